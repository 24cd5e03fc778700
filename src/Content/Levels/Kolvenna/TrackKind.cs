namespace Hangtime.Content;

/// <summary>
/// One kind of ground for the race: how it looks, which types cross it how fast and how high, and what it throws up.
/// Its first row is the type it suits best, with its rare and legendary cousins.
/// </summary>
public sealed record TrackKind(string Name, Color Surface, Color Earth)
{
    public const float Length = 40;

    public required ChunkType.VehicleChunkParams[] Rows { get; init; }

    /// <summary>Painted over the ground's picture, which is <see cref="Length"/> long and its top at the surface.</summary>
    public Action<Pen>? Markings { get; init; }

    /// <summary>Scenery that stands behind the track, each on one chunk in three, with its place along the chunk.</summary>
    public (Sprite Picture, float X)[] Scenery { get; init; } = [];

    /// <summary>Always there, behind the scenery: a skyline, a backdrop.</summary>
    public Sprite? Backdrop { get; init; }

    /// <summary>Laid over the vehicles below the surface, such as water.</summary>
    public Color? Overlay { get; init; }

    public Color? Dust { get; init; }

    public bool DontOpen { get; init; }

    public float SinkFactor { get; init; } = 1;

    /// <summary>
    /// The common type of a family crosses its own ground a little slower than the rare one, and that one than the
    /// legendary one; the last row, the fastest, lists all three, so that it is the ground's best row. A type takes its
    /// speed from the first row that lists it. The opponent drives any of the three, the player only what it owns, so
    /// the rarer types are worth buying, and a race where the opponent draws the rarer ones is a close one.
    /// </summary>
    public static readonly (float Common, float Rare) Steep = (0.89f, 0.945f);

    /// <summary>The grounds of the first races, where the player has only the common types, differ less.</summary>
    public static readonly (float Common, float Rare) Gentle = (0.95f, 0.975f);

    public const float LegendaryPace = 1;

    /// <summary>Every type that a ground does not list crosses it at this pace.</summary>
    public const float OffGroundPace = 0.7f;

    /// <summary>The last row of every ground, for the types its own rows do not list.</summary>
    public static ChunkType.VehicleChunkParams Elsewhere => Row(OffGroundPace, Enum.GetValues<CarTypeEnum>());

    public static ChunkType.VehicleChunkParams Row(float speed, params CarTypeEnum[] types) =>
        new() { carType = types[0], alternativeCarTypes = [.. types[1..]], speedMultiplier = speed };

    /// <param name="heights">The height each type of the family crosses at, in its order; all at the ground when none are given.</param>
    public static ChunkType.VehicleChunkParams[] Family(CarTypeEnum[] types, (float Common, float Rare) paces, params float[] heights)
    {
        float Height(int i) => heights.Length > i ? heights[i] : 0;
        return
        [
            new() { carType = types[0], speedMultiplier = paces.Common, targetHeight = Height(0) },
            new() { carType = types[1], speedMultiplier = paces.Rare, targetHeight = Height(1) },
            new()
            {
                carType = types[0],
                alternativeCarTypes = [.. types[1..]],
                speedMultiplier = LegendaryPace,
                targetHeight = Height(0),
                alternativeCarHeight = [.. heights.Skip(1)],
            },
        ];
    }
}
