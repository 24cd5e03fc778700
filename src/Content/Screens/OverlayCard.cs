/*
 * Lays out a dimmed screen with a card, icon and title in the constructor, then leaves the caller
 * to fill Card and call BackButton and Board. Positions are measured from the card's centre, so
 * they follow its size.
 */
using Direction = Hangtime.Game.GuiRectAnim.AnimDirection;

namespace Hangtime.Content;

/// <summary>A board that slides a titled card in over a dimmed menu, with a back button at its foot.</summary>
public sealed class OverlayCard
{
    private const float HeaderBelowTop = 100;
    private const float BackAboveFoot = 94;
    private static readonly Vector2 BackSize = new(560, 130);

    private readonly GuiImageAnim dimmer;

    public OverlayCard(SceneObject canvas, string name, Vector2 size, Sprite icon, string titleKey)
    {
        (Size, Screen) = (size, canvas.FullScreen(name));
        dimmer = Screen.Dimmer();
        Card = Screen.Card(size);
        // A card 1000 high has its header at 500 - 100 = 400.
        float header = size.Y / 2 - HeaderBelowTop;
        Card.Icon(icon, new(-size.X / 2 + 110, header), 100);
        Card.Caption(titleKey, new(50, header), size.X - 320, 76, Theme.Gold);
    }

    public SceneObject Screen { get; }

    public SceneObject Card { get; }

    public Vector2 Size { get; }

    /// <summary>Escape presses it too.</summary>
    public void BackButton(Action back) =>
        Card.TextButton("Back", "back", new(0, -Size.Y / 2 + BackAboveFoot), BackSize, Theme.Blue, back).Owner.Add<BackButtonHandler>();

    /// <summary>
    /// Call it once per card, as each call adds another BoardAnim to the screen.
    /// </summary>
    public BoardAnim Board() =>
        Screen.Add(new BoardAnim { dontHideOther = true, guiImageAnims = [dimmer], guiRectAnims = [Card.Slides(Direction.down)] });
}
