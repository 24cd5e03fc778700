namespace Hangtime.Game;

/// <summary>Plays a voice of the scene's own after a delay, if sound is on.</summary>
public sealed class PlayAudio : Component
{
    public Voice audioSource = null!;
    public float delay;

    protected override void OnStart() => CallAfter(Wait.Seconds(delay), () =>
    {
        if (SfxManager.IsSoundOn)
            audioSource.Play();
    });
}
