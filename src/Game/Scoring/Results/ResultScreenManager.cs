using Board = Hangtime.Game.BoardManager.Board;

namespace Hangtime.Game;

/// <summary>Collects a run's reward, turns it into coins on the result page, and pays them once.</summary>
public sealed partial class ResultScreenManager : Component
{
    /// <summary>The length of the distance bar at a <see cref="progressBarScale"/> of 1.</summary>
    public const float BarUnitMeters = 500;

    private const string BestScoreKey = "bestScore";


    /// <summary>The level advances variant by variant instead of at the first finish.</summary>
    public bool useNextLevelProgressAnim;

    /// <summary>The marks of the level's variants on the way to the next level, where the page has them.</summary>
    public LevelVariantBar? levelVariantBar;

    public float progressBarScale = 1;

    /// <summary>Whole metres, written by the vehicle at the end of the run.</summary>
    public int totalDistance;

    private bool showBoardAnimOnlyOnce = true;
    private bool firstTimeLevelUnlocked;

    public static event Action? OnResultPageClosedEvent;

    /// <summary>The count-up has started; true after a finish.</summary>
    public static event Action<bool>? OnBoardAnimationsEvent;

    public static event Action? OnResultPageAnimationEndedEvent;

    public static ResultScreenManager? Instance => field = field.Alive() ?? Scenes.Find<ResultScreenManager>();

    /// <summary>Hard mode keeps a record of its own.</summary>
    public static int BestScore
    {
        get => App.Settings.GetInt(BestScoreKey + HardModeSuffix);
        set => App.Settings.SetInt(BestScoreKey + HardModeSuffix, value);
    }

    private static string HardModeSuffix => ExtremeModeController.IsExtreme ? "E" : "";

    public bool finishedLevel { get; private set; }

    public float BarMeters => progressBarScale * BarUnitMeters;

    public void SetTotalDistance(int val) => totalDistance = val;

    /// <summary>Makes the distance bar reach from the player to the end of the level.</summary>
    public void SetProgressbarScale(float playerPosZ)
    {
        if (LevelEndZ() is { } end)
            SetProgressbarScale(playerPosZ, end);
        else
            progressBarScale = 1;
    }

    private static float? LevelEndZ()
    {
        if (SceneTarget.Ins is { } target)
            return target.EndPos.Z;
        if (Scenes.Find<FinishTarget>() is { } finishTarget)
            return finishTarget.Transform.Position.Z;
        return FinishTrigger.Trans is null ? null : FinishTrigger.FinishWorldPos.Z;
    }

    public void SetProgressbarScale(float playerPosZ, float targetPozZ) =>
        progressBarScale = MathF.Abs(playerPosZ - targetPozZ) / BarUnitMeters;

    /// <summary>Where levels go variant by variant, the share of the variants done with this one; else of the distance bar.</summary>
    public float Progress01() => useNextLevelProgressAnim && LevelVariants.Instance is { VariantCount: > 0 } variants
        ? (variants.CurrentVariant + 1) / (float)variants.VariantCount
        : ShareOfBar(totalDistance);

    public void ShowConfetti(float duration) => confetti?.Show(duration);

    public void SetResultPageParticles(bool state)
    {
        if (state)
            resultPageParticleController?.Enable();
        else
            resultPageParticleController?.Disable();
    }

    public void HandleBoardShow(Board board)
    {
        if (board != Board.resultPage)
            return;
        if (showBoardAnimOnlyOnce)
        {
            showBoardAnimOnlyOnce = false;
            ShowResultPage();
        }
        else
        {
            ShowButtonsAgain();
        }
    }

    public void HandleBoardHide(Board board)
    {
        if (board != Board.resultPage)
            return;
        boardAnimation?.Stop();
        foreach (GuiRectAnim? button in new[] { multiplierContentAnim, videoButtonAnim, getButtonAnim, nextLevelAnim, nextLevel2Anim })
            button?.Hide();
        SfxManager.Instance?.StopTossingCoinsAudio();
    }

    protected override void OnCreate()
    {
        BoardManager.Instance?.OnBoardShow += HandleBoardShow;
        BoardManager.Instance?.OnBoardHide += HandleBoardHide;
        foreach (GuiRectAnim? late in new[] { getButtonAnim, continueButtonAnim, videoAdRewardAnim, downGradientAnim })
            late?.HideImmediately();
        foreach (GuiRectAnim panel in superHeroGUI)
        {
            panel.HideImmediately();
            panel.Owner.Active = false;
        }
    }

    protected override void OnDestroy()
    {
        BoardManager.Instance?.OnBoardShow -= HandleBoardShow;
        BoardManager.Instance?.OnBoardHide -= HandleBoardHide;
    }

    private static void Play(SfxManager.ClipType clip) => SfxManager.Instance?.PlaySound(clip);

    private float ShareOfBar(int meters) => BarMeters > 0 ? meters / BarMeters : 1;
}
