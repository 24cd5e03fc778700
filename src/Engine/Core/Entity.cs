namespace Hangtime.Engine;

/// <summary>Something that lives in a scene and can be destroyed while others still hold it.</summary>
public abstract class Entity
{
    public abstract bool IsDestroyed { get; }
}
