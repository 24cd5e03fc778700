namespace Hangtime.Game;

/// <summary>Closes the haze in, or opens it up, once the vehicle passes. The last one passed wins.</summary>
public sealed partial class TriggerFog : Component
{
    /// <summary>Target start and end of the haze, in metres.</summary>
    public Vector2 fogAnimStartEnd = new(30, 100);

    /// <summary>Shares of the way per second.</summary>
    public float fogAnimSpeed = 4;

    public bool fogTriggered;

    protected override void OnCreate() => TriggerFogManager.Init(this);

    protected override void OnDestroy() => TriggerFogManager.Deinit();

    protected override void OnTriggerEnter(Collider other)
    {
        if (fogTriggered || other.Owner.Layer != RearWheelDrive.CarLayerValue)
            return;
        fogTriggered = true;
        TriggerFogManager.DoFogAnim(fogAnimStartEnd.X, fogAnimStartEnd.Y, fogAnimSpeed);
    }

    public readonly record struct FogAnimParams(Vector2 fogAnimStartEnd, float fogAnimSpeed);
}
