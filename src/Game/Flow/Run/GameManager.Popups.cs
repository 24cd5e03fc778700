namespace Hangtime.Game;

// Popups are decided as a run is left but live in the next scene, so they queue in a static. One shows after each reload.
public sealed partial class GameManager
{
    private static readonly List<PopupTypeEnum> PopupQueue = [];

    public enum PopupTypeEnum
    {
        None = 0,
        RateMe = 1,
        BonusLevel = 3,
        FortuneWheel = 4,
    }

    /// <summary>Reads the head of the queue. Writing appends, unless that popup is already last; None empties the queue.</summary>
    public static PopupTypeEnum PopupType
    {
        get => PopupQueue.FirstOrDefault();
        set
        {
            if (value == PopupTypeEnum.None)
                PopupQueue.Clear();
            else if (PopupQueue.LastOrDefault() != value)
                PopupQueue.Add(value);
        }
    }

    /// <summary>The board that screens return to.</summary>
    public static BoardManager.Board MenuBoard => liveOps ? BoardManager.Board.liveOps_playMenu : BoardManager.Board.playMenu;

    public static void PopupTypeShowed(PopupTypeEnum popupType) => PopupQueue.Remove(popupType);

    /// <summary>Queues the popups that are due, or allows one interstitial when there is none.</summary>
    public void PrepareRateMeOrInterstitial()
    {
        if (RateMeController.Instance?.CanShowRateMe() == true)
            PopupType = PopupTypeEnum.RateMe;
        if (BonusLevelPopup.Instance?.CanShowPopup == true)
            PopupType = PopupTypeEnum.BonusLevel;
        if (FortuneWheelPopup.Instance?.CanShowPopup == true)
            PopupType = PopupTypeEnum.FortuneWheel;
        if (PopupType == PopupTypeEnum.None)
            ZvPluginsBinding.showInterstitialAd = true;
    }

    public void ClearRateMeOrInterstitial() => PopupType = PopupTypeEnum.None;
}
