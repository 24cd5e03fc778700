namespace Hangtime.Content;

/// <summary>A countdown laid over a button, which holds it back for as long as remote configuration asks.</summary>
public static class CollectDelay
{
    /// <summary>None unless remote configuration asks for one.</summary>
    private const int DefaultSeconds = 0;

    public static void HoldBack(SceneObject button, Vector2 size)
    {
        SceneObject cover = button.Picture("Countdown", Plates.Flat(size, Theme.Ink.WithAlpha(0.7f), radius: MathF.Min(44, size.Y * 0.3f))).Owner;
        Text seconds = cover.Readout("Seconds", default, size.X - 40, (int)(size.Y * 0.6f), Theme.Gold);
        button.Add(new GetButtonDelay { content = cover, timer = seconds, BUTTON_DELAY = DefaultSeconds });
    }
}
