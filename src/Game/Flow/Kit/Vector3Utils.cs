/*
 * Small vector helpers that work component by component and leave their arguments unchanged.
 */
namespace Hangtime.Game.GameCore.Utils;

public static class Vector3Utils
{
    /// <summary>Normalises after dropping components smaller than <paramref name="Approx"/>.</summary>
    public static Vector3 NormalizeApproximately(Vector3 vector, float Approx) =>
        Vector3.ConditionalSelect(Vector3.LessThan(Vector3.Abs(vector), new Vector3(Approx)), Vector3.Zero, vector).Normalized;

    /// <summary>
    /// One NaN component is enough.
    /// </summary>
    public static bool IsNaN(Vector3 vector) => float.IsNaN(vector.X) || float.IsNaN(vector.Y) || float.IsNaN(vector.Z);

    /// <summary>
    /// Multiplies matching components: (1, 2, 3) by (2, 0, 1) gives (2, 0, 3).
    /// </summary>
    public static Vector3 Scale(Vector3 vector, Vector3 scale) => vector * scale;
}
