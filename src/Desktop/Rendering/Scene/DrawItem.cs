namespace Hangtime.Desktop;

/// <summary>One draw call: a range of a mesh's indices or, with no mesh, of the effect batch's vertices.</summary>
internal record struct DrawItem(
    Renderer Renderer, GpuMesh? Mesh, Material Material, ShaderFeatures Features, int Start, int Count, float Distance)
{
    public readonly DrawStage Stage => Renderer is SpriteRenderer
        ? DrawStage.Sprites
        : Renderer is EffectRenderer effect
        ? effect.IsSolid ? DrawStage.Solid : DrawStage.SeeThrough
        : Material.Blend == BlendMode.Opaque ? DrawStage.Solid : Material.Decal ? DrawStage.Decal : DrawStage.SeeThrough;

    /// <summary>Solids go near to far, so that hidden pixels are not shaded; what is see-through must go far to near.</summary>
    public static int Compare(DrawItem a, DrawItem b)
    {
        DrawStage stage = a.Stage;
        if (stage != b.Stage)
            return stage - b.Stage;
        int order = stage switch
        {
            DrawStage.Solid => a.Distance.CompareTo(b.Distance),
            DrawStage.Sprites => ((SpriteRenderer)a.Renderer).SortOrder.CompareTo(((SpriteRenderer)b.Renderer).SortOrder),
            _ => (a.Renderer.Order, b.Distance).CompareTo((b.Renderer.Order, a.Distance)),
        };
        return order != 0 ? order : a.Start - b.Start;
    }
}
