namespace Hangtime.Game;

/// <summary>The hint on the band: it fades out at each pull and back in when the next car is put on.</summary>
public sealed class StartSlingshotButton : Component
{
    private const float SnapWithin = 0.01f;

    public Text? textMesh;
    public Graphic? spriteRenderer;

    /// <summary>Its scene value is the alpha it starts at.</summary>
    public float targetAlpha = 1;

    private float startAlpha = -1;
    private float alpha;

    public void EnableButton() => FadeTo(StartAlpha);

    public void DisableButton() => FadeTo(0);

    protected override void OnStart()
    {
        startAlpha = StartAlpha;
        alpha = targetAlpha;
        Paint();
        Enabled = false;
    }

    protected override void OnFrame()
    {
        alpha = Maths.Lerp(alpha, targetAlpha, Clock.RealDelta * 3);
        if (MathF.Abs(alpha - targetAlpha) < SnapWithin)
        {
            alpha = targetAlpha;
            Enabled = false;
        }

        Paint();
    }

    private float StartAlpha => startAlpha >= 0 ? startAlpha : targetAlpha;

    // Set by the slingshot before the first frame, the target also names the alpha to start at.
    private void FadeTo(float value)
    {
        if (startAlpha < 0)
            startAlpha = targetAlpha;
        targetAlpha = value;
        Enabled = true;
    }

    private void Paint()
    {
        Color color = Color.White.WithAlpha(alpha);
        spriteRenderer?.Color = color;
        textMesh?.Color = color;
    }
}
