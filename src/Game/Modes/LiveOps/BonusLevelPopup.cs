using Hangtime.Game.Utils;

namespace Hangtime.Game;

/// <summary>
/// The offer of a bonus level over the play menu, queued after a run on a fixed pacing of attempts. A video opens the
/// bonus level, also before its cooldown is over.
/// </summary>
public sealed class BonusLevelPopup : VorlanSingleton<BonusLevelPopup>
{
    public const string FIRST_ATTEMPT_KEY = "_GAME_BONUS_LEVEL_FIRST_ATTEMPT";
    public const string INTERVAL_KEY = "_GAME_BONUS_LEVEL_INTERVAL";

    /// <summary>The attempt of the first offer; 0 or less never offers it.</summary>
    public int FIRST_ATTEMPT = 4;

    /// <summary>Attempts between later offers; 0 or less offers it once.</summary>
    public int INTERVAL = 10;

    public GuiRectAnim[] guiRectAnims = [];
    public GuiImageAnim[] guiImageAnims = [];

    private bool listening;

    public static bool IsShowed { get; private set; }

    public bool CanShowPopup => IsDue(GameManager.Instance?.AttemptsCounter ?? 0, FIRST_ATTEMPT, INTERVAL);

    /// <summary>Due at the first attempt, then every interval attempts after it.</summary>
    public static bool IsDue(int attempts, int first, int interval) =>
        first > 0 && (attempts == first || (interval > 0 && attempts > first && (attempts - first) % interval == 0));

    protected override void OnCreate()
    {
        base.OnCreate();
        IsShowed = false;
        if (guiRectAnims.Length == 0)
            guiRectAnims = [.. Owner.GetAllInChildren<GuiRectAnim>(true)];
        if (guiImageAnims.Length == 0)
            guiImageAnims = [.. Owner.GetAllInChildren<GuiImageAnim>(true)];
        foreach (GuiRectAnim part in guiRectAnims)
            part.HideImmediately();
        foreach (GuiImageAnim part in guiImageAnims)
            part.HideImmediately();
        Transform.LocalPosition = Vector3.Zero;
    }

    protected override void OnStart() => StartRoutine(Opening());

    protected override void OnDestroy()
    {
        IsShowed = false;
        if (listening)
            ZvPluginsBinding.InitializationEvent -= Init;
    }

    public void Init()
    {
        if (listening)
            ZvPluginsBinding.InitializationEvent -= Init;
        listening = false;
        FIRST_ATTEMPT = RemoteValueController.GetParameter(FIRST_ATTEMPT_KEY, FIRST_ATTEMPT);
        INTERVAL = RemoteValueController.GetParameter(INTERVAL_KEY, INTERVAL);
    }

    private IEnumerator<Wait> Opening()
    {
        if (ZvPluginsBinding.IsReady)
            Init();
        else
        {
            listening = true;
            ZvPluginsBinding.InitializationEvent += Init;
        }

        if (GameManager.PopupType != GameManager.PopupTypeEnum.BonusLevel)
            yield break;
        while (NewCarCounterManager.Instance is { IsInitialized: false })
            yield return Wait.Frame;
        do
            yield return Wait.Frame;
        while (MysteryBoxPanel.IsShowed);
        // Within the bonus levels there is nothing to offer: the offer leaves the queue for what waits behind it.
        if (GameManager.liveOps)
            GameManager.PopupTypeShowed(GameManager.PopupTypeEnum.BonusLevel);
        else if (!GameManager.inGameplay && !GameManager.wasInGameplay)
            Show();
    }

    public void Show()
    {
        IsShowed = true;
        foreach (GuiRectAnim part in guiRectAnims)
            part.Show();
        foreach (GuiImageAnim part in guiImageAnims)
            part.Show();
    }

    public void ForceShow() => Show();

    public void Hide()
    {
        GameManager.PopupTypeShowed(GameManager.PopupTypeEnum.BonusLevel);
        IsShowed = false;
        foreach (GuiRectAnim part in guiRectAnims)
            part.Hide();
        foreach (GuiImageAnim part in guiImageAnims)
            part.Hide();
    }

    public void ButtonOk() => ZvPluginsBinding.InScene?.ShowVideo(ZvPluginsBinding.BonusType.live_ops_unlocked);

    /// <summary>
    /// The reward of the unlock video, watched from the bonus button or from this offer. The offer comes down on either
    /// route: left up over bonus mode, it would also hold back every popup queued behind it.
    /// </summary>
    public static void UnlockedByVideo()
    {
        if (LiveOpsTimer.Instance is not { } timer)
        {
            Instance?.OpenLiveOps();
            return;
        }

        if (IsShowed)
            Instance?.Hide();
        timer.UnlockLiveOpsForVideo();
    }

    /// <summary>The video's reward where no cooldown stands in the scene.</summary>
    public void OpenLiveOps()
    {
        Hide();
        GameManager.Instance?.ButtonLiveOps();
    }

    public void ButtonCancel()
    {
        Hide();
        SfxManager.Click();
    }
}
