namespace Hangtime.Game;

/// <summary>Counts numbers up with a rising tick-tock, until a tap skips this count and all later ones.</summary>
internal sealed class CountUp(bool skip)
{
    private const int FramesPerTick = 5;
    private const float PitchRisePerTick = 0.01f;

    // The finger that flew the run is often still down, and must not count as a tap.
    private bool waitForRelease = Input.PointerHeld;
    private bool tock;

    public bool Skip { get; private set; } = skip;

    public void CheckTap()
    {
        if (!Input.AnyHeld)
            waitForRelease = false;
        else if (!waitForRelease)
            Skip = true;
    }

    /// <summary>Shows values from 0 to just short of the total, faster than <paramref name="perFrame"/> if time demands.</summary>
    public IEnumerable<Wait> Run(int total, float perFrame, float maxSeconds, Action<int> show)
    {
        int step = Maths.RoundToInt(perFrame);
        float seconds = (float)total / step / Clock.FramesPerSecond;
        if (seconds > maxSeconds)
            step = Maths.RoundToInt(seconds / maxSeconds * perFrame);

        long value = 0;
        int frame = 0;
        do
        {
            show((int)value);
            value += step;
            if (frame % FramesPerTick == 0)
                Tick(pitch: 1 + PitchRisePerTick * (frame / FramesPerTick));
            frame++;
            yield return Wait.Frame;
            CheckTap();
        }
        while (!Skip && value < total);
    }

    private void Tick(float pitch)
    {
        SfxManager.ClipType clip = tock ? SfxManager.ClipType.resultPageTick : SfxManager.ClipType.resultPageTick2;
        SfxManager.Instance?.PlaySound(clip, 1, pitch, 0, false);
        Vibration.PlayMediumVibe(force: true);
        tock = !tock;
    }
}
