/*
 * Polls for the board's bonus videos while it is on show, using the component's Enabled flag as
 * the poll's on switch. StartVideoPoll turns it on when the board shows, and WithdrawVideoOffers
 * turns it off on a hide.
 */
namespace Hangtime.Game;

public sealed partial class BoardAnim
{
    /// <summary>Shown only once every video of <see cref="cacheBonusTypes"/> is available.</summary>
    public GuiRectAnim[] videoButtonAnims = [];

    public ZvPluginsBinding.BonusType[] cacheBonusTypes = [];
    public float videoCacheInterval = 0.25f;

    private float videoCacheTime;
    private bool showWithoutAnim;

    public event Action? AllVideoOnBoardAreCached;

    public bool allVideosAreCached { get; private set; }

    protected override void OnFrame()
    {
        if (Clock.RealTime < videoCacheTime)
            return;
        videoCacheTime = Clock.RealTime + videoCacheInterval;
        allVideosAreCached = Array.TrueForAll(cacheBonusTypes, static bonus => ZvPluginsBinding.InScene?.IsVideoAvailable(bonus) == true);
        if (!allVideosAreCached)
            return;
        AllVideoOnBoardAreCached?.Invoke();
        // Ends the poll, so the buttons slide in once per showing.
        Enabled = false;
        foreach (GuiRectAnim button in videoButtonAnims)
        {
            if (showWithoutAnim)
                button.ShowImmediately();
            else
                button.Show();
        }
    }

    /// <summary>
    /// Setting the time to now lets the next frame check at once; a board without bonus types never
    /// polls.
    /// </summary>
    private void StartVideoPoll(bool animated) => (showWithoutAnim, videoCacheTime, Enabled) = (!animated, Clock.RealTime, cacheBonusTypes.Length > 0);

    private void WithdrawVideoOffers(bool immediately)
    {
        Enabled = false;
        if (cacheBonusTypes.Length > 0)
            HideAll(videoButtonAnims, immediately);
    }
}
