/*
 * Chooses which tracks are offered for a video and adds the level that a video earns.
 * ChooseVideoOffers fills videoAdMask at the start of each UpdateBoard, and ShowOffer turns it
 * into button states, which TakePayment reads on a press. The remote price factors are read here
 * too.
 */
using Hangtime.Game.Utils;
using static Hangtime.Game.EventManager;
using static Hangtime.Game.ZvPluginsBinding;

namespace Hangtime.Game;

// A level that the wallet cannot pay for may be offered for a video instead.
public sealed partial class CarParameterManager
{
    private readonly HashSet<UpgradeTrack> videoAdMask = [];

    public void AddVideoEngineReward()
    {
        // No coins are taken and the cap is not checked here; Change clamps the level.
        ChangeEngineVal(1);
        LogEventUpgrade(EventType.UPGRADE_ENGINE_FOR_VIDEO, engine.Level + 1);
    }

    public void AddVideoBoostReward()
    {
        ChangeTiresVal(1);
        LogEventUpgrade(EventType.UPGRADE_BOOST_FOR_VIDEO, boost.Level + 1);
    }

    public void AddVideoBonusReward()
    {
        ChangeOfflineEarningVal(1);
        LogEventUpgrade(EventType.UPGRADE_BONUS_FOR_VIDEO, bonus.Level + 1);
    }

    public void AllVideoOnMenuPlayAreCached() => UpdateBoard(NoButton);

    private BonusType ReasonFor(UpgradeTrack track) =>
        track == engine ? BonusType.upgrade_engine : track == boost ? BonusType.upgrade_boost : BonusType.upgrade_bonus;

    private void ReadRemotePriceFactors()
    {
        // Percentages become factors, so 25 blends a quarter of the way to the linear curve and
        // 100 multiplies by 1. The added value is in coins and is not scaled.
        priceCurveLinearFactor = RemoteValueController.GetParameter("GAME_PRICE_CURVE_LINEAR_FACTOR_PERCENTAGES", 0) * 0.01f;
        priceCurveMultiplierFactor = RemoteValueController.GetParameter("GAME_PRICE_CURVE_MULTIPLIER_FACTOR_PERCENTAGES", 100) * 0.01f;
        priceCurveValueToAdd = RemoteValueController.GetParameter("GAME_PRICE_CURVE_VALUE_TO_ADD", 0);
    }

    private void ChooseVideoOffers(int buttonDownIndex)
    {
        UpgradeTrack[] tracks = [engine, boost, bonus];
        // After an upgrade the offers stand as long as the changed track's next level is
        // affordable, so they do not jump about with each press. NoButton draws them anew.
        bool reroll = buttonDownIndex == NoButton || (tracks.ElementAtOrDefault(buttonDownIndex) is { } changed && IsTooDear(changed));
        bool offerAll = RemoteValueController.GetParameter("_GAME_FORCE_UPGRADE_FOR_VIDEO", false);
        if (!reroll && !offerAll)
            return;
        videoAdMask.Clear();
        List<UpgradeTrack> candidates = [.. tracks.Where(CanOfferVideo)];
        if (offerAll)
            videoAdMask.UnionWith(candidates);
        else if (candidates.Count > 0)
            videoAdMask.Add(Chance.Pick(candidates));
    }

    /// <summary>
    /// Without a wallet the comparison with false fails, so nothing counts as too dear and no video
    /// is offered.
    /// </summary>
    private bool IsTooDear(UpgradeTrack track) => CoinsManager.Instance?.HasCoins(GetPrice(track.Level)) == false;

    private bool CanOfferVideo(UpgradeTrack track) =>
        IsReady && track.Level < MaxEngineUpgradesLevels && IsTooDear(track) && InScene?.IsVideoAvailable(ReasonFor(track)) == true;
}
