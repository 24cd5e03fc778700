using nkast.Aether.Physics2D.Dynamics;

namespace Hangtime.Engine;

/// <summary>Which layers meet in the side-on world, and which single pairs of colliders have been told to pass through each other.</summary>
internal sealed class CollisionRules2D
{
    private readonly int[] masks = [.. Enumerable.Repeat(Layers.All, Layers.Capacity)];
    private readonly HashSet<(int, int)> ignoredPairs = [];

    public Category CollidesWith(int layer) => (Category)masks[layer];

    public bool Collide(int a, int b) => Layers.Contains(masks[a], b);

    /// <returns>Whether anything changed.</returns>
    public bool IgnoreLayers(int a, int b, bool ignore)
    {
        if (Collide(a, b) != ignore)
            return false;
        Set(a, b, !ignore);
        Set(b, a, !ignore);
        return true;
    }

    public void IgnorePair(Collider2D a, Collider2D b, bool ignore)
    {
        if (ignore)
            ignoredPairs.Add(KeyOf(a, b));
        else
            ignoredPairs.Remove(KeyOf(a, b));
    }

    public bool Ignores(Collider2D a, Collider2D b) => ignoredPairs.Count > 0 && ignoredPairs.Contains(KeyOf(a, b));

    /// <summary>The pairs die with their scene: ids are not reused within a launch.</summary>
    public void ForgetPairs() => ignoredPairs.Clear();

    /// <summary>Also what the library asks before it makes a pair.</summary>
    public bool Allow(Fixture a, Fixture b) => !Ignores((Collider2D)a.Tag, (Collider2D)b.Tag);

    private static (int, int) KeyOf(Collider2D a, Collider2D b) => (Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id));

    private void Set(int layer, int other, bool collide) =>
        masks[layer] = collide ? masks[layer] | (1 << other) : masks[layer] & ~(1 << other);
}
