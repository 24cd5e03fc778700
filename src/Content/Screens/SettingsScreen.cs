/*
 * Builds the settings board and, on the play menu's side, the gear that leads to it. Each row
 * builder returns an action that reads the current state again and updates the row. Build collects
 * these actions and runs them whenever the board is shown, so a change made elsewhere appears on
 * the next visit. Managers are looked up at the press or the refresh, not while building, so the
 * card can be built before they exist.
 */
using Hangtime.Game.Utils.Socials;
using Hangtime.Game.Utils.Localizations;
using Ostrel.UI;
using Board = Hangtime.Game.BoardManager.Board;
using Direction = Hangtime.Game.GuiRectAnim.AnimDirection;

namespace Hangtime.Content;

/// <summary>The settings card and the gear that opens it from the play menu.</summary>
public static class SettingsScreen
{
    private static readonly Vector2 CardSize = new(900, 1560);
    private static readonly Vector2 RowSize = new(780, 124);
    private static readonly Vector2 SmallButtonSize = new(376, 104);
    /// <summary>
    /// With rows 124 tall this leaves 22 units between them. The five rows lie at y 500, 354, 208,
    /// 62 and -84.
    /// </summary>
    private const float RowStep = 146;
    private const float FirstRowY = 500;

    /// <param name="hardMode">Whether to offer hard mode; without it the links move up into its row's place.</param>
    public static BoardAnim Build(SceneObject canvas, bool hardMode = true)
    {
        var overlay = new OverlayCard(canvas, "Settings", CardSize, FlowIcons.Gear, "settings_title");
        SceneObject card = overlay.Card;

        // Every row whose state can change must add its action here, or it will show stale values.
        List<Action> refreshes = [];
        refreshes.Add(Switch(card, 0, "sound", FlowIcons.Speaker, () => SfxManager.Instance?.SwitchSoundEnabled(), () => SfxManager.IsSoundOn));
        refreshes.Add(Switch(card, 1, "vibration", FlowIcons.Buzz, () => Scenes.Find<VibrationController>()?.ChangeVibrationEnabled(),
            () => Scenes.Find<VibrationController>()?.VibrationEnabled ?? false));
        refreshes.Add(Switch(card, 2, "high_quality", FlowIcons.Sparkle, () => QualityManager.Instance?.SwitchHqEnabled(),
            () => QualityManager.Instance?.HqEnabled ?? false));
        refreshes.Add(LanguageRow(card, 3));
        if (hardMode)
            refreshes.Add(HardModeRow(card, 4));
        // Without hard mode 146 units fall free, and lifting the links by 73 shares that space
        // between the gap above them and the gap below.
        Links(card, hardMode ? 0 : RowStep / 2);

        Text version = card.Readout("Version", new(0, -574), 700, 32, Theme.Steel);
        version.Owner.Add(new VersionInfoLabel());
        overlay.BackButton(() =>
        {
            SfxManager.Click();
            BoardManager.Instance?.ShowBoard(GameManager.MenuBoard);
        });

        BoardAnim board = overlay.Board();
        // This also gives the switches their first state: until a refresh has run, neither the On
        // nor the Off mark has been set to match the setting.
        board.OnShowEvent.Add(() => refreshes.ForEach(static refresh => refresh()));
        return board;
    }

    /// <summary>The gear at the top of the play menu, between the level and the wallet.</summary>
    public static void BuildOpener(SceneObject canvas)
    {
        var size = new Vector2(120, 116);
        SceneObject holder = canvas.Group("SettingsOpener", new(0, 872), size);
        // Not switched off when hidden: the element has to hear of every board to come back.
        holder.Add(new GuiRectAnim { myDirection = Direction.up, speed = 2, hideImmediatelyAtAwake = true });
        holder.Add(new CommonBoardElement { showOnBoards = [Board.playMenu] });
        // Made before the button so that its method can be the click handler, then added to that
        // button's object, so one instance serves both.
        var opener = new GameStateChanger { boardToChange = Board.settings };
        holder.BigButton("OpenSettings", default, size, Theme.Night, opener.ChangeState).Owner.Add(opener).Owner.Icon(FlowIcons.Gear, new(0, Plates.Lip / 2), 84);
    }

    private static float RowY(int row) => FirstRowY - row * RowStep;

    /// <summary>A row that switches something on and off, with the state shown at its right end.</summary>
    private static Action Switch(SceneObject card, int row, string key, Sprite icon, Action flip, Func<bool> isOn) =>
        Switch(card, row, key, icon, flip, isOn, out _);

