namespace Hangtime.Game;

/// <summary>
/// The mixer on the result page: while the multiplier indicator sweeps, its streams run and its backlight slides to
/// the multiplier the indicator points at; when the indicator stops, the mixer winds down.
/// </summary>
public sealed class Blender : Component
{
    /// <summary>The furthest the backlight moves in a frame, in canvas units.</summary>
    private const float BacklightStep = 50;

    public ParticleEmitter[] particles = [];
    public AnimatedObject? anim;
    public MultiplierIndicator? indicatorScript;
    public bool isMixing;
    public Transform? multiplierBacklight;

    /// <summary>The backlight's local position over each multiplier, in the indicator's order.</summary>
    public List<Vector3> backlightPositions2 = [];

    public bool isBacklightAvailable;
    public Vector3 targetPos;

    protected override void OnCreate() =>
        isBacklightAvailable = indicatorScript is not null && multiplierBacklight is not null && backlightPositions2.Count > 0;

    public void Mix()
    {
        if (isMixing)
            return;
        isMixing = true;
        foreach (ParticleEmitter stream in particles)
        {
            stream.Emitting = true;
            stream.Play(withChildren: true);
        }
    }

    public void StopMixer()
    {
        if (!isMixing)
            return;
        isMixing = false;
        if (anim is not null)
        {
            anim.DisableLoop();
            anim.EnableRewers();
        }

        // Switched off rather than cleared, so that what is in the air dies out by itself.
        foreach (ParticleEmitter stream in particles)
            stream.Emitting = false;
        SfxManager.Instance?.StopTossingCoinsAudio();
    }

    public Vector3 GetPosition(int index) => backlightPositions2[Math.Clamp(index, 0, backlightPositions2.Count - 1)];

    protected override void OnFrame()
    {
        if (!isBacklightAvailable || !isMixing || multiplierBacklight is null || indicatorScript is null)
            return;
        targetPos = GetPosition(indicatorScript.CurrentPowerIndex);
        multiplierBacklight.LocalPosition = Maths.MoveTowards(multiplierBacklight.LocalPosition, targetPos, BacklightStep);
    }
}
