namespace Hangtime.Game;

/// <summary>The hand: whenever the finger leaves the screen during a run, the game holds still and grows quiet.</summary>
public sealed partial class GameTutorial
{
    private const float VolumeReturnPerSecond = 7;
    private const float VolumeFadePerSecond = 5;

    public float savedTimeScale;

    /// <summary>In the first run, the hand stops once the boost is spent.</summary>
    public bool handTutorialDisableWhenBoostEnd;

    public GuiRectAnim[] handTutorialAnims = [];
    public GuiImageAnim[] handTutorialImageAnims = [];

    /// <summary>The hand shows and the game is frozen.</summary>
    public bool handTutorialAnimsState;

    public bool handTutorialDisableOnFirstHit;
    public bool secondTutorialUseHandAnim = true;
    public bool secondTutorialHandDisableWhenBoostEnd = true;

    public bool HandTutorialEnable(bool disableOnFirstHit)
    {
        handTutorialDisableOnFirstHit = disableOnFirstHit;
        IsHandTutorialEnabled = true;
        Enabled = true;
        return true;
    }

    public void HandTutorialDisable()
    {
        IsHandTutorialEnabled = false;
        SetHandTutorialAnims(false);
        RestoreVolume();
    }

    protected override void OnFrame()
    {
        // A tutorial started for the next ordinary run stays set while the bonus levels take the level's place unreloaded.
        if (!IsHandTutorialEnabled || !GameManager.inGameplay || GameManager.liveOps)
            return;
        if (IsHandTutorialOver())
        {
            HandTutorialDisable();
            return;
        }

        bool held = Input.AnyHeld;
        SetHandTutorialAnims(!held);
        Audio.Volume = held
            ? Maths.Lerp(Audio.Volume, 1, Clock.RealDelta * VolumeReturnPerSecond)
            : Maths.Lerp(Audio.Volume, 0, Clock.RealDelta * VolumeFadePerSecond);
    }

    private static void RestoreVolume() => Audio.Volume = 1;

    private bool IsHandTutorialOver()
    {
        if (GameManager.win || FinishTrigger.IsDone || TriggerReset.isReseted || RearWheelDrive.carStopped)
            return true;
        // A flyer's flight is over at its first touch of anything: holding then keeps nothing going, and a hero who
        // crawls on would be stopped at every lift of the finger.
        bool firstHit = RearWheelDrive.firstHitDone || RagdollController.firstHitDone;
        if ((handTutorialDisableOnFirstHit || Edition.IsFlying) && firstHit)
            return true;
        return RearWheelDrive.AvailableBoostTimeNormalized <= 0 && StopsWhenBoostIsSpent();
    }

    private bool StopsWhenBoostIsSpent() =>
        (GameManager.Instance?.AttemptsEndCounter == HandTutorialRuns && handTutorialDisableWhenBoostEnd)
        || (IsSecondTutorialEnabled && secondTutorialHandDisableWhenBoostEnd)
        || (thirdTutorialHandEnabled && thirdTutorialHandDisableWhenBoostEnd);

    /// <summary>Freezes and shows the hand, or lets go and hides it. Only a change of state does anything.</summary>
    private void SetHandTutorialAnims(bool frozen)
    {
        if (frozen == handTutorialAnimsState)
            return;
        handTutorialAnimsState = frozen;
        if (frozen)
        {
            savedTimeScale = Clock.Scale;
            Clock.Scale = 0;
        }
        else
        {
            Clock.Scale = savedTimeScale;
        }

        foreach (GuiRectAnim slide in handTutorialAnims)
        {
            if (frozen)
                slide.Show();
            else
                slide.Hide();
        }

        foreach (GuiImageAnim fade in handTutorialImageAnims)
        {
            if (frozen)
                fade.Show();
            else
                fade.Hide();
        }
    }

    private void ResetHandTutorial()
    {
        IsHandTutorialEnabled = false;
        foreach (GuiRectAnim slide in handTutorialAnims)
        {
            slide.disableObjectOnHide = true;
            slide.HideImmediately();
        }

        foreach (GuiImageAnim fade in handTutorialImageAnims)
        {
            fade.disableObjectOnHide = true;
            fade.HideImmediately();
        }
    }
}
