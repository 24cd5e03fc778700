namespace Hangtime.Game;

/// <summary>Tells the scene once when the vehicle comes in and once when it leaves, and may start a side push.</summary>
public sealed class ColliderTriggerEvent : Component
{
    private const float LeastPush = 0.0001f;

    public readonly SceneEvent OnTriggerEnterEvent = new();
    public readonly SceneEvent OnTriggerExitEvent = new();

    /// <summary>Degrees added to the vehicle's steering every frame from the entry on.</summary>
    public float constantInputForceZ;

    public bool wasEnter, wasExit;

    protected override void OnTriggerEnter(Collider other)
    {
        if (wasEnter || other.Vehicle is null)
            return;
        wasEnter = true;
        OnTriggerEnterEvent.Invoke();
        if (MathF.Abs(constantInputForceZ) >= LeastPush)
            NewCarCounterManager.Instance?.CarScript?.SetInputConstantForceState(true, constantInputForceZ);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (wasExit || other.Vehicle is null)
            return;
        wasExit = true;
        OnTriggerExitEvent.Invoke();
    }
}
