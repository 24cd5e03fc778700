/*
 * Gives the vector types named directions, safe-length normalizing, angles and projections. Both
 * Normalized properties share one length threshold and return zero below it, which callers
 * elsewhere compare against to detect a missing direction.
 */
namespace Hangtime.Engine;

/// <summary>+X right, +Y up, +Z down the track.</summary>
public static class Vectors
{
    /// <summary>
    /// A length must exceed this to be divided by. A NaN length fails the comparison too and yields
    /// zero.
    /// </summary>
    private const float TooShortToNormalize = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => new(-1, 0, 0);

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => new(0, -1, 0);

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => new(0, 0, -1);

        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is > TooShortToNormalize and var length ? vector / length : Vector3.Zero;

        public bool AllFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>In degrees, 0..180.</summary>
        public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.RadToDeg;

        // Compares squares, so a square root is taken only for a vector that has to be shortened.
        public Vector3 LimitedTo(float length) => vector.LengthSquared() > length * length ? vector.Normalized * length : vector;

        // Removes the part along the normal: (3, 4, 0) against Up leaves (3, 0, 0). The normal
        // must have unit length; one of length 2 would remove four times too much.
        public Vector3 OnPlane(Vector3 unitNormal) => vector - unitNormal * Vector3.Dot(vector, unitNormal);
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.Length() is > TooShortToNormalize and var length ? vector / length : Vector2.Zero;
    }
}
