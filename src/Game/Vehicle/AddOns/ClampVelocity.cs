/*
 * Rescales a velocity longer than the limit to exactly that limit, keeping its direction; slower
 * bodies are left untouched.
 */
namespace Hangtime.Game;

/// <summary>Caps its body's speed every frame.</summary>
public sealed class ClampVelocity : Component
{
    /// <summary>In metres per second.</summary>
    public float maxMagnitude;

    private Body? rigid;

    protected override void OnCreate() => rigid = Owner.Get<Body>();

    protected override void OnFrame()
    {
        if (rigid is null)
            return;
        Vector3 velocity = rigid.Velocity;
        // With a limit of 20, (0, 30, 40) has length 50 and becomes (0, 12, 16).
        if (velocity.Length() > maxMagnitude)
            rigid.Velocity = velocity.Normalized * maxMagnitude;
    }
}
