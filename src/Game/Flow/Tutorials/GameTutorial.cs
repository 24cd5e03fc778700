namespace Hangtime.Game;

/// <summary>
/// Guides the first three runs: a hand that shows how to hold, the same hand until the first hit, and then a look at
/// the upgrades. Which one runs is chosen as the scene wakes, from the runs ended so far.
/// </summary>
public sealed partial class GameTutorial : Component
{
    private const int HandTutorialRuns = 0;
    private const int SecondTutorialRuns = 1;
    private const int ThirdTutorialRuns = 2;

    /// <summary>The scene has a tutorial.</summary>
    public static bool IsTutorialOnScene;

    /// <summary>One of the three was started in this scene load.</summary>
    public static bool IsAnyTutorialEnabled;

    /// <summary>The hand is watching the run.</summary>
    public static bool IsHandTutorialEnabled;

    public static bool IsSecondTutorialEnabled;

    /// <summary>Waiting for the upgrades. No run may start meanwhile.</summary>
    public static bool IsThirdTutorialEnabled;

    public bool setZeroPosAtAwake = true;

    protected override void OnCreate()
    {
        (IsTutorialOnScene, IsAnyTutorialEnabled) = (true, false);
        if (setZeroPosAtAwake)
            Transform.LocalPosition = Vector3.Zero;
        Enabled = false;
        ResetHandTutorial();
        IsSecondTutorialEnabled = false;
        ResetThirdTutorial();

        // The bonus levels fix the upgrades and hide their buttons: a tutorial there would wait for buttons that never come.
        int runs = GameManager.liveOps ? -1 : GameManager.Instance?.AttemptsEndCounter ?? -1;
        bool started = runs switch
        {
            HandTutorialRuns => HandTutorialEnable(false),
            SecondTutorialRuns => SecondTutorialEnable(),
            ThirdTutorialRuns => ThirdTutorialEnable(),
            _ => false,
        };
        IsAnyTutorialEnabled = started;
    }

    protected override void OnStart()
    {
        if (GameManager.Instance is { } game)
            game.OnGameplayStop += RunEnded;
    }

    /// <summary>
    /// A run can end while the hand holds it still: the side-on car stops once the finger is up. The hand has nothing
    /// left to wait for then, and must not stay over the result page with the clock stopped.
    /// </summary>
    private void RunEnded()
    {
        if (IsHandTutorialEnabled)
            HandTutorialDisable();
        RestoreVolume();
    }

    protected override void OnDestroy()
    {
        IsAnyTutorialEnabled = IsHandTutorialEnabled = IsThirdTutorialEnabled = false;
        StopListeningToUpgrades();
        GameManager.Instance?.OnGameplayStop -= RunEnded;

        // A run left while the hand had faded the sound out must not leave the next one quiet.
        RestoreVolume();
    }

    /// <summary>
    /// A bonus level opened from the menu plays in the scene whose tutorials woke for an ordinary run, and a hand that
    /// froze the game whenever the finger left the glass would freeze every shot of the band: they stand down.
    /// </summary>
    public static void StandDownForBonusLevel()
    {
        if (Scenes.Find<GameTutorial>() is not { } tutorial)
            return;
        tutorial.ResetHandTutorial();
        tutorial.StopListeningToUpgrades();
        tutorial.ResetThirdTutorial();
        (IsAnyTutorialEnabled, IsSecondTutorialEnabled) = (false, false);
        RestoreVolume();
    }

    public bool SecondTutorialEnable()
    {
        IsSecondTutorialEnabled = true;
        if (secondTutorialUseHandAnim)
            HandTutorialEnable(true);
        return true;
    }
}
