using System.Globalization;

namespace Ostrel;

/// <summary>Named text values and subtrees: the shape of every JSON document here. Look-ups take paths such as "a/b/c".</summary>
[FormerlyKnownAs("Ostrel.Data.PropertyTree")]
[FormerlyKnownAs("Ostrel.Data.Container")]
public partial class PropertyTree
{
    public const char ConfigTreeSeparatorChar = '/';

    private static readonly NamedEntries<SmartProperty<string>> NoProperties = new();
    private static readonly NamedEntries<PropertyTree> NoPropertyTrees = new();

    // Made on the first addition: a document holds many small trees, and most have values or subtrees, not both.
    private NamedEntries<SmartProperty<string>>? ownProperties;
    private NamedEntries<PropertyTree>? ownPropertyTrees;
    private bool disableEvents;

    // Set for a tree read from text whose entries have not been asked for yet: they are made on the first look.
    private DeferredEntries? deferred;
    private int deferredIndex;

    public PropertyTree() { }

    /// <summary>An empty tree with room for so many values and subtrees.</summary>
    internal PropertyTree(int leaves, int subtrees) =>
        (ownProperties, ownPropertyTrees) = (leaves > 0 ? new(leaves) : null, subtrees > 0 ? new(subtrees) : null);

    /// <summary>A tree whose entries <paramref name="source"/> gives on the first look.</summary>
    internal PropertyTree(DeferredEntries source, int index, bool sequential) =>
        (deferred, deferredIndex, HasSequentialLayout) = (source, index, sequential);

    /// <summary>Shares the contents of <paramref name="shared"/>; nothing is copied.</summary>
    protected PropertyTree(PropertyTree shared)
    {
        shared.Unfold();
        (ownProperties, ownPropertyTrees) = (shared.ownProperties ??= new(), shared.ownPropertyTrees ??= new());
    }

    public event Action? ObjectChanged;

    public IReadOnlyDictionary<string, SmartProperty<string>> Properties => Leaves;

    public IReadOnlyDictionary<string, PropertyTree> PropertyTrees => Subtrees;

    /// <summary>The tree is an array: its keys are "0", "1" and so on.</summary>
    public bool HasSequentialLayout { get; set; }

    public int Count => Leaves.Count + Subtrees.Count;

    /// <summary>For reading: an empty stand-in until something is added.</summary>
    private NamedEntries<SmartProperty<string>> Leaves
    {
        get
        {
            Unfold();
            return ownProperties ?? NoProperties;
        }
    }

    private NamedEntries<PropertyTree> Subtrees
    {
        get
        {
            Unfold();
            return ownPropertyTrees ?? NoPropertyTrees;
        }
    }

    /// <summary>An array's elements in index order; an object's values, then its subtrees.</summary>
    public PropertyTreeEntries Entries => new(Leaves, Subtrees, HasSequentialLayout);

    public bool ContainsKey(string key) => ContainsPropertyKey(key) || ContainsPropertyTreeKey(key);

    public bool ContainsPropertyKey(string key) =>
        Leaves.ContainsKey(key) || Descend(key, out string rest)?.ContainsPropertyKey(rest) == true;

    public bool ContainsPropertyTreeKey(string key) =>
        Subtrees.ContainsKey(key) || Descend(key, out string rest)?.ContainsPropertyTreeKey(rest) == true;

    public PropertyTree? GetPropertyTree(string key)
    {
        if (Subtrees.TryGetValue(key, out PropertyTree? tree))
            return tree;
        if (Descend(key, out string rest) is { } head)
            return head.GetPropertyTree(rest);
        if (key.Contains(ConfigTreeSeparatorChar))
            Log.WarningFormat("Requested path {0} cannot be resolved in property tree ", key);
        return null;
    }

    public SmartProperty<string>? GetProperty(string key)
    {
        if (!IsGiven(key))
            return null;
        return Leaves.GetValueOrDefault(key) ?? Descend(key, out string rest)?.GetProperty(rest);
    }

