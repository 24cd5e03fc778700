namespace Hangtime.Game;

/// <summary>The speed dial, and the three figures of a run that are each shown once.</summary>
public sealed class Speedometer : Component
{
    private const float MilesPerKilometre = 0.621371f;

    /// <summary>The needle's pivot.</summary>
    public Transform? indicatorParent;

    /// <summary>The needle's angle in degrees for a speed in km/h, whatever unit is shown.</summary>
    public Curve speedometerCurve = Curve.Constant(0);

    public Text speedometerTxt = null!;
    public Text? speedometerJumpTxt, speedometerDistanceTxt, speedometerFinalDistanceTxt;

    /// <summary>The text follows the speed. Without this it shows only the take-off speed.</summary>
    public bool showTxt;

    /// <summary>Leaves the unit off the running speed.</summary>
    public bool showRawValue;

    /// <summary>What names each unit on the dial. Only the edition's own shows, chosen when the dial wakes, as the edition is known only then.</summary>
    public SceneObject? mphUnit, kmhUnit;

    private readonly Dictionary<int, string> speedTexts = [];
    private bool bSetJumpSpeed, bSetLandingDistance, bSetFinalDistance;

    public static Speedometer? Instance => field = field.Alive() ?? Scenes.Find<Speedometer>(includeInactive: true);

    public static bool UseMPH => Edition.ShowsMilesPerHour;

    /// <summary>In the edition's unit.</summary>
    public float currentSpeed { get; private set; }

    private static string Unit => UseMPH ? " MPH" : " km/h";

    public void SetSpeed(float kmh)
    {
        currentSpeed = InShownUnit(MathF.Abs(kmh));
        if (showTxt)
            speedometerTxt.Value = SpeedText(Maths.RoundToInt(currentSpeed));
        indicatorParent?.LocalEuler = new Vector3(0, 0, speedometerCurve.Evaluate(kmh));
    }

    public void SetJumpSpeed(float kmh) => ShowOnce(ref bSetJumpSpeed, speedometerTxt, InShownUnit(kmh), Unit);

    public void SetLandingDistance(float meters) => ShowOnce(ref bSetLandingDistance, speedometerDistanceTxt, meters, " m");

    public void SetFinalDistance(float meters) => ShowOnce(ref bSetFinalDistance, speedometerFinalDistanceTxt, meters, " m");

    protected override void OnCreate()
    {
        mphUnit?.Active = UseMPH;
        kmhUnit?.Active = !UseMPH;
    }

    protected override void OnStart()
    {
        speedometerTxt.Value = UseMPH ? "0 MPH" : "";
        speedometerJumpTxt?.Value = "";
        speedometerDistanceTxt?.Value = "";
        speedometerFinalDistanceTxt?.Value = "";
    }

    private static float InShownUnit(float kmh) => UseMPH ? kmh * MilesPerKilometre : kmh;

    private static void ShowOnce(ref bool shown, Text? text, float value, string unit)
    {
        if (!shown)
            text?.Value = $"{value:N0}{unit}";
        shown = true;
    }

    private string SpeedText(int speed) =>
        speedTexts.TryGetValue(speed, out string? known) ? known : speedTexts[speed] = $"{speed:N0}{(showRawValue ? "" : Unit)}";
}
