using Hangtime.Game.Utils;

namespace Hangtime.Game;

/// <summary>
/// Rows of gates across the run-up, each gate an operation on a running whole number. Its presence marks a gate level,
/// which the vehicle, the camera, the run manager and the upgrades each handle in their own way.
/// </summary>
public sealed partial class MathMultiplierController : VorlanSingleton<MathMultiplierController>
{
    public delegate void MultiplierValueDelegate(int oldValue, int newValue);

    public static event MultiplierValueDelegate? MultiplierValueChangedEvent;

    public enum MathActionEnum
    {
        add = 0,
        multiply = 1,
        subtract = 2,
        divide = 3,
    }

    public Material? matPositive;
    public Material? matNegative;

    /// <summary>How far the vehicle may move off the centre line on this level, in metres.</summary>
    public float minMaxPosDiffX = 2.5f;

    public int multiplierValue;

    private List<MathWallRow> wallRows = [];

    public static float MinMaxPosDiffX => Instance?.minMaxPosDiffX ?? 0;

    public static int MultiplierValue => Instance?.multiplierValue ?? 0;

    public Material? MathMaterial(MathActionEnum action) => action is MathActionEnum.add or MathActionEnum.multiply ? matPositive : matNegative;

    public void DoMath(MathActionParams gate)
    {
        int value = multiplierValue;
        int result = gate.mathAction switch
        {
            MathActionEnum.add => value + gate.mathValue,
            MathActionEnum.multiply => value * gate.mathValue,
            MathActionEnum.subtract => value - gate.mathValue,
            MathActionEnum.divide => gate.mathValue == 0 ? value : (int)Math.Round((double)value / gate.mathValue, MidpointRounding.ToEven),
            _ => value,
        };
        Report(value, result);
    }

    /// <summary>For scene events: adds a value and reports it as a gate would.</summary>
    public void AddCustomValue(int value) => Report(multiplierValue, multiplierValue + value);

    protected override void OnCreate()
    {
        base.OnCreate();
        multiplierValue = 0;
        wallRows = Owner.GetAllInChildren<MathWallRow>(includeInactive: true);
        for (int row = 0; row < wallRows.Count; row++)
        {
            wallRows[row].Init(DoMath);
            foreach (MathWall wall in wallRows[row].walls)
            {
                var gate = new MathActionParams(firstRow: row == 0);
                wall.SetWall(gate, MathMaterial(gate.mathAction));
            }
        }
    }

    protected override void OnStart()
    {
        if (MathMultiplierIndicator.UsingMph)
            Report(multiplierValue, multiplierValue + 20);
        MultiplierValueChangedEvent?.Invoke(multiplierValue, multiplierValue);
    }

    private void Report(int oldValue, int newValue)
    {
        multiplierValue = Math.Max(0, newValue);
        MultiplierValueChangedEvent?.Invoke(oldValue, multiplierValue);
    }
}
