namespace Hangtime.Game;

/// <summary>Scenery that rocks about its own X axis.</summary>
public sealed class ObstacleRotate : Component
{
    /// <summary>Degrees either way.</summary>
    public float angleDiff = 20;

    /// <summary>Half rocks per second: a full rock takes 2 / speed seconds.</summary>
    public float speed = 1;

    /// <summary>Seconds of phase, so that neighbours rock out of step.</summary>
    public float deltaStartTime;

    public float animTime;
    public Quaternion defLocRot;

    protected override void OnStart() => defLocRot = Transform.LocalRotation;

    protected override void OnFrame()
    {
        animTime += Clock.Delta;
        float angle = angleDiff * MathF.Sin(MathF.PI * speed * (animTime + deltaStartTime / speed));
        Transform.LocalRotation = defLocRot * Quaternion.AngleAxis(angle, Vector3.Right);
    }
}
