namespace Hangtime.Game;

/// <summary>Keeps a sky sphere centred on the vehicle until the run is won.</summary>
public sealed class SkyboxSphere : Component
{
    public Transform? target;

    protected override void OnFrame()
    {
        // Riders are not built yet, so the vehicle is the only thing to follow.
        target = target.Alive() ?? RearWheelDrive.instance?.Transform;
        if (target is null)
            return;
        Transform.Position = target.Position;
        if (GameManager.win)
            Enabled = false;
    }
}
