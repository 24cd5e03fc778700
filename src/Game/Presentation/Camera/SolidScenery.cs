namespace Hangtime.Game;

/// <summary>
/// The boxes that a level's standing props fill, for the camera to keep out of. The props themselves are merged for
/// drawing and have no colliders.
/// </summary>
public sealed class SolidScenery : Component
{
    public Bounds[] boxes = [];

    /// <summary>Metres to rise so that <paramref name="point"/> is <paramref name="clearance"/> above every box it is in.</summary>
    public static float HeightToClear(Vector3 point, float clearance)
    {
        if (Scenes.Find<SolidScenery>() is not { } scenery)
            return 0;
        float lift = 0;
        var margin = new Vector3(clearance);
        foreach (ref readonly Bounds box in scenery.boxes.AsSpan())
        {
            (Vector3 low, Vector3 high) = (box.Min - margin, box.Max + margin);
            bool inside = point.X > low.X && point.X < high.X && point.Z > low.Z && point.Z < high.Z;
            if (inside && point.Y > low.Y && point.Y < high.Y)
                lift = MathF.Max(lift, high.Y - point.Y);
        }

        return lift;
    }
}
