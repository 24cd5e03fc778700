using Ostrel.Serialization.Json;

namespace Ostrel;

public partial class PropertyTree
{
    /// <summary>How a JSON null is held.</summary>
    public const string NullText = "null";

    /// <summary>Merges a patch into this tree. Observers are told afterwards, so they never see a half-merged level.</summary>
    public virtual void Update(PropertyTree patch)
    {
        List<(SmartProperty<string> Leaf, string Previous)> changed = [];
        disableEvents = true;
        try
        {
            foreach ((string name, PropertyTree subtree) in patch.Subtrees)
                MergeSubtree(name, subtree);
            foreach ((string name, SmartProperty<string> leaf) in patch.Leaves)
                MergeLeaf(name, leaf, changed);
        }
        finally
        {
            disableEvents = false;
        }

        foreach ((SmartProperty<string> leaf, string previous) in changed)
            leaf.SendUpdateEvent(previous);
        OnObjectChanged();
    }

    private void MergeSubtree(string name, PropertyTree patch)
    {
        if (Subtrees.TryGetValue(name, out PropertyTree? existing))
        {
            existing.Update(patch);
            return;
        }

        RemoveProperty(name);
        AddPropertyTree(name, patch);
    }

    private void MergeLeaf(string name, SmartProperty<string> patch, List<(SmartProperty<string>, string)> changed)
    {
        if (Leaves.TryGetValue(name, out SmartProperty<string>? existing))
        {
            // The kind travels with the text, or a text that replaced a number would be written out without quotes.
            if (existing is JsonProperty target && patch is JsonProperty source)
                (target.ObjectType, target.EnquoteValue) = (source.ObjectType, source.EnquoteValue);
            string previous = existing.Value;
            if (existing.Update(patch.Value))
                changed.Add((existing, previous));
        }
        else if (Subtrees.ContainsKey(name) && patch.Value != NullText)
        {
            Log.Warning("The change from PropertyTree to Property is not supported for values other than 'null'!");
        }
        else
        {
            RemovePropertyTree(name);
            AddProperty(name, patch);
        }
    }
}
