namespace Hangtime.Game;

/// <summary>Switches off whatever comes in, or, with <see cref="selfDisabe"/>, itself.</summary>
public sealed class TriggerDisableObject : Component
{
    public bool selfDisabe;

    protected override void OnTriggerEnter(Collider other) => (selfDisabe ? Owner : other.Owner).Active = false;
}
