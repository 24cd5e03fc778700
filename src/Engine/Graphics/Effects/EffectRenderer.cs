namespace Hangtime.Engine;

/// <summary>A renderer whose few triangles are made anew for every picture, mostly so that they can face the camera.</summary>
public abstract class EffectRenderer : Renderer
{
    /// <summary>False when there is nothing to draw just now.</summary>
    public abstract bool HasContent { get; }

    public virtual Texture? Texture => Material.Texture;

    /// <summary>Hides what is behind it, itself included, and so needs no sorting.</summary>
    public virtual bool IsSolid => false;

    public abstract void Build(EffectBatch batch);
}
