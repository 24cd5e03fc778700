namespace Hangtime.Game;

/// <summary>A landing line that grows across the country when shown.</summary>
public sealed class Marker : Component
{
    /// <summary>Off the ramp the line reaches across the whole country.</summary>
    private const float AcrossCountry = 1000;

    private const float SlowGrowthShare = 0.1f;

    public Text? txt;

    /// <summary>Growths per second.</summary>
    public float speed = 2;

    public bool ramp;
    public Vector3 scale1;

    protected override void OnCreate() => Owner.Active = false;

    public void Show(Vector3 landingPos, bool ramp)
    {
        this.ramp = ramp;
        scale1 = Transform.LocalScale;
        if (!ramp)
            scale1.X = AcrossCountry;
        Transform.Position = new Vector3(0, landingPos.Y, landingPos.Z);
        Owner.Active = true;
        StartRoutine(Grow(ramp ? speed : speed * SlowGrowthShare));
    }

    private IEnumerator<Wait> Grow(float rate)
    {
        var start = new Vector3(0, scale1.Y, scale1.Z);
        float f = 0;
        while (f < 1)
        {
            f += Clock.RealDelta * rate;
            Transform.LocalScale = start + (scale1 - start) * Maths.Clamp01(f);
            yield return Wait.Frame;
        }
    }
}
