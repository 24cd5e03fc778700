/*
 * Counts coins picked up in flight in AirCoinsValue, apart from the wallet's balance, and draws
 * them on a counter of their own. AddAirCoins slides the counter in on the first pickup, and
 * airCoinsShowed keeps ShowAirCoins and HideAirCoins from replaying a slide already made. Hiding
 * leaves the count as it is.
 */
namespace Hangtime.Game;

// The 2D car's counter of coins picked up in flight. It only shows them: they are paid with the run's reward.
public sealed partial class CoinsManager
{
    private const int FirstRunWithPickupSound = 2;
    private const float PickupVolume = 0.6f;

    public Text? airCoinsTxt;
    public string airCoinsFormat = "+{0}";
    public AnimatedObject? airCoinsInAnim;
    public AnimatedObject? airCoinsAddAnim;

    private bool airCoinsShowed;

    public int AirCoinsValue { get; private set; }

    public void AddAirCoins(int coins)
    {
        // Without a counter text the coins are not added to AirCoinsValue either.
        if (airCoinsTxt is null)
            return;
        ShowAirCoins();
        airCoinsAddAnim?.Enable();
        AirCoinsValue += coins;
        ShowAirCoinsValue();
        // A missing GameManager makes the comparison false, so no sound plays.
        if (GameManager.Instance?.AttemptsCounter >= FirstRunWithPickupSound && DebugController.ShowsHud)
            SfxManager.Instance?.PlaySound(SfxManager.ClipType.pickupCoinShort, PickupVolume, 1, 0, false);
    }

    public void ShowAirCoins()
    {
        if (airCoinsTxt is null || airCoinsShowed)
            return;
        airCoinsShowed = true;
        airCoinsInAnim?.Enable();
    }

    public void HideAirCoins()
    {
        if (!airCoinsShowed)
            return;
        airCoinsShowed = false;
        airCoinsInAnim?.EnableRewers();
    }

    private void ShowAirCoinsValue() => airCoinsTxt?.Value = string.Format(airCoinsFormat, AirCoinsValue.ToString("N0"));
}
