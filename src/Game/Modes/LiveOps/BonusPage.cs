namespace Hangtime.Game;

/// <summary>
/// What the pages after a bonus level share: the way out with the plain reward or, after a video, the multiplied one,
/// each paid once.
/// </summary>
public abstract class BonusPage<T> : Utils.VorlanSingleton<T> where T : BonusPage<T>
{
    protected const int FixedVideoMultiplier = 6;
    protected const float FirstShowWait = 1.5f, LaterShowWait = 0.25f;

    public GuiRectAnim? getButtonAnim;
    public GuiRectAnim? videoButtonAnim;
    public GuiRectAnim? videoAdRewardAnim;
    public GuiRectAnim? continueButtonAnim;
    public GuiRectAnim? boardAnim;
    public Text? congratulationsText;
    public Text[] getButtonTxt = [];
    public Text? videoRewardTxt;
    public Text? videoMultiplierTxt;
    public Text? earnedVideoRewardTxt;

    /// <summary>Set when the page is shown; the first payment clears it.</summary>
    protected bool needToAddResultCoins;

    public void HideResultPage() => boardAnim?.Hide();

    /// <summary>Collect and the video before a video; Continue and what it earned after one.</summary>
    protected void ShowButtons(bool afterVideo)
    {
        SfxManager.Instance?.PlaySound(SfxManager.ClipType.buttonSlide);
        Toggle(getButtonAnim, !afterVideo);
        Toggle(continueButtonAnim, afterVideo);
        Toggle(videoButtonAnim, !afterVideo);
        Toggle(videoAdRewardAnim, afterVideo);
    }

    protected void Pay(int amount, int multiplier, EventManager.EventType eventType, bool withCoinsAnim)
    {
        if (!needToAddResultCoins)
            return;
        needToAddResultCoins = false;
        CoinsManager.Instance?.AddCoins(amount, true, withCoinsAnim);
        EventManager.LogGetCoinsEvent(eventType, amount, multiplier);
    }

    private static void Toggle(GuiRectAnim? anim, bool on)
    {
        if (on)
            anim?.Show();
        else
            anim?.Hide();
    }
}
