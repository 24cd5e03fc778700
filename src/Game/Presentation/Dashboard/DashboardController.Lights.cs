using System.Globalization;

namespace Hangtime.Game;

// The lights, the screens and the readout change on every fifth physics step; after the first hit only the broken
// dashboard's flicker and its warning lights go on.
public sealed partial class DashboardController
{
    private const int StepsBetweenLightSteps = 4;

    /// <summary>Two short blinks of the warning lights in every so many light steps.</summary>
    private const int WarningCycle = 10;

    /// <summary>The finish lies at <c>progressBarScale</c> x 500 m, so one per cent of it is the scale x 5.</summary>
    private const float MetresPerScalePercent = 5;

    /// <summary>The light chain's pauses in real seconds, each held for one round of the chain.</summary>
    private static readonly float[] ChainPauses = [0.66f, 0.25f, 0];

    public SceneObject[] whiteNoiseObjectsToEnable = [], whiteNoiseObjectsToDisable = [], whiteNoiseObjectsToAnim = [];

    /// <summary>Random blinkers.</summary>
    public SceneObject[] lights0 = [];

    /// <summary>The start-up chain, at least four.</summary>
    public SceneObject[] lights1 = [];

    /// <summary>The two warning lights, and last the light of the broken dashboard.</summary>
    public SceneObject[] lights2 = [];

    /// <summary>The running light.</summary>
    public SceneObject[] lights3 = [];

    public bool enableWhiteNoise;
    public bool whiteNoisePhase0;
    public int noiseSkipFrame;
    public int lights3index, lights2index;
    public int randomIndex0;
    public int displayedLevelCompleted, currentLevelCompleted;

    private bool percentageShown;

    /// <summary>How much of the level <paramref name="metres"/> covers; none on a level without a length of its own.</summary>
    public static int? PercentDone(int metres, float progressBarScale) =>
        progressBarScale > 0 ? Maths.RoundToInt(metres / (progressBarScale * MetresPerScalePercent)) : null;

    public void UpdateLights0()
    {
        if (lights0.Length == 0)
            return;
        randomIndex0 = Chance.Range(0, lights0.Length);
        lights0[randomIndex0].Active = !lights0[randomIndex0].Active;
    }

    public void UpdateLights2()
    {
        lights2index = (lights2index + 1) % WarningCycle;
        SetWarningLights(lights2index == WarningCycle - 2, lights2index == WarningCycle - 1);
    }

    public void UpdateLights2Collision()
    {
        lights2index = lights2index == 0 ? 1 : 0;
        SetWarningLights(lights2index == 0, lights2index == 1);
    }

    public void UpdateLights3()
    {
        if (lights3.Length == 0)
            return;
        lights3index = (lights3index + 1) % lights3.Length;
        for (int i = 0; i < lights3.Length; i++)
            lights3[i].Active = i == lights3index;
    }

    /// <summary>The start-up chain lights up one by one and goes out again, quicker each round, for as long as the run is whole.</summary>
    public IEnumerator<Wait> EnableLights1()
    {
        if (lights1.Length < 4)
            yield break;
        int pause = 0;
        yield return Pause(pause);
        while (true)
        {
            for (int i = 0; i < 4; i++)
            {
                if (ChainStops)
                    yield break;
                lights1[i].Active = true;
                yield return Pause(pause);
            }

            for (int i = 0; i < 3; i++)
            {
                if (ChainStops)
                    yield break;
                lights1[i].Active = false;
                yield return Pause(pause);
            }

            if (ChainStops)
                yield break;
            lights1[3].Active = false;
            pause = (pause + 1) % ChainPauses.Length;
            yield return Pause(pause);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (noiseSkipFrame > 0)
        {
            noiseSkipFrame--;
            return;
        }

        noiseSkipFrame = StepsBetweenLightSteps;
        LightStep();
    }

    private bool ChainStops => !GameManager.inGameplay || enableWhiteNoise;

    // A pause of nothing still waits for the next frame.
    private static Wait Pause(int index) => ChainPauses[index] > 0 ? Wait.RealSeconds(ChainPauses[index]) : Wait.Frame;

    private void LightStep()
    {
        if (enableWhiteNoise)
        {
            foreach (SceneObject noise in whiteNoiseObjectsToAnim)
                noise.Active = whiteNoisePhase0;
            whiteNoisePhase0 = !whiteNoisePhase0;
            UpdateLights2Collision();
            return;
        }

        if (NewCarCounterManager.Instance?.CarScript is { AfterFirstHit: true })
            Break();
        UpdateLights3();
        UpdateLights0();
        UpdateLights2();
        ShowPercentage();
    }

    private void Break()
    {
        enableWhiteNoise = true;
        foreach (SceneObject on in whiteNoiseObjectsToEnable)
            on.Active = true;
        foreach (SceneObject off in whiteNoiseObjectsToDisable)
            off.Active = false;
        if (lights2.Length > 0)
            lights2[^1].Active = true;
        brokenGlass?.Show();
        dashboardWunderKestruneBaum?.EnableCrash();
    }

    private void SetWarningLights(bool first, bool second)
    {
        if (lights2.Length < 2)
            return;
        lights2[0].Active = first;
        lights2[1].Active = second;
    }

    // A level without a length of its own has no share to show: dividing by it would show nonsense.
    private void ShowPercentage()
    {
        int distance = NewCarCounterManager.Instance?.CarScript?.currentDistance ?? 0;
        if (PercentDone(distance, ResultScreenManager.Instance?.progressBarScale ?? 0) is not { } percent)
        {
            if (percentageShown)
                ClearPercentage();
            return;
        }

        currentLevelCompleted = percent;
        if (percentageShown && currentLevelCompleted == displayedLevelCompleted)
            return;
        if (!percentageShown && currentLevelCompleted == 0)
            return;
        displayedLevelCompleted = currentLevelCompleted;
        percentageShown = true;
        levelCompletedPercentage?.SetTextDirectly(currentLevelCompleted.ToString(CultureInfo.InvariantCulture) + "%");
    }

    private void ClearPercentage()
    {
        (displayedLevelCompleted, currentLevelCompleted, percentageShown) = (0, 0, false);
        levelCompletedPercentage?.SetTextDirectly("");
    }
}
