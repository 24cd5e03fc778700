namespace Hangtime.Game;

/// <summary>Scenery in the way that turns steadily or swings to and fro.</summary>
public sealed class Obstacle : Component
{
    /// <summary>Added to the swing once, so that a swing of 0 still sways.</summary>
    private const float ExtraSwingDegrees = 15;

    /// <summary>A swing turns back this far short of its end.</summary>
    private const float TurnBackDegrees = 15;

    public enum MoveType
    {
        none = 0,
        rotate = 1,
        swing = 2,
    }

    public MoveType moveType;

    /// <summary>Degrees per second about the object's own axes, for <see cref="MoveType.rotate"/>.</summary>
    public Vector3 moveSpeed;

    /// <summary>Holds still until the run starts.</summary>
    public bool startOnGameplayStart;

    /// <summary>Degrees either way about the world's Z axis.</summary>
    public float swingAngle;

    public Quaternion swing0, swing1, targetSwingRot;
    public bool swingTo1;

    private GameManager? game;

    protected override void OnStart()
    {
        if (moveType == MoveType.swing)
        {
            swingAngle += ExtraSwingDegrees;
            swing0 = Quaternion.AngleAxis(-swingAngle, Vector3.Forward);
            swing1 = Quaternion.AngleAxis(swingAngle, Vector3.Forward);
            targetSwingRot = swing0;
            swingTo1 = true;
        }

        if (startOnGameplayStart && GameManager.Instance is { } manager)
        {
            game = manager;
            game.OnGameplayStart += GameplayStarted;
            Enabled = false;
        }
    }

    protected override void OnDestroy() => game.Alive()?.OnGameplayStart -= GameplayStarted;

    private void GameplayStarted() => Enabled = true;

    protected override void OnFrame()
    {
        switch (moveType)
        {
            // Slow motion would make a spinning blade look stuck, so it keeps turning in real time.
            case MoveType.rotate:
                Transform.Rotate(moveSpeed * Clock.RealDelta);
                break;
            case MoveType.swing:
                Swing();
                break;
        }
    }

    private void Swing()
    {
        Transform.Rotation = Quaternion.Normalize(Maths.Lerp(Transform.Rotation, targetSwingRot, Clock.Delta));
        if (Quaternion.Angle(Transform.Rotation, targetSwingRot) >= TurnBackDegrees)
            return;
        targetSwingRot = swingTo1 ? swing1 : swing0;
        swingTo1 = !swingTo1;
    }
}
