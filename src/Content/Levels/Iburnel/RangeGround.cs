namespace Hangtime.Content;

/// <summary>The country of one level of the range: the bluff that the band stands on, then the variant's own ground.</summary>
internal sealed class RangeGround(RangeVariant variant) : SideLevel
{
    public override int Id => 810 + TargetRange.Variants.ToList().IndexOf(variant);

    public override int Length => (int)variant.Far;

    public override SidePalette Palette => variant.Palette;

    public override SideCar Car => RangeCars.Shooters[0];

    public static Func<float, float> Height(RangeVariant variant) => x =>
    {
        float bluff = TargetRange.Bluff * (1 - Noise.Fade(4, 16, x));
        return bluff + variant.Ground(x) * Noise.Fade(10, 24, x);
    };

    protected internal override float Relief(float x) => Height(variant)(x);
}
