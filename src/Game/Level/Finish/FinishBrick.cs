namespace Hangtime.Game;

/// <summary>
/// One brick of a finish wall. It hangs still until something that is not a brick touches it, the ground included,
/// and then falls as a body of its own.
/// </summary>
public sealed class FinishBrick : Component
{
    private const string BrickLayerName = "sceneTargetBricks";
    private const string DoubleSizePrefix = "target_x2", TripleSizePrefix = "target_x3";
    private const float DoubleSizeScale = 1.2f, TripleSizeScale = 1.1f;

    /// <summary>Touches from this layer are ignored.</summary>
    public string ignoreLayer = "";

    private Body? rigid;
    private Collider? coll;

    public static int BrickLayerValue { get => field < 0 ? field = Layers.Named(BrickLayerName) : field; private set; } = -1;

    protected override void OnCreate()
    {
        string name = Owner.Name;
        if (name.StartsWith(DoubleSizePrefix, StringComparison.Ordinal))
            Transform.LocalScale = new Vector3(DoubleSizeScale);
        else if (name.StartsWith(TripleSizePrefix, StringComparison.Ordinal))
            Transform.LocalScale = new Vector3(TripleSizeScale);
        rigid = Owner.Get<Body>();
        coll = Owner.Get<Collider>();
        if (rigid is not null && QualityManager.Instance is { HqEnabled: true })
            rigid.Interpolate = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        int layer = other.Owner.Layer;
        if (layer == BrickLayerValue)
        {
            if (coll is not null)
                Physics.IgnoreCollision(coll, other);
        }
        else if (ignoreLayer.Length == 0 || layer != Layers.Named(ignoreLayer))
        {
            coll?.IsTrigger = false;
            rigid?.IsKinematic = false;
            if (Edition.Current is Quillstar)
                GameManager.win = true;
        }
    }
}
