namespace Hangtime.Game;

/// <summary>A part of the side-on finish flag that the car can hit.</summary>
public sealed class FinishFlagTrigger2D : Component
{
    private const string carLayerName = "car2D";

    private static readonly int carLayer = Layers.Named(carLayerName);

    public readonly SceneEvent OnFlagHitEvent = new();

    /// <summary>The first hit is worth one more star, wherever it lands.</summary>
    public bool increaseStarsCount;

    /// <summary>Above 0, a hit is worth this many stars instead of what its height would earn.</summary>
    public int forceReachStars;

    private bool wasHitted;

    public static event Action? OnFlagHittedEvent;

    public static event Action<int>? OnFlagForceStarsEvent;

    public void HandleContact(SceneObject other)
    {
        if (other.Layer != carLayer || (increaseStarsCount && wasHitted))
            return;
        wasHitted = true;
        if (increaseStarsCount)
            FinishFlag2D.ReachedStars++;
        else if (forceReachStars > 0)
            OnFlagForceStarsEvent?.Invoke(forceReachStars);
        else
            OnFlagHittedEvent?.Invoke();
        OnFlagHitEvent.Invoke();
    }

    protected override void OnCreate() => FinishFlag2D.ReachedStars = 0;

    protected override void OnTriggerEnter2D(Collider2D other) => HandleContact(other.Owner);

    protected override void OnCollisionEnter2D(in Collision2D collision) => HandleContact(collision.Collider.Owner);
}
