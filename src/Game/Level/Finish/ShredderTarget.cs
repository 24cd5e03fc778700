namespace Hangtime.Game;

/// <summary>A shredder that only swallows: it scores nothing and leaves the end of the run to the vehicle.</summary>
public sealed class ShredderTarget : Shredder
{
    private const float ArrivedWithin = 0.5f;
    private const float FlattenedWithin = 0.05f;

    public static bool IsShredding;

    public ShredderTarget() => shredderEndScale = new Vector3(1, 1, 0.15f);

    protected override void OnCreate()
    {
        CreateSlots();
        IsShredding = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isShreddingEnabled)
            ShreddIt(other);
        else if (other.Vehicle is { } vehicle)
            ShreddIt(vehicle);
    }

    public void ShreddIt(RearWheelDrive rwd)
    {
        if (isShreddingEnabled)
            return;
        IsShredding = isShreddingEnabled = true;
        ImpactSounds.PlayRandom(clipsOnTrigger, clipsPitchRandom);
        SfxManager.Instance?.PlaySoundLoop(SfxManager.ClipType.shredderLoop);
        Take(0, rwd.Transform);
        Transform end = shredderEndPosition ?? Transform;
        rwd.PrepareForShredd(end.Position, end.Rotation);
    }

    protected override bool HasArrived(float distance, Vector3 scale) =>
        distance < ArrivedWithin && scale.Z - shredderEndScale.Z < FlattenedWithin;

    // Every arrival stops the loop again, as pieces that follow the vehicle may have started it.
    protected override void Arrived(int slot)
    {
        SfxManager.Instance?.StopSound(SfxManager.ClipType.shredderLoop);
        if (slot == 0)
            IsShredding = false;
    }
}
