using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Hangtime.Engine;

/// <summary>
/// Whose one of the library's shapes is, and what it was built as, kept on the shape itself: the library asks about
/// pairs of shapes thousands of times a step, and looking each up by its id, or in its body's data, costs more than the
/// answer. Whatever changes one of these builds the collider's shapes anew.
/// </summary>
/// <param name="Rigid">The body of the library that the shape is part of.</param>
/// <param name="IsDynamic">Part of a body that is neither fixed nor kinematic.</param>
internal readonly record struct ShapeOwner(Collider Collider, RigidBody Rigid, int Layer, bool IsTrigger, bool IsDynamic)
{
    /// <summary>None for a shape that no collider built, such as those of the crash rehearsal.</summary>
    public static ShapeOwner Of(IDynamicTreeProxy proxy) => proxy switch
    {
        ConvexShape convex => convex.Owner,
        SeamlessTriangle triangle => triangle.Owner,
        FlatPiece piece => piece.Owner,
        _ => default,
    };

    public static void Give(IDynamicTreeProxy proxy, ShapeOwner owner)
    {
        switch (proxy)
        {
            case ConvexShape convex:
                convex.Owner = owner;
                break;
            case SeamlessTriangle triangle:
                triangle.Owner = owner;
                break;
            case FlatPiece piece:
                piece.Owner = owner;
                break;
        }
    }
}
