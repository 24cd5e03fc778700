using Hangtime.Game.UI.Languages;
using Ostrel.UI;
using Board = Hangtime.Game.BoardManager.Board;

namespace Hangtime.Content;

/// <summary>The language list: one big button for each language, each named in its own tongue.</summary>
public static class LanguageScreen
{
    private static readonly Vector2 CardSize = new(880, 1420);
    private static readonly Vector2 ListSize = new(800, 1000);
    private static readonly Vector2 EntrySize = new(720, 116);
    private const float EntrySpacing = 16;

    public static BoardAnim Build(SceneObject canvas)
    {
        var overlay = new OverlayCard(canvas, "Languages", CardSize, FlowIcons.Globe, "languages_title");
        SceneObject card = overlay.Card;

        SceneObject window = card.Group("List", new(0, 20), ListSize);
        var scroll = window.Add(new ScrollView { CornerRadius = 30 });
        window.Add(new Image { Color = Theme.Ink.WithAlpha(0.35f), CornerRadius = 30 });
        SceneObject content = window.AddChild("Entries");
        content.Rect.Pivot = new Vector2(0.5f, 1);
        content.Rect.Place(new Vector2(0.5f, 1), default, new Vector2(ListSize.X, EntrySize.Y));
        content.Add(new StackLayout { Vertical = true, Spacing = EntrySpacing, Padding = 24, FitToContent = true });
        scroll.Content = content.Rect;

        var panel = overlay.Screen.Add(new LanguagesPanel { showOnFirstLaunch = true, scrollRect = scroll, originButton = Entry(content) });
        overlay.BackButton(panel.ClickedButtonBack);
        return overlay.Board();
    }

    private static LanguageButton Entry(SceneObject content)
    {
        // The entry takes its language's name, so a tap on "German" is a tap on German.
        Button button = content.BigButton("Language", default, EntrySize, Theme.Night.Lighter(0.25f), static () => { });
        // Each name is in its own script, which the active language's font may lack; right-to-left names are reordered.
        Label title = button.Owner.Caption("", new(-20, Plates.Lip / 2), 520, 56);
        (title.Owner.Name, title.UseNonLocalizedTextInput, title.UseLanguageFontForNonLocalized, title.AlwaysApplyBiDi) = ("Name", true, false, true);
        SceneObject tick = button.Owner.Icon(FlowIcons.Tick, new(290, Plates.Lip / 2), 96).Owner;
        return button.Owner.Add(new LanguageButton { button = button, title = title, toggle = tick });
    }

    /// <summary>For the settings: shows the list, and comes back here afterwards.</summary>
    public static Action Open => static () =>
    {
        SfxManager.Click();
        BoardManager.Instance?.ShowBoard(Board.languages);
    };
}
