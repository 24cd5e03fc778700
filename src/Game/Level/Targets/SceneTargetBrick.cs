namespace Hangtime.Game;

/// <summary>A brick of a scene target that hangs still until anything at all touches it.</summary>
public sealed class SceneTargetBrick : Component
{
    private Body? rigid;
    private Collider? coll;

    protected override void OnStart()
    {
        rigid = Owner.Get<Body>();
        coll = Owner.Get<Collider>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        coll?.IsTrigger = false;
        rigid?.IsKinematic = false;
    }
}
