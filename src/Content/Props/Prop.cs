namespace Hangtime.Content;

/// <summary>A piece of scenery that stands on its origin and faces -Z. It is modelled when first placed.</summary>
/// <param name="finish">How the body is drawn.</param>
/// <param name="body">Draws the body.</param>
/// <param name="lights">Draws the parts that shine by themselves.</param>
public sealed class Prop(Finish finish, Action<MeshBuilder> body, Action<MeshBuilder>? lights = null)
{
    public Finish Finish => finish;

    public Mesh Body => field ??= MeshBuilder.Build(body);

    public Mesh? Lights => lights is null ? null : field ??= MeshBuilder.Build(lights);

    /// <summary>Builds a part that moves, and so cannot be merged into the scenery.</summary>
    public Func<SceneObject>? MovingPart { get; init; }

    /// <summary>
    /// The boxes, in the prop's own space, that the camera must keep out of, for a prop whose bounds hold much open
    /// air, such as an arch. Without them the camera keeps out of the whole bounds.
    /// </summary>
    public Bounds[]? Solids { get; init; }

    /// <summary>How much ground it takes up around its origin.</summary>
    public float Radius => MathF.Max(Body.Bounds.Extents.X, Body.Bounds.Extents.Z);

    /// <summary>The same shape in each of several colours.</summary>
    public static Prop[] InColors(Finish finish, Action<MeshBuilder, Color> body, params int[] colors) =>
        [.. colors.Select(color => new Prop(finish, mesh => body(mesh, Color.Hex(color))))];
}
