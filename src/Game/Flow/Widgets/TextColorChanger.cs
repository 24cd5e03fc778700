/*
 * Recolours the text found on its own object. Both public actions go through Take, which stores
 * the text's own colour before the first overwrite.
 */
namespace Hangtime.Game;

/// <summary>Switches its text among a few colours and back to its own.</summary>
public sealed class TextColorChanger : Component
{
    public Color[] newColors = [Color.White];

    private Text? text;
    private Color defColor;

    public void SetNewColor() => SetNewColor(0);

    public void SetNewColor(int index)
    {
        if (Take() is not { } target)
            return;
        if (newColors.Length == 0)
            newColors = [Color.White];
        // Clamped, so with three colours index 5 picks the last and -1 the first.
        target.Color = newColors[Math.Clamp(index, 0, newColors.Length - 1)];
    }

    public void RevertDefColor() => Take()?.Color = defColor;

    private Text? Take()
    {
        if (text is null && Owner.Get<Text>() is { } found)
            (text, defColor) = (found, found.Color);
        return text;
    }
}
