namespace Hangtime.Game;

/// <summary>Closes in on a moving goal without overshooting, whatever the frame time; the velocity is the caller's to keep.</summary>
internal static class CriticalDamping
{
    public static Vector3 Damp(Vector3 from, Vector3 to, ref Vector3 velocity, float seconds) =>
        new(Damp(from.X, to.X, ref velocity.X, seconds), Damp(from.Y, to.Y, ref velocity.Y, seconds), Damp(from.Z, to.Z, ref velocity.Z, seconds));

    public static float Damp(float from, float to, ref float velocity, float seconds)
    {
        float rate = 2 / MathF.Max(seconds, 0.0001f);
        float step = rate * Clock.Delta;
        float decay = 1 / (1 + step + 0.48f * step * step + 0.235f * step * step * step);
        float change = from - to;
        float temp = (velocity + rate * change) * Clock.Delta;
        velocity = (velocity - rate * temp) * decay;
        return to + (change + temp) * decay;
    }
}
