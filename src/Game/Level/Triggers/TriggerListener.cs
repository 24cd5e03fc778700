namespace Hangtime.Game;

/// <summary>Passes on the entry of anything solid, to whoever set the callback.</summary>
public sealed class TriggerListener : Component
{
    public Action? OnTriggerEnterHandle;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsTrigger)
            OnTriggerEnterHandle?.Invoke();
    }
}
