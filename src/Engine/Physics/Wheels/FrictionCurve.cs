namespace Hangtime.Engine;

/// <summary>
/// A tyre's grip, as a multiple of its load. It holds with the extremum value until it slips by more than the extremum
/// slip, and from there fades to the asymptote value.
/// </summary>
public record struct FrictionCurve(
    float ExtremumSlip, float ExtremumValue, float AsymptoteSlip, float AsymptoteValue, float Stiffness = 1)
{
    public readonly float GripAt(float slip)
    {
        float sliding = MathF.Abs(slip) <= ExtremumSlip ? 0
            : AsymptoteSlip <= ExtremumSlip ? 1
            : Maths.InverseLerp(ExtremumSlip, AsymptoteSlip, MathF.Abs(slip));
        return MathF.Max(0, Maths.Lerp(ExtremumValue, AsymptoteValue, sliding) * Stiffness);
    }
}
