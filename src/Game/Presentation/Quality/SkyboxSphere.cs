namespace Hangtime.Game;

/// <summary>Keeps a sky sphere centred on the rider or the vehicle until the run is won.</summary>
public sealed class SkyboxSphere : Component
{
    public Transform? target;

    protected override void OnFrame()
    {
        // A rider is followed over the vehicle, since it may leave it.
        target = target.Alive() ?? Scenes.Find<RagdollController>()?.Target ?? RearWheelDrive.instance?.Transform;
        if (target is null)
            return;
        Transform.Position = target.Position;
        if (GameManager.win)
            Enabled = false;
    }
}
