/*
 * Gathers what is visible into a sorted list of draw calls. Collect tests each renderer's layer,
 * size and place in the frustum, then adds a mesh's clusters or has an effect append vertices to
 * the shared batch. Effect items hold positions in that batch, so Items and Effects must be used
 * together, from the same Collect. Forget comes once they have been painted.
 */
using System.Runtime.InteropServices;

namespace Hangtime.Desktop;

/// <summary>Works out what one camera sees, as draw calls in the order to make them.</summary>
internal sealed class DrawList(MeshCache meshes)
{
    /// <summary>Things that cover less of the picture's height than this are left out.</summary>
    private const float SmallestShareHigh = 0.002f;

    /// <summary>
    /// The same for low quality: in a picture 1000 pixels high, about 5 pixels instead of 2.
    /// </summary>
    private const float SmallestShareLow = 0.005f;

    private readonly List<DrawItem> items = [];
    private Frustum frustum;
    private Vector3 eye;
    private float smallestSizePerMetre;
    private float shadowReach;
    private ShaderFeatures shadowFeatures;

    public EffectBatch Effects { get; } = new();

    /// <summary>
    /// A view of the list's own storage, so it must not be kept past the next Collect or Forget.
    /// </summary>
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public void Collect(Camera camera, in Lighting lighting, float reachOfShadows)
    {
        Begin(camera, reachOfShadows);
        Effects.Begin(camera.Transform, lighting);
        IReadOnlyList<Renderer> renderers = GraphicsScene.Current.Renderers;
        for (int i = 0; i < renderers.Count; i++)
        {
            if (!Layers.Contains(camera.LayerMask, renderers[i].Owner.Layer))
                continue;
            // The whole mesh is tested before Get, so one that is out of sight is neither uploaded
            // nor refreshed.
            if (renderers[i] is MeshRenderer { ShownMesh: { } mesh } model && Shows(model.Bounds, out _))
                AddMesh(model, meshes.Get(mesh));
            else if (renderers[i] is EffectRenderer { HasContent: true } effect && Shows(effect.Bounds, out float distance))
                AddEffect(effect, distance);
        }

        // Sorting waits until now because joining clusters relies on the order they were added in.
        items.Sort(DrawItem.Compare);
    }

    /// <summary>After the picture, so that nothing of a scene that is unloaded before the next one stays alive here.</summary>
    public void Forget() => items.Clear();

    private void Begin(Camera camera, float reachOfShadows)
    {
        items.Clear();
        (frustum, eye, shadowReach) = (new Frustum(camera.View * camera.Projection), camera.Transform.Position, reachOfShadows);
        bool high = GraphicsQuality.High;
        float smallestShare = high ? SmallestShareHigh : SmallestShareLow;
        // If the view is 1 metre high at distance 1, the high share gives 0.002, so at 100 metres
        // a box needs a diagonal above 0.2. Zero for an orthographic camera lets through any box
        // that has a size, since distance shrinks nothing there.
        smallestSizePerMetre = camera.Orthographic ? 0 : 2 * camera.HalfSizeAt(1).Y * smallestShare;
        shadowFeatures = high ? ShaderFeatures.Shadowed | ShaderFeatures.SoftShadows : ShaderFeatures.Shadowed;
    }

    private bool Shows(in Bounds box, out float distance)
    {
        distance = Vector3.Distance(box.ClosestPoint(eye), eye);
        return box.Size.Length() > distance * smallestSizePerMetre && frustum.Touches(box);
    }

    private void AddMesh(MeshRenderer renderer, GpuMesh mesh)
    {
        foreach (ref readonly GpuMesh.Cluster cluster in mesh.Clusters)
        {
            Bounds box = cluster.Bounds.Transformed(renderer.Transform.LocalToWorld);
            if (!Shows(box, out float distance) || distance > renderer.DrawDistance)
                continue;
            Material material = renderer.MaterialOf(cluster.Part);
            ShaderFeatures features = FeaturesOf(material, distance);
            var item = new DrawItem(renderer, mesh, material, features, cluster.Start, cluster.Count, distance);
            if (!TryExtendLast(item))
                items.Add(item);
        }
    }

    /// <summary>
    /// Joins neighbouring clusters into one call: 300 indices from 0 and 150 from 300 become 450
    /// from 0. A culled cluster between them, or a change of features where the shadows end, keeps
    /// them apart.
    /// </summary>
    private bool TryExtendLast(in DrawItem next)
    {
        if (items.Count == 0)
            return false;
        ref DrawItem last = ref CollectionsMarshal.AsSpan(items)[^1];
        if (last.Renderer != next.Renderer || last.Material != next.Material || last.Features != next.Features
            || last.Start + last.Count != next.Start)
            return false;
        last.Count += next.Count;
        last.Distance = MathF.Min(last.Distance, next.Distance);
        return true;
    }

    private ShaderFeatures FeaturesOf(Material material, float distance)
    {
        ShaderFeatures features = material.Texture is null ? ShaderFeatures.None : ShaderFeatures.Textured;
        // Gloss and shadows are left out here; culling still follows DoubleSided, in ItemPainter.
        if (material.Unlit)
            return features | ShaderFeatures.Unlit;
        return features
            | (material.Gloss > 0 ? ShaderFeatures.Glossy : 0)
            | (material.DoubleSided ? ShaderFeatures.TwoSided : 0)
            | (distance < shadowReach ? shadowFeatures : 0);
    }

    private void AddEffect(EffectRenderer effect, float distance)
    {
        int start = Effects.Vertices.Length;
        effect.Build(Effects);
        ShaderFeatures features = effect.Texture is null ? ShaderFeatures.None : ShaderFeatures.Textured;
        // Build may have added nothing, and an empty call is not listed.
        if (Effects.Vertices.Length > start)
            items.Add(new DrawItem(effect, null, effect.Material, features, start, Effects.Vertices.Length - start, distance));
    }
}
