namespace Hangtime.Game;

/// <summary>A brick of a side-on wall: a moment after the 2D car or one of its pieces first hits it, the car passes through it.</summary>
public sealed class WallBrick2D : Component
{
    public const string carLayerName = "car2D", carPartLayerName = "carPart2D", carIgnoreLayerName = "ignoreCarCollisions";

    private const float LeastDelay = 1, MostDelay = 2.5f;

    private static int carLayer = -1, carPartLayer = -1, carIgnoreLayer = -1;

    private bool wasTriggered;

    public void DoTrigger() => Owner.Layer = carIgnoreLayer;

    protected override void OnCreate()
    {
        if (carLayer < 0)
            (carLayer, carPartLayer, carIgnoreLayer) = (Layers.Named(carLayerName), Layers.Named(carPartLayerName), Layers.Named(carIgnoreLayerName));
    }

    protected override void OnCollisionEnter2D(in Collision2D collision)
    {
        int layer = collision.Collider.Owner.Layer;
        if (wasTriggered || (layer != carLayer && layer != carPartLayer))
            return;
        wasTriggered = true;
        CallAfter(Wait.Seconds(Chance.Range(LeastDelay, MostDelay)), DoTrigger);
    }
}
