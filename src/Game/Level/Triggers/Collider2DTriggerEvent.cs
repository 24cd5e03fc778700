namespace Hangtime.Game;

/// <summary>
/// A zone of a side-on level that tells the scene when the 2D car first enters and first leaves it, and can suspend the
/// car's game-over tests while any of the car's colliders is inside.
/// </summary>
public sealed class Collider2DTriggerEvent : Component
{
    public const string carLayerName = "car2D";

    private static int carLayer = -1;

    public readonly SceneEvent OnTriggerEnterEvent = new();
    public readonly SceneEvent OnTriggerExitEvent = new();
    public bool ignoreGameOverVelocity;
    public bool ignoreGameOverUpsideDown;

    private bool wasEnter;
    private bool wasExit;
    private int enterCount;

    /// <summary>True as a zone starts suspending the low-speed test, false as it stops.</summary>
    public static event Action<bool>? IgnoreGameOverVelocityEvent;

    /// <inheritdoc cref="IgnoreGameOverVelocityEvent"/>
    public static event Action<bool>? IgnoreGameOverUpsideDownEvent;

    protected override void OnCreate()
    {
        if (carLayer < 0)
            carLayer = Layers.Named(carLayerName);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Owner.Layer != carLayer)
            return;
        if (!wasEnter)
        {
            wasEnter = true;
            OnTriggerEnterEvent.Invoke();
        }

        if (++enterCount != 1)
            return;
        if (ignoreGameOverVelocity && !CarController.IgnoreGameOverVelocity)
        {
            CarController.IgnoreGameOverVelocity = true;
            IgnoreGameOverVelocityEvent?.Invoke(true);
        }

        if (ignoreGameOverUpsideDown && !CarController.IgnoreGameOverUpsideDown)
        {
            CarController.IgnoreGameOverUpsideDown = true;
            IgnoreGameOverUpsideDownEvent?.Invoke(true);
        }
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.Owner.Layer != carLayer)
            return;
        if (!wasExit)
        {
            wasExit = true;
            OnTriggerExitEvent.Invoke();
        }

        if (--enterCount > 0)
            return;
        enterCount = 0;
        if (ignoreGameOverVelocity && CarController.IgnoreGameOverVelocity)
        {
            CarController.IgnoreGameOverVelocity = false;
            IgnoreGameOverVelocityEvent?.Invoke(false);
        }

        if (ignoreGameOverUpsideDown && CarController.IgnoreGameOverUpsideDown)
        {
            CarController.IgnoreGameOverUpsideDown = false;
            IgnoreGameOverUpsideDownEvent?.Invoke(false);
        }
    }
}
