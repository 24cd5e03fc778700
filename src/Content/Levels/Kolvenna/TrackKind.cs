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

    public static ChunkType.VehicleChunkParams Row(float speed, params CarTypeEnum[] types) =>
        new() { carType = types[0], alternativeCarTypes = [.. types[1..]], speedMultiplier = speed };
}
