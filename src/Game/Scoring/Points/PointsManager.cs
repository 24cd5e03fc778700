using Ostrel;

namespace Hangtime.Game;

/// <summary>
/// Counts a run into points by kind. A point joins the run's reward at the moment the player has seen it.
/// The component is enabled only while it counts: from take-off to the end of the run.
/// </summary>
public sealed partial class PointsManager : Component
{
    public enum PointsType
    {
        barrelRolls,
        frontFlips,
        backFlips,
        airTime,
        jumpSpeed,
        landingDistance,
        totalDistance,
        hit,
        drift,
        none,
    }

    public const int KindCount = (int)PointsType.none;

    private const string stringForamt = "N0";

    private static readonly string[] pointTypeLabelsKeys =
        ["barrel_roll", "front_flip", "back_flip", "airTime", "jump_speed", "landing_distance", "total_distance", "", "drift"];

    public int[] currentPoints = new int[KindCount];

    /// <summary>Coins for one unit of each kind: a turn, a unit of air time or drift, a km/h, a metre, a hit.</summary>
    public float[] pointsToCoinsFactor = new float[KindCount];

    public bool[] enabledPointsType = new bool[KindCount];

    private Body? targetRigid;
    private bool addedTotalDistance;

    public static PointsManager? Instance => field = field.Alive() ?? Scenes.Find<PointsManager>();

    public static string PointLabelString(int pointType, bool upperCase)
    {
        string key = pointTypeLabelsKeys[pointType];
        string label = key.Replace('_', ' ');
        if (key.Length > 0 && Core.Localization is { } localization)
        {
            string translated = "";
            if (localization.TryGetString(key, ref translated))
                label = translated;
        }

        return upperCase ? label.ToUpperInvariant() : label;
    }

    public void ChangeTargetTrans(Body target) => targetRigid = target;

    public void StartCheckingPoints()
    {
        if (targetRigid.Alive() is not null)
            Enabled = true;
    }

    /// <summary>The speed at take-off; a mission pays its own reward instead.</summary>
    public void AddJumpSpeedPoints(float speedInKMPH)
    {
        if (!GameManager.liveOps || LiveOpsManager.Instance is null)
            Award(PointsType.jumpSpeed, speedInKMPH);
    }

    /// <summary>The distance from take-off to landing.</summary>
    public void AddDistancePoints(float meters)
    {
        if (!GameManager.liveOps)
            Award(PointsType.landingDistance, meters);
    }

    public void AddTotalDistancePoints(float meters)
    {
        if (GameManager.liveOps || addedTotalDistance || !Counts(PointsType.totalDistance))
            return;
        addedTotalDistance = true;
        Award(PointsType.totalDistance, meters);
    }

    /// <summary>In points, not metres.</summary>
    public int GetCurrentTotalDistance() => currentPoints[(int)PointsType.totalDistance];

    protected override void OnCreate()
    {
        notificationAnimSpeed = notificationAnim.speed;
        GameManager.Instance?.OnGameplayStart += OnGameplayStart;
        GameManager.Instance?.OnGameplayStop += OnGameplayStop;
        driftNotificationTxtLabel.Value = PointLabelString((int)PhaseKind, upperCase: true);
        Enabled = false;
    }

    protected override void OnDestroy()
    {
        GameManager.Instance?.OnGameplayStart -= OnGameplayStart;
        GameManager.Instance?.OnGameplayStop -= OnGameplayStop;
    }

    protected override void OnFrame()
    {
        if (targetRigid.Alive() is { } body && Counts(PointsType.barrelRolls))
            SumRotation(body);
        AdvancePhase();
        if (!GameManager.liveOps)
            AnnounceTurns();
    }

    private static void AddToReward(int points) => ResultScreenManager.Instance?.AddTotalReward(points);

    private void OnGameplayStart() => addedTotalDistance = false;

    private void OnGameplayStop()
    {
        Enabled = false;
        EndPhase(PhaseKind);
        if (notificationAnim.show)
            notificationAnim.Hide();
    }

    private bool Counts(PointsType kind) => enabledPointsType[(int)kind];

    private float FactorOf(PointsType kind) => pointsToCoinsFactor[(int)kind];

    private void Award(PointsType kind, float units)
    {
        if (!Counts(kind))
            return;
        int points = Maths.RoundToInt(FactorOf(kind) * units);
        currentPoints[(int)kind] = points;
        ShowPointsNotification(kind, points);
    }
}
