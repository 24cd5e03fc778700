namespace Hangtime.Content;

/// <summary>A place on the ground: metres right of the runway, past the lip and above the runway, and its rise per metre.</summary>
public readonly record struct Spot(float X, float Z, float Height, float Slope)
{
    public bool IsFlooded => Height < Terrain.WaterLevel;

    public bool IsDry => Height > Terrain.WaterLevel + 0.5f;

    public float Swell(float size, int seed = 0) => Noise.Swell(X, Z, size, seed);

    /// <summary>A value in 0..1 shared by a whole plot. Sizes that are multiples of the ground's cells give straight edges.</summary>
    public float Plot(float width, float length)
    {
        int column = Maths.FloorToInt((X - Runway.HalfWidth) / width);
        return Noise.Cell(column, Maths.FloorToInt((Z + column * Terrain.CellSize) / length), 7);
    }
}
