namespace Ostrel;

// Subtrees were once called containers; older callers still use these names.
public partial class PropertyTree
{
    public IReadOnlyDictionary<string, PropertyTree> Containers => PropertyTrees;

    public bool ContainsContainerKey(string key) => ContainsPropertyTreeKey(key);

    public void AddContainer(string key, PropertyTree tree) => AddPropertyTree(key, tree);

    public bool RemoveContainer(string key) => RemovePropertyTree(key);

    public PropertyTree? GetContainer(string key) => GetPropertyTree(key);
}
