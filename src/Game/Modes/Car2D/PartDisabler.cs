/*
 * Everything goes through DoTrigger, called on contact or by a related piece. It runs once per
 * piece, so chains of related pieces that lead back to their start come to an end. The related
 * pieces are set off in the same call, without waiting for the fade.
 */
namespace Hangtime.Game;

/// <summary>
/// A piece of a side-on level that the 2D car knocks loose: once struck, it stops meeting the car, may fade away, and
/// sets off the pieces related to it.
/// </summary>
public sealed class PartDisabler : Component
{
    public const string carLayerName = "car2D", carPartLayerName = "carPart2D", carIgnoreLayerName = "ignoreCarCollisions";

    private static int carLayer = -1, carPartLayer = -1, carIgnoreLayer = -1;

    /// <summary>
    /// When false, contact does nothing, but a related piece can still set this one off.
    /// </summary>
    public bool autoTrigger = true;
    public bool disableCollisionWithCar = true;
    public bool disappearPart;
    public float disappearPartDelay = 2.5f;
    public List<PartDisabler> relatedObjects = [];

    private SpriteRenderer? sprite;
    private Collider2D? coll2D;
    private bool wasTriggered;

    public void DoTrigger()
    {
        if (wasTriggered)
            return;
        wasTriggered = true;
        if (disableCollisionWithCar)
            Owner.Layer = carIgnoreLayer;
        if (disappearPart)
            StartRoutine(FadeAway());
        foreach (PartDisabler related in relatedObjects)
            related.DoTrigger();
    }

    protected override void OnCreate()
    {
        if (carLayer < 0)
            (carLayer, carPartLayer, carIgnoreLayer) = (Layers.Named(carLayerName), Layers.Named(carPartLayerName), Layers.Named(carIgnoreLayerName));
    }

    protected override void OnStart()
    {
        sprite = Owner.Get<SpriteRenderer>();
        coll2D = Owner.Get<Collider2D>();
        // A piece without a collider counts as already triggered, so it neither fades nor passes
        // the trigger on.
        wasTriggered |= coll2D is null;
    }

    protected override void OnCollisionEnter2D(in Collision2D collision)
    {
        SceneObject other = collision.Collider.Owner;
        // Another such piece bumping into it also sets it off, but only in solid collisions, not
        // through triggers.
        if (autoTrigger && (IsCar(other) || other.Get<PartDisabler>() is not null))
            DoTrigger();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (autoTrigger && IsCar(other.Owner))
            DoTrigger();
    }

    private static bool IsCar(SceneObject other) => other.Layer == carLayer || other.Layer == carPartLayer;

    private IEnumerator<Wait> FadeAway()
    {
        // With nothing to fade, the piece vanishes at once, without the delay.
        if (sprite is null)
        {
            Owner.Active = false;
            yield break;
        }

        yield return Wait.RealSeconds(disappearPartDelay);
        // Made kinematic first, since without its collider a moving body would drop through the
        // ground while it fades.
        coll2D?.AttachedBody?.IsKinematic = true;
        coll2D?.Enabled = false;
        yield return Wait.For(StartRoutine(Fade.Out(sprite)));
        Owner.Active = false;
    }
}
