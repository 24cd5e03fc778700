namespace Hangtime.Game.Utils.Socials;

/// <summary>The names form remote keys and analytics events.</summary>
public enum SocialTypeEnum
{
    FACEBOOK,
    TWITTER,
    YOUTUBE,
    INSTAGRAM,
    TUMBLR,
    WEIBO,
    NONE,
}
