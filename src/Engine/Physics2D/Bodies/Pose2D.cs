namespace Hangtime.Engine;

/// <summary>Where a thing is in the side-on world: a point and a turn about Z, in degrees, counter-clockwise.</summary>
public readonly record struct Pose2D(Vector2 Position, float Angle)
{
    public Vector2 Right => new(MathF.Cos(Angle * Maths.DegToRad), MathF.Sin(Angle * Maths.DegToRad));

    public Vector2 Up => new(-Right.Y, Right.X);

    public static Pose2D Of(Transform transform)
    {
        Vector3 right = transform.Right;
        return new Pose2D(transform.Position.XY, MathF.Atan2(right.Y, right.X) * Maths.RadToDeg);
    }

    /// <summary>The same but for rounding: a tenth of a millimetre and a thousandth of a degree.</summary>
    public bool IsNear(Pose2D other) =>
        Vector2.DistanceSquared(Position, other.Position) < 1e-8f && MathF.Abs(Maths.DeltaAngle(Angle, other.Angle)) < 1e-3f;

    public Vector2 ToWorld(Vector2 local) => Position + Right * local.X + Up * local.Y;

    public Vector2 ToLocal(Vector2 world)
    {
        Vector2 offset = world - Position;
        return new Vector2(Vector2.Dot(offset, Right), Vector2.Dot(offset, Up));
    }

    public Pose2D Then(Pose2D local) => new(ToWorld(local.Position), Angle + local.Angle);

    public Pose2D Relative(Pose2D world) => new(ToLocal(world.Position), Maths.DeltaAngle(Angle, world.Angle));

    public static Pose2D Lerp(Pose2D a, Pose2D b, float t) =>
        new(Maths.Lerp(a.Position, b.Position, t), a.Angle + Maths.DeltaAngle(a.Angle, b.Angle) * Maths.Clamp01(t));
}
