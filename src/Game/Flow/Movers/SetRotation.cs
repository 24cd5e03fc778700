namespace Hangtime.Game;

/// <summary>Turns once towards a fixed pose, from the start of the run or the first touch, and then rests.</summary>
public sealed class SetRotation : Component
{
    /// <summary>Closer than this in degrees, the turn snaps home.</summary>
    private const float SnapDegrees = 1;

    public Vector3 targetLocalRotationEuler;

    /// <summary>Degrees per second.</summary>
    public float speed = 2;

    public bool enableOnGameplayStart;
    public bool enableOnInput;
    public Quaternion targetLocalRotation = Quaternion.Identity;

    private GameManager? game;

    public void HandleGameplayStart() => Enabled = true;

    protected override void OnStart()
    {
        targetLocalRotation = Quaternion.FromEuler(targetLocalRotationEuler);
        if (!enableOnGameplayStart)
            return;
        game = GameManager.Instance;
        game?.OnGameplayStart += HandleGameplayStart;
        Enabled = false;
    }

    protected override void OnDestroy()
    {
        if (game.Alive() is { } found)
            found.OnGameplayStart -= HandleGameplayStart;
    }

    protected override void OnFrame()
    {
        if (enableOnInput)
        {
            if (!Input.PointerHeld)
                return;
            enableOnInput = false;
        }
        Quaternion now = Quaternion.RotateTowards(Transform.LocalRotation, targetLocalRotation, speed * Clock.Delta);
        Transform.LocalRotation = now;
        if (now == targetLocalRotation || Quaternion.Angle(now, targetLocalRotation) < SnapDegrees)
        {
            Transform.LocalRotation = targetLocalRotation;
            Enabled = false;
        }
    }
}
