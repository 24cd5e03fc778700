namespace Hangtime.Game;

/// <summary>A pop text that drifts up and fades, in real time. It stays on the screen, however near an edge it appears.</summary>
public sealed class HitPointAnim : Component
{
    // Above 1, so that it stays opaque for a moment.
    private const float FullLife = 1.2f;
    private const float EdgeMargin = 12;
    private const float SlowestDrift = 0.33f;

    /// <summary>Life lost per second.</summary>
    public float speed = 4;

    /// <summary>Canvas units of drift per frame.</summary>
    public float translateSpeed = 5;

    public Text txt = null!;
    public Image? img;

    private float factor;

    /// <summary>Shows a new text at a world position, or else at an anchored one.</summary>
    public void Show(Vector2 pos, string txtVal, bool useTransformPosition)
    {
        txt.Value = txtVal;
        if (useTransformPosition)
            Transform.Position = new Vector3(pos, 0);
        else
            this.Rect.AnchoredPosition = pos;
        Appear();
    }

    public void Show(Vector2 pos)
    {
        this.Rect.AnchoredPosition = pos;
        Appear();
    }

    protected override void OnFrame()
    {
        factor -= Clock.RealDelta * speed;
        Paint();
        Transform.Position += Transform.Up * (translateSpeed * (factor + SlowestDrift));
        KeepOnScreen();
        if (factor <= 0)
            Owner.Active = false;
    }

    private void Appear()
    {
        factor = FullLife;
        Paint();
        Owner.Active = true;
        KeepOnScreen();
    }

    /// <summary>Moves the pop back by as much as its text or its icon runs past an edge of the screen.</summary>
    private void KeepOnScreen()
    {
        (Vector2 low, Vector2 high) = ScreenBounds(txt.Rect, txt.DrawnArea);
        if (img.Alive() is { } icon)
        {
            (Vector2 iconLow, Vector2 iconHigh) = ScreenBounds(icon.Rect, icon.Rect.Area);
            (low, high) = (Vector2.Min(low, iconLow), Vector2.Max(high, iconHigh));
        }

        Vector2 room = Canvas.ScreenSize - new Vector2(EdgeMargin);
        Vector2 push = Vector2.Max(new Vector2(EdgeMargin) - low, Vector2.Zero) - Vector2.Max(high - room, Vector2.Zero);
        if (push != Vector2.Zero)
            Transform.Position += new Vector3(push, 0);
    }

    private static (Vector2 Low, Vector2 High) ScreenBounds(UiRect rect, Area area)
    {
        (Vector2 a, Vector2 b) = (rect.ToScreen(area.Min), rect.ToScreen(area.Max));
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private void Paint()
    {
        txt.Color = Color.White.WithAlpha(Maths.Clamp01(factor));
        img?.Color = txt.Color;
    }
}
