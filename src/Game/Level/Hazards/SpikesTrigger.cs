namespace Hangtime.Game;

/// <summary>Catches the vehicle, holds it fast and ends the run.</summary>
public sealed class SpikesTrigger : Component
{
    private const float HeldBelowSpeed = 0.5f;

    // The share of its speed that a caught vehicle loses per second. The grip tightens every frame.
    private const float FirstGrip = 20;
    private const float FullGrip = 35;
    private const float GripPerFrame = 0.1f;

    public static bool IsOnSpikes;

    public List<SfxManager.ClipType> clipsOnTrigger = [];
    public Vector2 clipsPitchRandom = new(0.9f, 1.1f);

    /// <summary>Above 0, the vehicle stops at once and is carried for this many seconds before the run ends.</summary>
    public float gameEndDelay = -1;

    /// <summary>A vehicle that slides out again stays caught.</summary>
    public bool forceEnd;

    private bool isOnTrigger;

    // The flag must not outlive the level: the next one may have no spikes to clear it.
    protected override void OnCreate() => IsOnSpikes = false;

    protected override void OnDestroy() => IsOnSpikes = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isOnTrigger || other.Vehicle is not { rigid.IsKinematic: false } vehicle)
            return;
        IsOnSpikes = isOnTrigger = true;
        vehicle.carDamageController?.DetachAllParts(Transform.Position);
        vehicle.rigid.UseGravity = false;
        StartRoutine(SpikesCor(vehicle));
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!isOnTrigger || forceEnd || other.Vehicle is not { rigid.IsKinematic: false } vehicle)
            return;
        vehicle.rigid.UseGravity = true;
        StopAllRoutines();
        IsOnSpikes = isOnTrigger = false;
    }

    private IEnumerator<Wait> SpikesCor(RearWheelDrive vehicle)
    {
        ImpactSounds.PlayRandom(clipsOnTrigger, clipsPitchRandom);
        Body body = vehicle.rigid;
        float grip = FirstGrip;
        while (gameEndDelay <= 0 && body.Velocity.Length() > HeldBelowSpeed)
        {
            body.Velocity = Maths.Lerp(body.Velocity, Vector3.Zero, Clock.Delta * grip);
            if (grip <= FullGrip)
                grip += GripPerFrame;
            yield return Wait.Frame;
        }

        body.Velocity = body.AngularVelocity = Vector3.Zero;
        body.IsKinematic = true;
        vehicle.Transform.SetParent(Transform);
        if (gameEndDelay > 0)
            yield return Wait.Seconds(gameEndDelay);
        IsOnSpikes = isOnTrigger = false;
        vehicle.DoEndGame(false);
    }
}
