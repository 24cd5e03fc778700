namespace Hangtime.Game;

/// <summary>Keeps a camera aimed at one object, turned by a fixed offset after aiming. The object is taken once, at creation.</summary>
public sealed class LookAtTarget : Component
{
    public Transform? customTarget;

    /// <summary>Euler angles in degrees, in the camera's own space.</summary>
    public Vector3 rotateOffset;

    private Transform trans = null!;
    private Transform? lookAtTrans;

    public Transform? CustomTarget { get => customTarget; set => customTarget = value; }

    protected override void OnCreate()
    {
        trans = Transform;
        lookAtTrans = customTarget ?? Camera.Main?.Transform;
        if (lookAtTrans is not null)
            return;
        Enabled = false;
        ConsoleLog.Error($"{Owner.Name} has nothing to look at: no target and no main camera");
    }

    protected override void OnLateFrame()
    {
        if (lookAtTrans.Alive() is not { } aim || aim.Position == trans.Position)
            return;
        trans.Rotation = Quaternion.LookRotation(aim.Position - trans.Position, Vector3.Up) * Quaternion.FromEuler(rotateOffset);
    }
}
