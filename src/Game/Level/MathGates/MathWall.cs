/*
 * Displays a gate's operation and passes it to a handler when the car layer touches it. Init
 * supplies the handler and looks up the label and renderer, so it has to come before SetWall,
 * which writes to them. The trigger then works once, guarded by isTriggered.
 */
using System.Globalization;

namespace Hangtime.Game;

/// <summary>One gate: a trigger with its operation written on it. The first thing through uses it up.</summary>
public sealed class MathWall : Component
{
    public WorldText? wallIndicator;
    public MeshRenderer? rend;
    public MathMultiplierController.MathActionParams? mathActionParams;
    public bool isInited;
    public bool isTriggered;

    private Action<MathMultiplierController.MathActionParams, Transform>? doMath;

    public Vector3 Pos => Transform.Position;

    public void Init(Action<MathMultiplierController.MathActionParams, Transform> handler)
    {
        // A repeated call keeps the first handler.
        if (isInited)
            return;
        isInited = true;
        doMath = handler;
        wallIndicator ??= Owner.GetInChildren<WorldText>(includeInactive: true);
        rend ??= Owner.GetInChildren<MeshRenderer>(includeInactive: true);
    }

    public void SetWall(MathMultiplierController.MathActionParams gate, Material? material)
    {
        mathActionParams = gate;
        wallIndicator?.Value = string.Format(CultureInfo.InvariantCulture, "{0}{1}", gate.mathActionSign, gate.mathValue);
        if (rend is not null && material is not null)
            rend.Material = material;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (isTriggered)
            return;
        // Set before the layer is checked, so a collider from another layer also spends the gate,
        // without any sum. For a car with several colliders, a +5 gate counts once.
        isTriggered = true;
        if (other.Owner.Layer == RearWheelDrive.CarLayerValue && mathActionParams is { } gate)
            doMath?.Invoke(gate, other.Transform);
    }
}
