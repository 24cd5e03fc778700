namespace Hangtime.Engine.Tests;

/// <summary>What a contact that goes on gives in each step.</summary>
internal sealed class PressLog : Component
{
    public List<Collision> Presses { get; } = [];

    protected override void OnCollisionStay(in Collision collision) => Presses.Add(collision);
}
