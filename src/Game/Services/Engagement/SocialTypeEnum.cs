namespace Hangtime.Game.Utils.Socials;

/// <summary>The social pages whose visit can unlock a vehicle. The names form remote keys, so they are fixed.</summary>
public enum SocialTypeEnum
{
    FACEBOOK = 0,
    TWITTER = 1,
    YOUTUBE = 2,
    INSTAGRAM = 3,
    TUMBLR = 4,
    WEIBO = 5,
    NONE = 6,
}