    /// <summary>
    /// Hands out the button as well, for a row such as hard mode that must also control whether it
    /// can be pressed.
    /// </summary>
    private static Action Switch(SceneObject card, int row, string key, Sprite icon, Action flip, Func<bool> isOn, out Button button)
    {
        // Declared ahead because Refresh and the click handler capture them. Both are assigned
        // before the method returns, so the returned action never meets a null.
        SceneObject on = null!, off = null!;
        void Refresh() => (on.Active, off.Active) = (isOn(), !isOn());
        button = card.BigButton($"Switch_{key}", new(0, RowY(row)), RowSize, Theme.Night.Lighter(0.2f), () =>
        {
            // The state is read back after the flip and not assumed, so the mark stays right even
            // when the manager is missing and nothing was flipped.
            flip();
            Refresh();
        });
        SceneObject face = button.Owner;
        face.Icon(icon, new(-318, Plates.Lip / 2), 92);
        face.Caption(key, new(-50, Plates.Lip / 2), 420, 48, align: TextAlign.Left);
        // On and Off occupy the same place, and Refresh keeps exactly one of them active as long
        // as isOn gives the same answer twice.
        on = face.Shape("On", Theme.Green, new(290, Plates.Lip / 2), new(150, 76), 38).Owner;
        on.Caption("switch_on", new(0, 2), 130, 38);
        off = face.Shape("Off", Theme.Slate, new(290, Plates.Lip / 2), new(150, 76), 38).Owner;
        off.Caption("switch_off", new(0, 2), 130, 38);
        face.Add<MirrorInRightToLeft>();
        return Refresh;
    }

    /// <summary>The same switch as on the play menu, which can be pressed only once the next level is open.</summary>
    private static Action HardModeRow(SceneObject card, int row)
    {
        Action refresh = Switch(card, row, "hard_mode_on", FlowIcons.Skull, () => ExtremeModeController.Instance?.SwitchMode(),
            () => ExtremeModeController.IsExtreme, out Button button);
        // Wraps the row's own refresh. A press runs only the inner one, so whether the button can
        // be pressed is decided again only when the board is shown.
        return () =>
        {
            // Comparing with true makes a missing controller count as locked.
            button.Interactable = LevelSelectController.Instance?.IsNextLevelUnlocked() == true;
            refresh();
        };
    }

    private static Action LanguageRow(SceneObject card, int row)
    {
        Button button = card.BigButton("OpenLanguages", new(0, RowY(row)), RowSize, Theme.Night.Lighter(0.2f), LanguageScreen.Open);
        SceneObject face = button.Owner;
        face.Icon(FlowIcons.Globe, new(-318, Plates.Lip / 2), 92);
        face.Caption("language", new(-50, Plates.Lip / 2), 420, 48, align: TextAlign.Left);
        // The key is empty because this text is a language's name, set directly by the returned
        // action and not looked up as a translation.
        Label current = face.Caption("", new(200, Plates.Lip / 2), 300, 40, Theme.Cyan, TextAlign.Right);
        (current.Owner.Name, current.UseNonLocalizedTextInput, current.UseLanguageFontForNonLocalized, current.AlwaysApplyBiDi) = ("Current", true, false, true);
        face.Add<MirrorInRightToLeft>();
        // Falls back to empty text when there is no localization or no active language yet.
        return () => current.SetTextDirectly(Ostrel.Core.Localization?.ActiveLanguage?.TranslatedName ?? "");
    }

    private static void Links(SceneObject card, float lift)
    {
        // All three lines of links take the same lift, so their spacing stays the same; a lift of
        // 73 moves them to -163, -291 and -411.
        float socialY = -236 + lift, appsY = -364 + lift, legalY = -484 + lift;
        SceneObject socials = card.Group("Socials", new(0, socialY), new(780, 130));
        socials.Add(new StackLayout { Spacing = 40 });
        foreach ((SocialTypeEnum type, Sprite icon) in new[] { (SocialTypeEnum.FACEBOOK, FlowIcons.Friends), (SocialTypeEnum.YOUTUBE, FlowIcons.Videos), (SocialTypeEnum.INSTAGRAM, FlowIcons.Photos) })
        {
            // The row's layout arranges the slots, and each button sits at the middle of its own
            // slot.
            SceneObject slot = socials.Group($"{type}", default, new(130, 130));
            slot.BigButton("Social", default, new(130, 130), Theme.Purple, static () => { }).Owner
                .Add(new SocialButton { socialType = type }).Owner.Icon(icon, new(0, Plates.Lip / 2), 90);
        }

        // The edition for the one market that shows no promotion of other games goes without it.
        card.TextButton("MoreGames", "more_games", new(0, appsY), new(780, 110), Theme.Orange, static () => { }).Owner
            .Add(new DisplayAppButtonUI { crossPromoType = DisplayAppEnumType.PEBBLE_PUTT }).Owner
            .Add<DisableOnChineseBuild>();
        // Two buttons 376 wide, centred 200 to either side, leave a gap of 24 between them.
        card.TextButton("PrivacyPolicy", "privacy_policy", new(-200, legalY), SmallButtonSize, Theme.Slate, static () => { }).Owner
            .Add<PrivacyPolicyButton>();
        card.TextButton("TermsOfService", "terms_of_service", new(200, legalY), SmallButtonSize, Theme.Slate, static () => { }).Owner
            .Add<TermsOfServiceButton>();
    }
}
