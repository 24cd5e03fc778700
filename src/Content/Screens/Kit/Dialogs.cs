/*
 * Supplies the backdrop, card and captioned button for popups as extensions of the parent object.
 * The backdrop adds its Image directly, because Picture and Shape turn input blocking off.
 */
namespace Hangtime.Content;

/// <summary>The pieces of a screen that lies over another.</summary>
public static class Dialogs
{
    extension(SceneObject parent)
    {
        /// <summary>Darkens, and keeps presses from, everything behind it.</summary>
        public GuiImageAnim Dimmer() => parent.FullScreen("Dimmer").Add(new Image { Color = Theme.Ink.WithAlpha(0.8f) }).Owner
            .Add(new GuiImageAnim { speed = 3, hideImmediatelyAtAwake = true, disableObjectOnHide = true });

        public SceneObject Card(Vector2 size) => parent.Picture("Card", Plates.Raised(size, Theme.Night, radius: 56)).Owner;

        public Button TextButton(string name, string key, Vector2 at, Vector2 size, Color color, Action onClick)
        {
            Button button = parent.BigButton(name, at, size, color, onClick);
            // Leaves 30 units free on either side; the font is 42% of the height, rounded down, so
            // a height of 110 gives 46.
            button.Owner.Caption(key, new(0, Plates.Lip / 2), size.X - 60, (int)(size.Y * 0.42f));
            return button;
        }
    }
}
