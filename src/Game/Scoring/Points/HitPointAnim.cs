namespace Hangtime.Game;

/// <summary>A pop text that drifts up and fades, in real time.</summary>
public sealed class HitPointAnim : Component
{
    // Above 1, so that it stays opaque for a moment.
    private const float FullLife = 1.2f;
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
        if (factor <= 0)
            Owner.Active = false;
    }

    private void Appear()
    {
        factor = FullLife;
        Paint();
        Owner.Active = true;
    }

    private void Paint()
    {
        txt.Color = Color.White.WithAlpha(Maths.Clamp01(factor));
        img?.Color = txt.Color;
    }
}
