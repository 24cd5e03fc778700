/*
 * Follows board changes and shows or hides an embedded square ad that is drawn into a texture.
 * Once the start logo has gone and the plugins are ready, a routine subscribes to the board
 * manager and handles the current board straight away. Show either takes an available ad or starts
 * a routine that polls for one and then calls Show again. currentAd and waitForAd carry the state
 * between these steps, and Hide clears both.
 */
using Hangtime.Game.Utils;
using Kestrune.ZuzadOvirev;
using Ostrel.CrossPromo;

namespace Hangtime.Game;

/// <summary>
/// The square clip of another of our games on the boards that have room for it, once the tutorials are over. Taps on it
/// go to the ad.
/// </summary>
public sealed class CrosspromoController : Component
{
    private const string DISABLE_PARAMETER = "_GAME_DISABLE_VANTOR_CROSSPROMO";
    private const int TextureSize = 512;
    private const float WaitSeconds = 0.5f;

    /// <summary>The square's frame, which slides in on the first picture.</summary>
    public GuiRectAnim? contentAnim;

    public BoardManager.Board[] boardsWithCrosspromoVideo = [];

    /// <summary>Shows <see cref="renderTexture"/>.</summary>
    public Image? rawImage;

    private AdTexture? renderTexture;
    private bool tearingDown;
    private EmbeddedSquare? currentAd;
    private Routine? waitForAd;

    public AdTexture? RenderTexture => renderTexture;

    public EmbeddedSquare? CurrentAd => currentAd;

    public bool IsBoardWithCrosspromo(BoardManager.Board board) => Array.IndexOf(boardsWithCrosspromoVideo, board) >= 0;

    /// <summary>
    /// Without a game manager the comparison of a null counter with 0 is false, so nothing shows.
    /// Only the exact value TRUE of the remote parameter switches the square off.
    /// </summary>
    public bool CanShowCrosspromo() =>
        !MultiProjectTypeConfig.ItsChineseBuild && !ZvPluginsBinding.isInReview && GameManager.Instance?.AttemptsCounter > 0
        && Device.Current.IsReachable && !DebugController.GetDebugValue(DebugValueType.MARKETING_BUILD)
        && DebugController.GetDebugValue(DebugValueType.HUD_ENABLED)
        && RemoteValueController.GetParameter(DISABLE_PARAMETER, "", toUpper: true) != "TRUE";

    public void HandleBoardShow(BoardManager.Board toBoard)
    {
        if (!GameTutorial.IsAnyTutorialEnabled && CanShowCrosspromo() && IsBoardWithCrosspromo(toBoard))
            Show();
        else
            Hide();
    }

    public void Show()
    {
        if (currentAd is not null || CrossPromoService.Current is not { } service)
            return;
        if (service.IsAdAvailable(AdUnit.EmbeddedSquare))
            ShowAd(service);
        else
            waitForAd ??= StartRoutine(WaitForAd(service));
    }

    public void Hide()
    {
        waitForAd?.Stop();
        waitForAd = null;
        EmbeddedSquare? ad = currentAd;
        // Cleared before ad.Hide(), so that an OnAdHidden raised by that call no longer matches
        // currentAd and returns without calling Hide again.
        currentAd = null;
        ad?.Hide();
        contentAnim?.Hide();
    }

    /// <summary>Bound to the square's button.</summary>
    public void ClickedOnVantor() => currentAd?.Click();

    protected override void OnCreate()
    {
        renderTexture = new AdTexture(TextureSize, TextureSize);
        rawImage?.Sprite = new Sprite(renderTexture);
        contentAnim?.HideImmediately();
    }

    protected override void OnStart() => StartRoutine(WaitThenFollowBoards());

    protected override void OnDestroy()
    {
        // Set first, so that a hidden callback arriving during teardown does nothing.
        tearingDown = true;
        if (currentAd is { } ad)
        {
            ad.Shown -= OnFirstShown;
            currentAd = null;
            ad.Hide();
        }

        renderTexture?.SetFrame(null);
        renderTexture = null;
    }

    private IEnumerator<Wait> WaitThenFollowBoards()
    {
        while (StartLogoController.IsShowed)
            yield return Wait.Frame;
        while (!ZvPluginsBinding.IsReady)
            yield return Wait.Frame;
        if (BoardManager.Instance is not { } boards)
            yield break;
        boards.OnBoardShow += HandleBoardShow;
        HandleBoardShow(boards.CurrentBoard);
    }

    private IEnumerator<Wait> WaitForAd(CrossPromoService service)
    {
        while (!service.IsAdAvailable(AdUnit.EmbeddedSquare))
            yield return Wait.Seconds(WaitSeconds);
        // This routine is about to end. Clearing the field lets Show start a new wait if the ad
        // has become unavailable again, and keeps Hide from stopping a finished routine.
        waitForAd = null;
        Show();
    }

    private void ShowAd(CrossPromoService service)
    {
        // With no ad, or with the texture already released, currentAd stays null and a later board
        // change can try again.
        if (service.GetAd(AdUnit.EmbeddedSquare) is not EmbeddedSquare ad || renderTexture is null)
            return;
        currentAd = ad;
        // Subscribed before ad.Show, so that a picture arriving during that call is not missed.
        ad.Shown += OnFirstShown;
        ad.Show(renderTexture, Owner, OnAdHidden);
    }

    private void OnFirstShown()
    {
        currentAd?.Shown -= OnFirstShown;
        contentAnim?.Show();
    }

    private void OnAdHidden(EmbeddedSquare ad)
    {
        if (tearingDown || ad != currentAd)
            return;
        // The ad has already hidden itself. With the field cleared, Hide only slides the frame
        // away and does not hide the ad a second time.
        currentAd = null;
        Hide();
    }
}
