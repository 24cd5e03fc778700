namespace Hangtime.Game;

// The side-on half: the prop waits as a kinematic 2D body with trigger colliders until the 2D car or one of its loose
// parts drives into it, then tumbles off with some of the car's motion.
public sealed partial class KinematicRigid
{
    public const string carLayerName = "car2D", carPartLayerName = "carPart2D", groundLayerName = "ground2D";

    /// <summary>How much of the 2D car's speed a freed prop takes; a side-on prop is light beside the car and flies off slower.</summary>
    private const float LeastSpeedShare2D = 0.5f, MostSpeedShare2D = 0.75f;

    private static int carLayer = -1, carPartLayer = -1, groundLayer = -1;

    private Body2D? rigid2D;
    private Collider2D? coll2D;
    private List<Collider2D> coll2DTab = [];

    public Body2D? Rigid2D => rigid2D;

    /// <summary>Frees a side-on prop; the position is that of what struck it.</summary>
    public void EnableRigid2D(Vector3 position)
    {
        if (!Enabled)
            return;
        AddPoints(position);
        if (rigid2D is not null)
        {
            rigid2D.IsKinematic = false;
            if (addCarVelocity)
            {
                rigid2D.Velocity = CarController.Velocity * Chance.Range(LeastSpeedShare2D, MostSpeedShare2D);
                rigid2D.AngularVelocity = CarController.AngularVelocity * Chance.Range(LeastSpinFactor, MostSpinFactor);
            }
        }

        foreach (Collider2D collider in coll2DTab)
            collider.Alive()?.IsTrigger = false;
        if (playSound)
            SfxManager.Instance?.PlaySound(SfxManager.ClipType.szlabanCrack);
        OnTriggerEnterEvent.Invoke();
        Enabled = false;
        freed = true;
        FreeRelated(position, sideOn: true);
        foreach (SceneObject shown in relatedGameObjects)
            shown.Alive()?.Active = true;
        foreach (SceneObject hidden in disableGameObjects)
            hidden.Alive()?.Active = false;
    }

    protected override void OnCreate()
    {
        if (carLayer < 0)
            (carLayer, carPartLayer, groundLayer) = (Layers.Named(carLayerName), Layers.Named(carPartLayerName), Layers.Named(groundLayerName));
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!Enabled)
            return;
        int layer = other.Owner.Layer;
        if (layer == carLayer || layer == carPartLayer)
        {
            EnableRigid2D(other.Owner.Transform.Position);
            return;
        }

        if (layer == groundLayer && !ignoreGroundCollisions)
            return;
        foreach (Collider2D own in coll2DTab)
            Physics2D.IgnoreCollision(own, other);
    }

    private void StartSideOn()
    {
        rigid2D = Owner.Get<Body2D>();
        coll2D = Owner.Get<Collider2D>();
        coll2DTab = grabAllColliders ? Owner.GetAllInChildren<Collider2D>() : coll2D is null ? [] : [coll2D];
        rigid2D?.IsKinematic = true;
        foreach (Collider2D collider in coll2DTab)
            collider.IsTrigger = true;
    }
}
