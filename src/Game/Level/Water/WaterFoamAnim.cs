/*
 * Drives a material's texture scale and offset from four optional curves that share one repeating
 * phase. OnStart copies the material, keeps its scale and offset as the base values and notes the
 * time; OnFrame then overwrites only the axes switched on. With no axis on, or no renderer, the
 * component disables itself.
 */
namespace Hangtime.Game;

/// <summary>Cycles a water material's tiling and offset along curves, so that foam seems to breathe.</summary>
public sealed class WaterFoamAnim : Component
{
    /// <summary>Cycles per second.</summary>
    public float speed = 1;

    public bool useTilingXAnim, useTilingYAnim, useOffsetXAnim, useOffsetYAnim;
    public Curve tilingXCurve = Curve.Constant(1), tilingYCurve = Curve.Constant(1);
    public Curve offsetXCurve = Curve.Constant(0), offsetYCurve = Curve.Constant(0);

    public Material? myMat;
    public Vector2 tiling, offset;

    private float startTime;

    private bool UsesTiling => useTilingXAnim || useTilingYAnim;

    private bool UsesOffset => useOffsetXAnim || useOffsetYAnim;

    protected override void OnStart()
    {
        if (!UsesTiling && !UsesOffset || Owner.Get<Renderer>() is not { } renderer)
        {
            Enabled = false;
            return;
        }

        // The per-frame writes go to this copy, so they do not reach the material the renderer
        // came with.
        myMat = renderer.Material = renderer.Material.Copy();
        (tiling, offset) = (myMat.TextureScale, myMat.TextureOffset);
        startTime = Clock.Time;
    }

    protected override void OnFrame()
    {
        if (myMat is null)
            return;
        // At a speed of 0.5, three seconds after the start, 1.5 % 1 gives phase 0.5, halfway
        // through the second cycle.
        float phase = (Clock.Time - startTime) * speed % 1;
        if (useTilingXAnim)
            tiling.X = tilingXCurve.Evaluate(phase);
        if (useTilingYAnim)
            tiling.Y = tilingYCurve.Evaluate(phase);
        if (useOffsetXAnim)
            offset.X = offsetXCurve.Evaluate(phase);
        if (useOffsetYAnim)
            offset.Y = offsetYCurve.Evaluate(phase);
        if (UsesTiling)
            myMat.TextureScale = tiling;
        if (UsesOffset)
            myMat.TextureOffset = offset;
    }
}
