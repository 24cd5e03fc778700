/*
 * Adds conversions to and from Euler angles, direction-based construction and limited turning to
 * Quaternion. The builders funnel into a few primitives: LookRotation falls back on FromTo when
 * its axes collapse, and FromTo ends in AngleAxis, which turns degrees into radians. A direction
 * too short to normalize shows up as Vector3.Zero, and the code tests for that instead of dividing
 * by a tiny length.
 */
namespace Hangtime.Engine;

/// <summary>Angles are in degrees. Euler angles apply Z, X, Y; positive pitch is nose down. In <c>a * b</c>, b acts first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        // A NaN component fails both comparisons, so it gives false as well.
        public bool IsRotation => rotation.LengthSquared() is > 1e-12f and < float.PositiveInfinity;

        /// <summary>Each in 0..360.</summary>
        public Vector3 Euler
        {
            get
            {
                (double x, double y, double z, double w) = (rotation.X, rotation.Y, rotation.Z, rotation.W);
                // Dividing by the squared length lets a quaternion that is not of unit length
                // through; the Atan2 calls below do not depend on scale.
                double sinPitch = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);

                // Straight up or down, yaw and roll are one turn; it is all reported as yaw.
                if (Math.Abs(sinPitch) > 0.9999999)
                    return new Vector3(sinPitch > 0 ? 90 : 270, Degrees(2 * Math.Atan2(y, w)), 0);
                // The test above also keeps rounding from pushing Asin past 1, where it would
                // return NaN.
                return new Vector3(
                    Degrees(Math.Asin(sinPitch)),
                    Degrees(Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z)),
                    Degrees(Math.Atan2(2 * (w * z + x * y), w * w - x * x + y * y - z * z)));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion FromEuler(Vector3 euler) => Quaternion.FromEuler(euler.X, euler.Y, euler.Z);

        // The library takes yaw first, then pitch and roll, so y comes before x here.
        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            // Comes out zero when forward is along up or has no length. FromTo then picks the
            // roll, and for a zero forward its angle is 0, which gives the identity.
            Vector3 x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);
            Vector3 y = Vector3.Cross(z, x);
            // The library multiplies row vectors, so the new x, y and z axes are the rows of the
            // matrix.
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            Vector3 axis = Vector3.Cross(from.Normalized, to.Normalized);
            // Equal and opposite directions have no cross product, yet a half turn still needs an
            // axis. Any perpendicular will do; Right stands in for Up when from is nearly
            // vertical, because crossing with Up would then almost vanish.
            if (axis.Normalized == Vector3.Zero)
                axis = Vector3.Cross(from, MathF.Abs(from.Normalized.Y) < 0.9f ? Vector3.Up : Vector3.Right);
            return Quaternion.AngleAxis(Vector3.Angle(from, to), axis);
        }

        // A quaternion and its negative are the same rotation, hence the Abs. The dot product is
        // the cosine of half the angle, so 0.7071 means 90 degrees; Min keeps rounding above 1
        // from making Acos return NaN.
        public static float Angle(Quaternion a, Quaternion b) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Maths.RadToDeg;

        // With 90 degrees to go and a limit of 30 it covers a third. Slerp caps the share at 1, so
        // a large limit stops at the target, and an angle of 0 is kept out of the division.
        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is > 0 and var angle ? Maths.Slerp(from, to, maxDegrees / angle) : to;
    }

    // Rounding noise just below zero must read as 0, not as 360.
    private static float Degrees(double radians) =>
        (float)(radians * 180 / Math.PI) is var degrees && degrees < -1e-4f ? degrees + 360 : MathF.Max(degrees, 0) % 360;
}
