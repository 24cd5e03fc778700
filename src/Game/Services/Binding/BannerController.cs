/*
 * Decides on each board change whether the ad banner shows, and keeps the strip behind it in step.
 * BoardManager's event and the RefreshBanner overloads all lead to HandleBoardShow, which asks
 * ZvPluginsBinding for the banner. Once the plugins are ready, remote values may replace the board
 * list and the strip setting, and a refresh a second later applies them.
 */
using Hangtime.Game.Utils;
using Kestrune.ZuzadOvirev;

namespace Hangtime.Game;

/// <summary>Asks for the banner on the boards that have room for it.</summary>
public sealed class BannerController : VorlanSingleton<BannerController>
{
    private const string BOARDS_PARAMETER = "_GAME_BANNER_BOARDS_CONFIG";
    private const int RunsWithoutBanner = 1;

    public BoardManager.Board[] boardsWithBanner = [];

    /// <summary>The strip behind the banner, with a <see cref="GuiImageAnim"/> on it.</summary>
    public SceneObject? bannerBG;

    public bool showBannerBAckground;

    private GuiImageAnim? BGImageAnim;
    private Routine? delayedRefresh;

    public bool BannerIsShown => BGImageAnim is { show: true };

    public bool IsBoardWithBanner(BoardManager.Board board) => Array.IndexOf(boardsWithBanner, board) >= 0;

    public void RefreshBanner() => HandleBoardShow(BoardManager.Instance!.CurrentBoard);

    public void RefreshBanner(float delay)
    {
        // Only the latest request survives, and the current board is read when the delay ends, not
        // when it starts.
        delayedRefresh?.Stop();
        delayedRefresh = CallAfter(Wait.Seconds(delay), RefreshBanner);
    }

    public void HandleBoardShow(BoardManager.Board toBoard)
    {
        bool wanted = ZvPluginsBinding.IsReady && IsBoardWithBanner(toBoard)
            && GameManager.Instance?.AttemptsCounter > RunsWithoutBanner && Device.Current.IsReachable;
        if (!wanted)
            ZvPluginsBinding.Instance?.HideBanner();
        // The strip follows ShowBanner's answer, so a banner that was wanted but refused leaves no
        // empty strip.
        if (wanted && ZvPluginsBinding.Instance?.ShowBanner() == true)
            ShowBannerBG();
        else
            HideBannerBG();
    }

    public void ShowBannerBG()
    {
        if (showBannerBAckground)
            BGImageAnim?.Show();
    }

    public void HideBannerBG() => BGImageAnim?.Hide();

    protected override void OnStart()
    {
        BGImageAnim = bannerBG?.Get<GuiImageAnim>();
        BGImageAnim?.HideImmediately();
        BoardManager.Instance?.OnBoardShow += HandleBoardShow;
        ZvPluginsBinding.WhenReady(this, ApplyRemoteSettings);
    }

    private void ApplyRemoteSettings()
    {
        if (!ZvPluginsBinding.IsReady)
            return;
        string[] boards = RemoteValueController.GetParameter(BOARDS_PARAMETER).Split(';');
        // All or nothing: "3;7" replaces the list with boards 3 and 7, while "3;x" leaves the old
        // list whole.
        if (boards.All(board => int.TryParse(board, out _)))
            boardsWithBanner = [.. boards.Select(board => (BoardManager.Board)int.Parse(board))];
        // Any text other than "true", in whatever case, turns the strip off; no text leaves the
        // setting alone.
        if (RemoteValueController.GetParameter("_GAME_SHOW_BANNER_BACKGROUND", "", toUpper: true) is { Length: > 0 } background)
            showBannerBAckground = background == "TRUE";
        RefreshBanner(delay: 1);
    }
}
