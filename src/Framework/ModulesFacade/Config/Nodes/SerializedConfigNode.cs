/*
 * Keeps a free-form tree inside a node as a single string. The text is parsed on first access, all
 * callers then share that tree, and UpdateIfDirty writes it back as text. Whoever changes the tree
 * must call MarkDirty first, as GetOrCreateGenericData does not do so even when it adds a branch.
 */
using Ostrel.Serialization.Json;

namespace Ostrel.Config;

/// <summary>A node that carries free-form data as JSON text.</summary>
public abstract class SerializedConfigNode : ConfigNode, IGenericDataProvider
{
    [SerializeToJson]
    private string serializedGenericData = "";

    private PropertyTree? genericData;
    private bool isDirty;

    private PropertyTree Root => genericData ??= Json.GetPropertyTreeFromJson(serializedGenericData);

    /// <summary>
    /// One missing step makes the whole result null; an empty path gives the root.
    /// </summary>
    public PropertyTree? GetGenericData(string path) =>
        Segments(path).Aggregate((PropertyTree?)Root, (tree, name) => tree?.GetPropertyTree(name));

    public PropertyTree GetOrCreateGenericData(string path) => Segments(path).Aggregate(Root, (tree, name) =>
    {
        if (tree.GetPropertyTree(name) is { } existing)
            return existing;
        var created = new PropertyTree();
        tree.AddPropertyTree(name, created);
        return created;
    });

    public void MarkDirty() => isDirty = true;

    /// <summary>Writes changed data back into the text.</summary>
    public void UpdateIfDirty()
    {
        if (isDirty)
            serializedGenericData = Json.GetJsonFromPropertyTree(Root);
        isDirty = false;
    }

    private static string[] Segments(string path) => path.Split(PropertyTree.ConfigTreeSeparatorChar, StringSplitOptions.RemoveEmptyEntries);
}
