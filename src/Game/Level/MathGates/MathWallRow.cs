namespace Hangtime.Game;

/// <summary>One row of gates: the first gate the vehicle passes is the row's, and the others vanish with it.</summary>
public sealed class MathWallRow : Component
{
    public List<MathWall> walls = [];
    public bool isInited;
    public bool isTriggered;

    private Action<MathMultiplierController.MathActionParams>? doMath;

    public void Init(Action<MathMultiplierController.MathActionParams> handler)
    {
        if (isInited)
            return;
        isInited = true;
        doMath = handler;
        walls = Owner.GetAllInChildren<MathWall>(includeInactive: true);
        foreach (MathWall wall in walls)
            wall.Init(DoMath);
    }

    /// <summary>A vehicle touching two gates of the row gets the one nearest to it.</summary>
    public void DoMath(MathMultiplierController.MathActionParams gate, Transform vehicle)
    {
        if (isTriggered)
            return;
        isTriggered = true;
        MathMultiplierController.MathActionParams chosen = gate;
        float nearest = float.MaxValue;
        foreach (MathWall wall in walls)
        {
            float distance = Vector3.Distance(wall.Pos, vehicle.Position);
            if (distance < nearest && wall.mathActionParams is { } own)
                (nearest, chosen) = (distance, own);
        }

        doMath?.Invoke(chosen);
        Owner.Active = false;
    }
}
