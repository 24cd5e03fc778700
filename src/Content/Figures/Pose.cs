namespace Hangtime.Content;

/// <summary>Local angles of some bones, in degrees, and where the pelvis sits. A bone left out stands as it does at rest.</summary>
public sealed record Pose(IReadOnlyDictionary<string, Vector3> Angles)
{
    public static Pose Rest { get; } = new(new Dictionary<string, Vector3>());

    /// <summary>Moves the pelvis from its resting place, in metres.</summary>
    public Vector3 Shift { get; init; }

    public Vector3 this[string bone] => Angles.TryGetValue(bone, out Vector3 angles) ? angles : Vector3.Zero;

    public static Pose Of(params (string Bone, Vector3 Angles)[] angles) => new(angles.ToDictionary(pair => pair.Bone, pair => pair.Angles));

    /// <summary>This pose with some bones set differently.</summary>
    public Pose With(params (string Bone, Vector3 Angles)[] angles)
    {
        var merged = new Dictionary<string, Vector3>(Angles);
        foreach ((string bone, Vector3 value) in angles)
            merged[bone] = value;
        return this with { Angles = merged };
    }

    /// <summary>Left and right swapped, for a stride or a wave with the other hand.</summary>
    public Pose Mirrored()
    {
        var mirrored = new Dictionary<string, Vector3>();
        foreach ((string bone, Vector3 value) in Angles)
            mirrored[Opposite(bone)] = new Vector3(value.X, -value.Y, -value.Z);
        return this with { Angles = mirrored, Shift = Shift with { X = -Shift.X } };
    }

    private static string Opposite(string bone) =>
        bone.EndsWith("_L", StringComparison.Ordinal) ? bone[..^2] + "_R"
        : bone.EndsWith("_R", StringComparison.Ordinal) ? bone[..^2] + "_L"
        : bone;
}
