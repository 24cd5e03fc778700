/*
 * Builds the shared textures and triangle models once, as static fields, and hands them out by
 * look. The flat pictures are white with varying alpha, which leaves the colour to the particle's
 * tint. Solid models are lists of facets with outward normals, made by Hull from a cloud of points
 * or by TwoSided from a rectangle. Both lookups have a default, so a caller must first know
 * whether the look is flat or solid.
 */
using SkiaSharp;

namespace Hangtime.Engine;

/// <summary>The pictures of the flat particle looks and the models of the solid ones, which have a radius of about 1.</summary>
internal static class ParticleArt
{
    private const int Pixels = 64;
    private const float Middle = Pixels / 2f;

    private static readonly Texture Soft = Radial((0, 1), (0.3f, 0.85f), (0.65f, 0.3f), (0.85f, 0.07f), (1, 0));
    private static readonly Texture Streak = Radial((0, 1), (0.5f, 0.9f), (1, 0));
    private static readonly Texture Ring = Radial((0.55f, 0), (0.85f, 0.6f), (0.92f, 1), (1, 0));
    private static readonly Texture Star = new(Pixels, Pixels, PaintStar) { Repeats = false };
    /// <summary>
    /// Hull tries each three points in both windings and keeps the one whose normal faces outwards.
    /// Its small tolerance lets a facet's own corners pass despite rounding. Four points in one
    /// face plane would yield overlapping triangles, so point sets should avoid that.
    /// </summary>
    private static readonly Facet[] Puff = Hull(Icosahedron());

    private static readonly Facet[] Chunk =
        Hull([new(1, 0.1f, 0), new(-0.8f, 0, 0.2f), new(0.2f, 0.7f, 0), new(0, -0.5f, 0.1f), new(0.1f, 0, 0.8f), new(-0.2f, 0.1f, -0.7f)]);

    private static readonly Facet[] Flake = TwoSided(new(-1, -0.6f, 0), new(-1, 0.6f, 0), new(1, 0.6f, 0), new(1, -0.6f, 0));

    public static Texture TextureOf(ParticleLook look) => look switch
    {
        ParticleLook.Streak => Streak,
        ParticleLook.Star => Star,
        ParticleLook.Ring => Ring,
        _ => Soft,
    };

    /// <summary>
    /// A flat look would fall through to the flake, so ask for solid looks only.
    /// </summary>
    public static ReadOnlySpan<Facet> FacetsOf(ParticleLook look) => look switch
    {
        ParticleLook.Puff => Puff,
        ParticleLook.Chunk => Chunk,
        _ => Flake,
    };

    private static Texture Radial(params (float Radius, float Alpha)[] stops) => new(Pixels, Pixels, canvas =>
    {
        // Stops are fractions of a radius that ends one pixel inside the border. Clamping extends
        // the last stop, whose alpha is 0, so the corners stay clear; Ring's first stop does the
        // same for its hole.
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(Middle, Middle),
            Middle - 1,
            [.. stops.Select(stop => SKColors.White.WithAlpha((byte)(stop.Alpha * 255)))],
            [.. stops.Select(stop => stop.Radius)],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    })
    { Repeats = false };

    /// <summary>
    /// The path is in pixels of a 64-pixel square centred on 32, so it must be rescaled if Pixels
    /// changes.
    /// </summary>
    private static void PaintStar(SKCanvas canvas)
    {
        using SKPath star = SKPath.ParseSvgPathData("M32 1Q35 29 63 32Q35 35 32 63Q29 35 1 32Q29 29 32 1Z");
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(star, paint);
    }

    private static Vector3[] Icosahedron()
    {
        float golden = (1 + MathF.Sqrt(5)) / 2;
        // Each corner is used in three planes, which makes the 12 vertices; normalizing then
        // brings them to radius 1.
        Vector2[] corners = [new(1, golden), new(-1, golden), new(1, -golden), new(-1, -golden)];
        return [.. corners
            .SelectMany(c => new Vector3[] { new(c.X, c.Y, 0), new(0, c.X, c.Y), new(c.Y, 0, c.X) })
            .Select(Vector3.Normalize)];
    }

    /// <summary>Every triangle of the points that has all the others behind it.</summary>
    private static Facet[] Hull(Vector3[] points) =>
    [
        .. from a in Enumerable.Range(0, points.Length)
           from b in Enumerable.Range(0, a)
           from c in Enumerable.Range(0, a)
           where b != c
           let facet = new Facet(points[a], points[b], points[c])
           where points.All(point => Vector3.Dot(point - facet.A, facet.Normal) < 1e-4f)
           select facet,
    ];

    /// <summary>
    /// The last two triangles repeat the first two with reversed winding. Drawing skips facets that
    /// face away, so without them the sheet would vanish from behind.
    /// </summary>
    private static Facet[] TwoSided(Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        [new(a, b, c), new(a, c, d), new(c, b, a), new(d, c, a)];

    internal readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C)
    {
        /// <summary>
        /// Worked out once, at construction; a copy made using "with" and a new corner would keep
        /// the old normal.
        /// </summary>
        public Vector3 Normal { get; } = Vector3.Cross(B - A, C - A).Normalized;
    }
}
