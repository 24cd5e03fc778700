namespace Hangtime.Content;

/// <summary>A pair of wheels, their centres <paramref name="X"/> to either side.</summary>
public readonly record struct Axle(float Z, float X, float Radius, float Width = 0.36f)
{
    /// <summary>The opening in the body around the tyre.</summary>
    public float ArchRadius => Radius + 0.08f;

    public float InnerX => X - Width / 2 - 0.06f;

    public float OuterX => X + Width / 2;
}
