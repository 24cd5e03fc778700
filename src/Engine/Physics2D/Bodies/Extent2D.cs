using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using LibraryBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Hangtime.Engine;

/// <summary>How thin a body's solid shapes are, and how far they reach from its centre of mass, in metres.</summary>
internal readonly record struct Extent2D(float Thinnest, float Reach)
{
    /// <summary>A body with nothing solid has nothing to pass through anything.</summary>
    public static readonly Extent2D Nothing = new(float.PositiveInfinity, 0);

    /// <summary>Whether moving and turning at these speeds could take it more than half its thinnest shape in the time.</summary>
    public bool CouldPassThrough(float speed, float radiansPerSecond, float seconds) =>
        (speed + MathF.Abs(radiansPerSecond) * Reach) * seconds > Thinnest / 2;

    public static Extent2D Of(LibraryBody body)
    {
        float thinnest = float.PositiveInfinity, reach = 0;
        AetherVector centre = body.LocalCenter;
        foreach (Fixture fixture in body.FixtureList)
        {
            if (fixture.IsSensor)
                continue;
            switch (fixture.Shape)
            {
                case CircleShape circle:
                    // A circle turning about its own centre sweeps nothing new: only its centre's path counts.
                    thinnest = MathF.Min(thinnest, circle.Radius);
                    reach = MathF.Max(reach, Distance(circle.Position, centre));
                    break;
                case PolygonShape polygon:
                    thinnest = MathF.Min(thinnest, Inradius(polygon));
                    for (int i = 0; i < polygon.Vertices.Count; i++)
                        reach = MathF.Max(reach, Distance(polygon.Vertices[i], centre) + polygon.Radius);
                    break;
                case EdgeShape edge:
                    thinnest = MathF.Min(thinnest, edge.Radius);
                    reach = MathF.Max(reach, MathF.Max(Distance(edge.Vertex1, centre), Distance(edge.Vertex2, centre)));
                    break;
                case ChainShape chain:
                    thinnest = MathF.Min(thinnest, chain.Radius);
                    for (int i = 0; i < chain.Vertices.Count; i++)
                        reach = MathF.Max(reach, Distance(chain.Vertices[i], centre));
                    break;
            }
        }

        return new Extent2D(thinnest, reach);
    }

    /// <summary>The nearest of its sides to its centroid, with the skin the library keeps around every polygon.</summary>
    private static float Inradius(PolygonShape polygon)
    {
        AetherVector middle = polygon.MassData.Centroid;
        float nearest = float.PositiveInfinity;
        for (int i = 0; i < polygon.Vertices.Count; i++)
        {
            AetherVector normal = polygon.Normals[i], toSide = polygon.Vertices[i] - middle;
            nearest = MathF.Min(nearest, normal.X * toSide.X + normal.Y * toSide.Y);
        }

        return MathF.Max(0, nearest) + polygon.Radius;
    }

    private static float Distance(AetherVector a, AetherVector b) => (a - b).ToNumerics().Length();
}
