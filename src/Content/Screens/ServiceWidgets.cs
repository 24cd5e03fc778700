using Hangtime.Game.Utils.Socials;

namespace Hangtime.Content;

/// <summary>The services' buttons that belong on other screens: the settings screen and the vehicle list place them.</summary>
public static class ServiceWidgets
{
    private const float SocialButtonSize = 150;
    private const float SocialSpacing = 24;

    // Our pages are invented, so each shows what it offers rather than whose it is.
    private static readonly (SocialTypeEnum Type, Sprite Icon, Color Color)[] Pages =
    [
        (SocialTypeEnum.FACEBOOK, Icons.Friends, Theme.Blue),
        (SocialTypeEnum.TWITTER, Icons.News, Theme.Cyan),
        (SocialTypeEnum.YOUTUBE, Icons.Video, Theme.Red),
        (SocialTypeEnum.INSTAGRAM, Icons.Photos, Theme.Pink),
        (SocialTypeEnum.TUMBLR, Icons.Blog, Theme.Purple),
        (SocialTypeEnum.WEIBO, Icons.Chat, Theme.Green),
    ];

    extension(SceneObject parent)
    {
        /// <summary>
        /// A centred row of round buttons, one per social page. A page switched off remotely takes its button out of
        /// the row, so the rest close up. The row is as wide as six buttons at most (1,020 units).
        /// </summary>
        public SceneObject SocialButtons(Vector2 at)
        {
            SceneObject row = parent.Group("Socials", at, new((SocialButtonSize + SocialSpacing) * Pages.Length, SocialButtonSize + 40));
            row.Add(new StackLayout { Vertical = false, Spacing = SocialSpacing });
            foreach ((SocialTypeEnum type, Sprite icon, Color color) in Pages)
            {
                SceneObject holder = row.Group($"{type}", default, new(SocialButtonSize));
                Button button = holder.BigButton("Social" + type, default, new(SocialButtonSize), color, static () => { });
                button.Owner.Icon(icon, new(0, Plates.Lip / 2), SocialButtonSize * 0.62f);
                button.Owner.Add(new SocialButton { socialType = type });
            }

            return row;
        }

        /// <summary>Two buttons side by side, 860 units wide, opening the privacy policy and the terms.</summary>
        public SceneObject LegalButtons(Vector2 at)
        {
            SceneObject pair = parent.Group("Legal", at, new(860, 110));
            pair.TextButton("PrivacyPolicy", "pp_privacy_policy_button_label", new(-220, 0), new(410, 110), Theme.Slate, static () => { })
                .Owner.Add<PrivacyPolicyButton>();
            pair.TextButton("TermsOfService", "pp_tos_button_label", new(220, 0), new(410, 110), Theme.Slate, static () => { })
                .Owner.Add<TermsOfServiceButton>();
            return pair;
        }

        /// <summary>Small grey text, for a corner of the settings screen.</summary>
        public Text VersionLabel(Vector2 at)
        {
            Text label = parent.Readout("Version", at, 400, 30, Theme.Steel);
            label.Owner.Add(new VersionInfoLabel { upperCase = true });
            return label;
        }

        /// <summary>A button that opens a promoted app, for a vehicle that is unlocked by a visit to it.</summary>
        public Button PromotedAppButton(string key, Vector2 at, Vector2 size, DisplayAppEnumType app)
        {
            Button button = parent.TextButton("PromotedApp", key, at, size, Theme.Purple, static () => { });
            button.Owner.Add(new DisplayAppButtonUI { crossPromoType = app });
            return button;
        }

        /// <summary>A 360 by 130 button for the vibration setting, whose mark shows whether it is on.</summary>
        public Button VibrationSwitch(Vector2 at)
        {
            var setting = new VibrationController();
            Button button = parent.BigButton("Vibration", at, new(360, 130), Theme.Blue, setting.ChangeVibrationEnabled);
            button.Owner.Caption("vibration", new(40, Plates.Lip / 2), 220, 48);
            SceneObject on = button.Owner.Icon(Icons.Check, new(-125, Plates.Lip / 2), 76).Owner;
            SceneObject off = button.Owner.Icon(Icons.Cross, new(-125, Plates.Lip / 2), 70).Owner;
            (setting.vibrationOnObjs, setting.vibrationOffObjs) = ([on], [off]);
            button.Owner.Add(setting);
            return button;
        }
    }
}