    /// <summary>Creates whatever is missing along the path. Null only when a name on it is taken by the other kind.</summary>
    public SmartProperty<string>? GetProperty(string key, string? defaultValue)
    {
        if (!IsGiven(key))
            return null;
        if (Leaves.TryGetValue(key, out SmartProperty<string>? leaf))
            return leaf;
        int separator = key.IndexOf(ConfigTreeSeparatorChar);
        if (separator < 0)
            return AddProperty(key, defaultValue);
        if (!Subtrees.ContainsKey(key[..separator]))
            AddPropertyTree(key[..separator], new PropertyTree());
        return Descend(key, out string rest)?.GetProperty(rest, defaultValue);
    }

    /// <returns>The new value, or null when the name is taken.</returns>
    public SmartProperty<string>? AddProperty(string key, string? value) => AddProperty(key, new SmartProperty<string>(value!));

    /// <inheritdoc cref="AddProperty(string, string)"/>
    public SmartProperty<string>? AddProperty(string key, SmartProperty<string> leaf)
    {
        if (!IsGiven(key))
            return null;
        if (Subtrees.ContainsKey(key) || !(ownProperties ??= new()).TryAdd(key, leaf))
        {
            Exceptions.Throw(new ArgumentException($"A property with the same key '{key}' already exists in the property tree. " +
                "Consider using AddOrUpdateProperty method if you want different behaviour."));
            return null;
        }

        Notify();
        return leaf;
    }

    public SmartProperty<string>? AddOrUpdateProperty(string key, string? value)
    {
        if (GetProperty(key) is not { } leaf)
            return AddProperty(key, value);
        leaf.Value = value!;
        Notify();
        return leaf;
    }

    public void AddPropertyTree(string key, PropertyTree tree)
    {
        if (!IsGiven(key))
            return;
        if (!Leaves.ContainsKey(key) && (ownPropertyTrees ??= new()).TryAdd(key, tree))
            Notify();
        else
            Exceptions.Throw(new ArgumentException($"A property tree with the same key '{key}' already exists in the property tree."));
    }

    public bool RemoveProperty(string key) => NotifyIf(Leaves.Remove(key));

    public bool RemovePropertyTree(string key) => NotifyIf(Subtrees.Remove(key));

    public virtual void OnObjectChanged() => ObjectChanged?.Invoke();

    /// <summary>Takes a deferred tree's entries as they are, at the sizes given; only its source calls this, while filling it.</summary>
    internal void Fill(NamedEntries<SmartProperty<string>>? leaves, NamedEntries<PropertyTree>? subtrees) =>
        (ownProperties, ownPropertyTrees) = (leaves, subtrees);

    /// <summary>The array index that a key stands for, if it is one.</summary>
    internal static int? IndexOf(string key) =>
        int.TryParse(key, NumberStyles.None, CultureInfo.InvariantCulture, out int index) ? index : null;

    private static bool IsGiven(string? key)
    {
        if (key is null)
            Exceptions.Throw(new ArgumentNullException(nameof(key)));
        return key is not null;
    }

    private void Unfold()
    {
        if (Volatile.Read(ref deferred) is { } source)
            UnfoldFrom(source);
    }

    /// <summary>Another thread may be filling the same tree, or another of the same document: the source's lock keeps them apart.</summary>
    private void UnfoldFrom(DeferredEntries source)
    {
        lock (source)
        {
            if (deferred is null)
                return;
            source.Fill(this, deferredIndex);
            Volatile.Write(ref deferred, null);
        }
    }

    /// <summary>The subtree that a path's first segment names; null for a plain name.</summary>
    private PropertyTree? Descend(string path, out string rest)
    {
        int separator = path.IndexOf(ConfigTreeSeparatorChar);
        rest = path[(separator + 1)..];
        return separator < 0 ? null : Subtrees.GetValueOrDefault(path[..separator]);
    }

    private void Notify()
    {
        if (!disableEvents)
            OnObjectChanged();
    }

    private bool NotifyIf(bool changed)
    {
        if (changed)
            Notify();
        return changed;
    }
}
