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

    /// <summary>The turn of one frame, and the angles, bit for bit, it was made for: a windmill's sails turn alike in every frame.</summary>
    private Quaternion turn;

    private (int, int, int)? turnedBy;

    protected override void OnFrame()
    {
        Vector3 angles = axis1 * angleSpeed;
        var bits = (BitConverter.SingleToInt32Bits(angles.X), BitConverter.SingleToInt32Bits(angles.Y), BitConverter.SingleToInt32Bits(angles.Z));
        if (turnedBy != bits)
            (turn, turnedBy) = (Quaternion.FromEuler(angles), bits);
        Transform.LocalRotation *= turn;
    }
}
