/*
 * Moves the texture offset of one material that all the listed renderers share, so their water
 * scrolls in step. OnFrame adds speed times frame time to the running offset, and in curve mode
 * scales that step by a pace read from a looping curve. With no renderers there is no material to
 * write to, unless one was set beforehand.
 */
namespace Hangtime.Game;

/// <summary>Scrolls a water texture, steadily or in gusts along curves.</summary>
public sealed class WaterUVAnim : Component
{
    public Renderer[] renderers = [];

    /// <summary>Texture offsets per second.</summary>
    public Vector2 speed;

    public bool useCurve;

    /// <summary>Curve lengths per second.</summary>
    public float speedCurve = 1;

    public float speedCurveLength = 1;
    public Curve speedAnimCurve = Flat((0, 1), (0.33f, 1.25f), (0.66f, 0.75f), (1, 1));

    /// <summary>Sways the X offset to and fro instead of scrolling it.</summary>
    public bool useCurveForX;

    public Curve xAnimCurve = Flat((0, 0), (0.33f, 1), (0.66f, -1), (1, 0));
    public float animCurveFactor;
    public Vector2 uvV2;
    public Material? materialInstance;

    private static Curve Flat(params (float Time, float Value)[] keys) => new([.. keys.Select(key => new CurveKey(key.Time, key.Value))]);

    protected override void OnCreate()
    {
        uvV2 = Vector2.Zero;
        if (renderers.Length == 0)
            return;
        materialInstance ??= renderers[0].Material.Copy();
        foreach (Renderer renderer in renderers)
            renderer.Material = materialInstance;
        materialInstance.TextureOffset = uvV2;
    }

    protected override void OnFrame()
    {
        if (!useCurve)
        {
            uvV2 += speed * Clock.Delta;
        }
        else
        {
            // The remainder wraps the curve position: at length 1, 0.95 plus a step of 0.1 gives
            // 0.05.
            animCurveFactor = (animCurveFactor + Clock.Delta * speedCurve) % speedCurveLength;
            float pace = speedAnimCurve.Evaluate(animCurveFactor);
            uvV2 += speed * Clock.Delta * pace;
            // This replaces the X just scrolled, so speed.X has no effect here. The sway is scaled
            // by pace too: at 0.33 the default curves give 1 * 1.25.
            if (useCurveForX)
                uvV2.X = xAnimCurve.Evaluate(animCurveFactor) * pace;
        }

        materialInstance?.TextureOffset = uvV2;
    }
}
