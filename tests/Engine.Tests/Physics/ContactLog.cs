/*
 * Records contact and trigger callbacks as words in the order they arrive, and keeps the Collision
 * of each new touch, so tests can check both after stepping.
 */
namespace Hangtime.Engine.Tests;

internal sealed class ContactLog : Component
{
    public List<string> Events { get; } = [];

    public List<Collision> Hits { get; } = [];

    protected override void OnCollisionEnter(in Collision collision)
    {
        Events.Add("hit");
        Hits.Add(collision);
    }

    protected override void OnCollisionExit(in Collision collision) => Events.Add("parted");

    protected override void OnTriggerEnter(Collider other) => Events.Add("entered");

    protected override void OnTriggerExit(Collider other) => Events.Add("left");
}
