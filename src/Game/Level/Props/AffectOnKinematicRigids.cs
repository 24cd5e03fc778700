namespace Hangtime.Game;

/// <summary>
/// Marks a body that knocks props loose. It must sit on the object of the collider that does the hitting: only a
/// marker found there counts.
/// </summary>
public sealed class AffectOnKinematicRigids : Component
{
    public Body? rigid;

    protected override void OnCreate() => rigid = Owner.Get<Body>();
}
