namespace Hangtime.Game;

// The train style: one run of the sweep carries the train to the end of the line, and the train, not the sweep, says
// which slot stands.
public sealed partial class MultiplierIndicator
{
    private const float TrainLoopVolume = 0.66f;

    /// <summary>A runaway train in place of the sweeping marker, on the pages that have one.</summary>
    public EndScreenTrainAnim? endScreenTrainAnim;

    private void DriveTrain(EndScreenTrainAnim train, float step)
    {
        if (ResultScreenManager.Instance?.videoButtonAnim is not { show: true } || blenderStoped)
            return;
        positionFactor += step;
        train.UpdateAnim(positionFactor);
        if (positionFactor >= 1)
        {
            blenderStoped = true;
            blender?.StopMixer();
            return;
        }

        if (train.allowLoopSound)
            SfxManager.Instance?.PlaySoundIfCan(SfxManager.ClipType.blender, TrainLoopVolume);
        blender?.Mix();
    }

    /// <summary>The whir of the wheels gives way to a chime, and the signal goes red.</summary>
    private void StopTrain()
    {
        if (endScreenTrainAnim is null)
            return;
        if (SfxManager.Instance is { } sounds)
        {
            if (sounds.IsPlaying(SfxManager.ClipType.blender))
                sounds.PlaySound(SfxManager.ClipType.resultPageMultiplierAnimStop);
            sounds.StopSound(SfxManager.ClipType.blender);
        }

        endScreenTrainAnim.Stop();
    }
}
