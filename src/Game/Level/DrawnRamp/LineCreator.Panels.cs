/*
 * Connects the drawing to what surrounds it. Segments added or taken back lead to UpdateRamp,
 * which turns finished segments into ramp angles and unlocks the start, and to SetChunkText, which
 * refreshes the counter and the video offer. canStartGame records whether the start prompt is up
 * and gates StartGameplay. The board handlers pick the tablet panels by the number of runs, and
 * the start of a run ends the stroke, saves the drawing and clears the hints.
 */
using Board = Hangtime.Game.BoardManager.Board;

namespace Hangtime.Game;

// Around the drawing: the ramp it bends, the counter and the video offer, the hints, the panels, and the start of a run.
public sealed partial class LineCreator
{
    private const int RunsBeforeVideoOffer = 2;
    private const float DownPitch = 0.925f;

    private bool waitingForUpgrade;

    private static int RunsStarted => GameManager.Instance?.AttemptsCounter ?? 0;

    /// <summary>The play control: starts a run once something is drawn.</summary>
    public void StartGameplay()
    {
        if (canStartGame || !startOnlyWhenChunks)
            GameManager.Instance?.StartGameplay();
    }

    public void TabletChunkVideoButton() => ZvPluginsBinding.InScene?.ShowVideo(ZvPluginsBinding.BonusType.tablet_chunk);

    /// <summary>A video has earned one more segment.</summary>
    public void TabletChunkVideoSucces()
    {
        // The setter caps the count and stores it at once.
        VideoChunkCount++;
        SetChunkText();
        SetPulseAnim(false);
    }

    /// <summary>Opens the tablet, or closes it when it is open.</summary>
    public void ShowTabletButton()
    {
        Click(1);
        // The button panel's own state decides, not tabletIsShown: while it shows, the tablet is
        // closed and this call opens it. With no button panels the call closes.
        bool open = tabletButtonAnim.Length > 0 && tabletButtonAnim[0].show;
        tabletIsShown = open;
        SetPanels(tabletAnim, open);
        SetPanels(tabletUpgradeAnim, !open);
        SetPanels(tabletButtonAnim, !open);
        SetPanels(tabletButtonTitlesAnim, !open);
        SetPanels(tabletTutorialAnim, false);
        SetPanels(tabletTutorialAnim2, false);
    }

    /// <summary>The panel's own close control: closes the tablet when it is open.</summary>
    public void CloseTabletButton()
    {
        if (tabletIsShown)
            ShowTabletButton();
    }

    public void SetChunkText()
    {
        chunksText?.Value = string.Format(chunkTextFormat, lineParts.Count(part => part.completed), Available);
        videoButtonParent?.Active = RunsStarted >= RunsBeforeVideoOffer && Available < CarParameterManager.MaxDrawRampChunksWithVideo;
    }

    public void SetPulseAnim(bool state)
    {
        // FollowTo asks for the pulse on every frame past the limit; without this check the
        // animations would be enabled anew each time.
        if (state == pulseAnimState)
            return;
        pulseAnimState = state;
        foreach (AnimatedObject pulse in pulseNoLineAnims)
        {
            if (state)
            {
                pulse.EnableLoop();
                pulse.Enable();
            }
            else
            {
                pulse.DisableLoop();
                pulse.EnableRewers();
            }
        }
    }

    public void ShowTapAnim(bool force = false)
    {
        // Without force, at least one segment must have been started, so RevertLines sets
        // partIndex before it calls UpdateRamp.
        if ((partIndex <= 0 && !force) || canStartGame)
            return;
        canStartGame = true;
        tapGuiAnim?.Show();
        drawGuiAnim?.Hide();
    }

    public void HideTapAnim(bool hideAll)
    {
        if (!canStartGame)
            return;
        canStartGame = false;
        tapGuiAnim?.Hide();
        if (hideAll)
            drawGuiAnim?.Hide();
        else
            drawGuiAnim?.Show();
    }

    /// <summary>Hands the ramp one angle per pool entry, and offers the start once anything is drawn.</summary>
    private void UpdateRamp()
    {
        // Unfinished segments are sent as MissingSegment, so the array keeps the pool's length and
        // the ramp hides the pieces at those places.
        float[] angles = [.. lineParts.Select(part => part.completed ? part.rectTrans.Transform.Euler.Z : MissingSegment)];
        if (lineParts.Any(part => part.completed))
            ShowTapAnim();
        RampController?.InitRamp(angles);
    }

    private void EngineUpgraded(int level)
    {
        SetChunkText();
        SetPulseAnim(false);
    }

    private void GameplayStarted()
    {
        // Lifting the finger takes back the segment still being drawn, so this comes before the
        // drawing is saved.
        if (pointerDown)
            PointerUp();
        SaveLines();
        HideTapAnim(true);
    }

    private void BoardShown(Board board)
    {
        if (board != Board.playMenu || tabletAnim.Length == 0)
            return;
        bool wasOpen = tabletIsShown;
        int runs = RunsStarted;
        // Set as for a closed tablet. No runs: titles only; one: upgrades, button, titles and
        // first hint; two: upgrades and second hint; three or more: upgrades, button and titles.
        SetPanels(tabletAnim, false);
        SetPanels(tabletUpgradeAnim, runs >= 1);
        SetPanels(tabletButtonAnim, runs is 1 or >= 3);
        SetPanels(tabletButtonTitlesAnim, runs != 2);
        SetPanels(tabletTutorialAnim, runs == 1);
        SetPanels(tabletTutorialAnim2, runs == 2);
        if (runs == 2)
            WaitForUpgrade();
        if (wasOpen)
            ShowTabletButton();
    }

    private void BoardHidden(Board board)
    {
        if (board != Board.playMenu)
            return;
        foreach (GuiRectAnim panel in AllPanels())
            panel.Hide();
    }

    // With two runs started the second hint points at the upgrades until the player tries one.
    private void WaitForUpgrade()
    {
        if (waitingForUpgrade)
            return;
        // The flag keeps one subscription per wait: the menu can be shown repeatedly at two runs,
        // and a second += would call UpgradeTried twice.
        waitingForUpgrade = true;
        UpgradeButton.OnButtonActionEvent += UpgradeTried;
        UpgradeButton.OnPlayDontEnoughCoinsAnimEvent += UpgradeTried;
    }

    private void UpgradeTried(UpgradeButton.UpgradeButtonTypeEnum type)
    {
        StopWaitingForUpgrade();
        SetPanels(tabletTutorialAnim2, false);
        // Brings back the titles that BoardShown keeps hidden at two runs.
        SetPanels(tabletButtonTitlesAnim, true);
    }

    private void StopWaitingForUpgrade()
    {
        if (!waitingForUpgrade)
            return;
        waitingForUpgrade = false;
        UpgradeButton.OnButtonActionEvent -= UpgradeTried;
        UpgradeButton.OnPlayDontEnoughCoinsAnimEvent -= UpgradeTried;
    }

    private static void SetPanels(GuiRectAnim[] panels, bool show)
    {
        foreach (GuiRectAnim panel in panels)
        {
            if (show)
                panel.Show();
            else
                panel.Hide();
        }
    }
}
