namespace Hangtime.Game;

/// <summary>The line where a running hero leaves the ground. Whatever of the vehicle's reaches it first uses it up.</summary>
public sealed class RunningStartEndTrigger : Component
{
    /// <summary>Carried by the scene; the line always goes once used.</summary>
    public bool destroyAfterTrigger = true;

    // The object goes at the end of the frame, and more entries of the same step may come before that.
    private bool used;

    protected override void OnTriggerEnter(Collider other)
    {
        if (used || other.Owner.Layer != RearWheelDrive.CarLayerValue)
            return;
        used = true;
        other.Owner.Get<RagdollController>()?.RunningStartEnd();
        Owner.Destroy();
    }
}
