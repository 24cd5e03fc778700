/*
 * Records what the 2D physics tells its object, as short texts in the order they come, for tests
 * to compare as a whole.
 */
namespace Hangtime.Engine.Tests;

internal sealed class ContactLog2D : Component
{
    public List<string> Events { get; } = [];

    public List<Collision2D> Hits { get; } = [];

    /// <summary>
    /// Counted and kept out of Events, since a lasting touch reports again and again and would
    /// drown the order of hits and partings.
    /// </summary>
    public int Stays { get; private set; }

    protected override void OnCollisionEnter2D(in Collision2D collision)
    {
        Events.Add("hit " + collision.Object.Name);
        Hits.Add(collision);
    }

    protected override void OnCollisionStay2D(in Collision2D collision) => Stays++;

    protected override void OnCollisionExit2D(in Collision2D collision) => Events.Add("parted " + collision.Object.Name);

    protected override void OnTriggerEnter2D(Collider2D other) => Events.Add("entered " + other.Owner.Name);

    protected override void OnTriggerExit2D(Collider2D other) => Events.Add("left " + other.Owner.Name);
}
