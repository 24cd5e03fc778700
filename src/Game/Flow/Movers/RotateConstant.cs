namespace Hangtime.Game;

/// <summary>Turns by a fixed angle every frame, whatever the time scale.</summary>
public sealed class RotateConstant : Component
{
    /// <summary>Degrees per frame.</summary>
    public float angleSpeed = -0.5f;

    public Vector3 axis1 = Vector3.Forward;
    public bool randSpeed;
    public float minSpeed = 2, maxSpeed = 5;

    protected override void OnCreate()
    {
        if (randSpeed)
            angleSpeed = Chance.Range(minSpeed, maxSpeed) * (Chance.Range(-1f, 1f) < 0 ? -1 : 1);
    }

    protected override void OnFrame() => Transform.Rotate(axis1 * angleSpeed);
}
