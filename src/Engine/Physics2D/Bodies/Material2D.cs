namespace Hangtime.Engine;

/// <summary>
/// How a 2D collider grips and bounces. Colliders share one; a change is taken up by each collider when it is next
/// built, as when it is switched off and on again.
/// </summary>
public sealed class Material2D
{
    public static Material2D Default { get; } = new();

    public float Friction { get; set; } = 0.4f;

    /// <summary>0 for none, 1 for a bounce that loses nothing.</summary>
    public float Bounciness { get; set; }
}
