using Direction = Hangtime.Game.GuiRectAnim.AnimDirection;

namespace Hangtime.Content;

/// <summary>A full board that holds a long list: a title, a window to scroll, and a way back.</summary>
internal static class ListWindow
{
    public const float Spacing = 26;

    private static readonly Vector2 SheetSize = new(1010, 1700);
    private static readonly Vector2 WindowSize = new(950, 1330);

    /// <returns>The board, whose object the list's manager belongs on as it is always awake, and the content to put the template in.</returns>
    public static (BoardAnim Board, SceneObject Content) Build(SceneObject canvas, string name, string titleKey, Sprite icon, Action back)
    {
        SceneObject screen = canvas.FullScreen(name);
        GuiImageAnim dimmer = screen.Dimmer();
        SceneObject sheet = screen.Group("Sheet", new(0, -20), SheetSize);
        sheet.Picture("Card", Plates.Raised(SheetSize, Theme.Night, radius: 56));
        sheet.Icon(icon, new(-330, SheetSize.Y / 2 - 100), 120);
        sheet.Caption(titleKey, new(40, SheetSize.Y / 2 - 96), 640, 84, Theme.Gold);

        SceneObject window = sheet.Shape("Window", Theme.Ink.WithAlpha(0.55f), new(0, 30), WindowSize, 40).Owner;
        SceneObject content = window.AddChild("Content");
        content.Rect.Place(new Vector2(0.5f, 1), default, new Vector2(WindowSize.X, 10));
        content.Rect.Pivot = new Vector2(0.5f, 1);
        content.Add(new StackLayout { Vertical = true, Spacing = Spacing, Padding = Spacing, FitToContent = true });
        window.Add(new ScrollView { Content = content.Rect, CornerRadius = 40 });

        sheet.TextButton("Back", "back", new(0, -SheetSize.Y / 2 + 120), new(520, 140), Theme.Blue, back).Owner.Add<BackButtonHandler>();
        BoardAnim board = screen.Add(new BoardAnim { guiImageAnims = [dimmer], guiRectAnims = [sheet.Slides(Direction.down)] });
        return (board, content);
    }
}
