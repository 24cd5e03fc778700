namespace Ostrel;

/// <summary>
/// Where the entries of trees that nobody has looked into yet are kept, in whatever form their maker chose. A tree asks
/// for its own entries on the first look, under the source's lock, so that a big document costs its reader one pass and
/// a few flat arrays until its parts are used.
/// </summary>
internal abstract class DeferredEntries
{
    /// <summary>Fills <paramref name="tree"/> with the entries kept under <paramref name="index"/>, without telling its observers.</summary>
    public abstract void Fill(PropertyTree tree, int index);
}
