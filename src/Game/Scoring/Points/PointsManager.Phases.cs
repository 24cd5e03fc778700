/*
 * Runs a phase from BeginPhase through AdvancePhase, called each frame, to EndPhase, which pays
 * it. The public methods only choose which kind may start or how the end is paid. Raw units build
 * up in currentDriftPoints and turn into points through the kind's factor, both for display and
 * for payment.
 */
namespace Hangtime.Game;

// Air time and drift are the same thing to us: a phase that gains points while it lasts. A scene counts one of the two.
public sealed partial class PointsManager
{
    private const float PhaseLingerSeconds = 1;

    public bool useAirTimeInsteadDrift = true;

    /// <summary>Raw units a phase must exceed before any of it counts.</summary>
    public float driftPointsThreshold = 10;

    /// <summary>Raw units gained per second.</summary>
    public float driftPointsMultiuplier = 4;

    public Text driftNotificationTxtLabel = null!;
    public Text driftNotificationTxtValue = null!;
    public GuiRectAnim driftNotificationAnim = null!;

    private bool drifting;
    private float currentDriftPoints;
    private int shownPhasePoints;
    private Routine? pendingPhaseHide;

    private PointsType PhaseKind => useAirTimeInsteadDrift ? PointsType.airTime : PointsType.drift;

    public void StartAddAirTimePoints()
    {
        if (useAirTimeInsteadDrift && Counts(PointsType.airTime))
            BeginPhase();
    }

    public void StopAirTimePoints() => EndPhase(PointsType.airTime);

    public void AddDriftPoints()
    {
        if (!useAirTimeInsteadDrift && !GameManager.liveOps)
            BeginPhase();
    }

    public void CancelDrift() => EndPhase(PointsType.drift);

    public void HideDriftNotification()
    {
        driftNotificationAnim.Hide();
        SfxManager.Instance?.PlaySound(SfxManager.ClipType.pointsHide);
    }

    private void BeginPhase()
    {
        if (!Enabled || drifting)
            return;
        drifting = true;
        // A phase that starts while the last notification lingers keeps it on the screen, so the
        // old hide must not fire during the new phase.
        pendingPhaseHide?.Stop();
    }

    private void AdvancePhase()
    {
        if (!drifting)
            return;
        currentDriftPoints += Clock.Delta * driftPointsMultiuplier;
        // At 4 units a second and a threshold of 10, nothing shows for the first 2.5 seconds.
        // After that the whole sum counts, the first 10 units included.
        if (currentDriftPoints <= driftPointsThreshold)
            return;

        ShowPhaseNotification();
        int points = Maths.RoundToInt(currentDriftPoints * FactorOf(PhaseKind));
        if (points == shownPhasePoints)
            return;
        shownPhasePoints = points;
        driftNotificationTxtValue.Value = points.ToString(stringForamt);
    }

    private void ShowPhaseNotification()
    {
        if (driftNotificationAnim.show || !Counts(PhaseKind))
            return;
        driftNotificationTxtLabel.Value = PointLabelString((int)PhaseKind, upperCase: true);
        driftNotificationTxtValue.Value = "";
        // No real count is negative, so the first value is written even when it rounds to 0.
        shownPhasePoints = -1;
        driftNotificationAnim.Show();
        SfxManager.Instance?.PlaySound(SfxManager.ClipType.pointsShow);
    }

    private void EndPhase(PointsType paidAs)
    {
        // Makes a second end harmless: when the run stops after a landing has already closed the
        // phase, nothing is paid twice.
        if (!drifting)
            return;
        drifting = false;
        if (currentDriftPoints > driftPointsThreshold)
            AddToReward(Maths.RoundToInt(currentDriftPoints * FactorOf(paidAs)));
        currentDriftPoints = 0;
        pendingPhaseHide?.Stop();
        pendingPhaseHide = CallAfter(Wait.Seconds(PhaseLingerSeconds), HideDriftNotification);
    }
}
