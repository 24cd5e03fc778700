using System.Runtime.Serialization;

namespace Ostrel.Config;

/// <summary>A typed view of one top-level key of the configuration. Its public fields are the document's keys.</summary>
public abstract class ConfigNode : PatchableNode, IDeserializationCallback
{
    public abstract string Key { get; }

    /// <summary>Runs once the fields have been read from the document.</summary>
    public virtual void OnDeserialization(object? sender) { }

    public virtual bool IsValid() => true;

    /// <summary>Repairs outdated values. True when something had to change.</summary>
    public virtual bool Validate() => false;
}
