namespace Hangtime.Game;

// The shredder: the vehicle first, then whatever it dragged along.
public sealed partial class FinishTarget
{
    private void EnterShredder(Collider other)
    {
        if (isShreddingEnabled)
            ShreddIt(other);
        else if (other.Vehicle is { } vehicle)
            ShreddIt(vehicle.rigid, vehicle);
    }

    /// <summary>The vehicle reaches the shredder and is handed its end pose.</summary>
    public void ShreddIt(Body rigid, RearWheelDrive rwd)
    {
        if (IsDone)
            return;
        ShreddIt(rigid);
        Transform end = shredderEndPosition ?? Transform;
        rwd.PrepareForShredd(end.Position, end.Rotation);
        rwd.DoEndGame(false);
    }

    /// <summary>Starts shredding with the body that reached the shredder first.</summary>
    public void ShreddIt(Body rigid)
    {
        if (IsDone)
            return;
        AddPoints(rigid);
        IsDone = IsShredding = isShreddingEnabled = true;
        if (GameManager.inGameplay)
            LineCreator.RevertLastLinesAndCreateIt = false;
        ImpactSounds.PlayRandom(clipsOnTrigger, clipsPitchRandom);
        if (playShredderLoopClip && SfxManager.Instance is { } sfx && !sfx.IsPlaying(SfxManager.ClipType.shredderLoop))
            sfx.PlaySoundLoop(SfxManager.ClipType.shredderLoop);
        Take(0, rigid.Transform);
        CameraMove.Instance?.SetFinishTargetCameraPos(Slot0.Position);
        CameraMove.Instance?.SetFinishTargetCameraRot(Slot0.Rotation);
    }
}
