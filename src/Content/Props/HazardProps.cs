/*
 * Supplies the meshes and materials for the hazards and targets of a landing ground. Most methods
 * build and return a new mesh in its own local space, so a caller places it and should keep it for
 * reuse. Bullseye instead draws into the caller's builder, and WaterSheet fills its mesh by hand
 * for the sake of texture coordinates. The two water materials take their textures from Waves,
 * with different numbers of lines. Origins differ between the meshes: some stand on the ground,
 * others are centred so that they can turn.
 */
using SkiaSharp;

namespace Hangtime.Content;

/// <summary>Meshes and looks of the landing ground's hazards and finish targets.</summary>
public static class HazardProps
{
    private static readonly Color Steel = Color.Hex(0xB9C2CF);
    private static readonly Color Ink = Color.Hex(0x23283A);
    private static readonly Color Warning = Color.Hex(0xFFC531);

    /// <summary>Ice and glass: shiny, and a little see-through.</summary>
    public static Finish Crystal { get; } = new(new Material { Gloss = 0.8f, Blend = BlendMode.Alpha, Color = Color.White.WithAlpha(0.82f) }, 620, CastsShadows: true);

    /// <summary>Thin light lines that drift over the water.</summary>
    public static Material Ripples { get; } = new()
    {
        Blend = BlendMode.Alpha,
        Unlit = true,
        Decal = true,
        Color = Color.White.WithAlpha(0.55f),
        Texture = new Texture(256, 256, canvas => Waves(canvas, 6, 3, 0.5f)),
    };

    /// <summary>Churned-up foam, shown once something has gone into the water.</summary>
    public static Material Foam { get; } = new()
    {
        Blend = BlendMode.Alpha,
        Unlit = true,
        Decal = true,
        Color = Color.White.WithAlpha(0.6f),
        Texture = new Texture(256, 256, canvas => Waves(canvas, 10, 5, 0.9f)),
    };

    /// <summary>
    /// The block stands on its origin. The pale streak on the -Z face is a glint, set just outside
    /// the face to stay visible.
    /// </summary>
    public static Mesh IceBlock(float size, Color color) => MeshBuilder.Build(mesh =>
    {
        mesh.BevelBox(Vector3.Up * size / 2, new Vector3(size), size * 0.06f, color);
        mesh.Box(new Vector3(-size * 0.2f, size * 0.72f, -size / 2 - 0.01f), new(size * 0.12f, size * 0.4f, 0.02f), color.Lighter(0.6f));
    });

    /// <summary>A chunk of a broken block: a cube with a corner knocked off, turned one of several ways.</summary>
    public static Mesh Shard(float size, Color color, int variant) => MeshBuilder.Build(mesh =>
    {
        float h = size * 0.46f;
        // Quarter turns give four different looks: variant 3 turns 270 degrees about Y and 90
        // about Z, and variant 4 looks like 0 again.
        using (mesh.At(Vector3.Zero, new Vector3(0, variant * 90, variant % 2 * 90)))
        {
            mesh.TaperedBox(Vector3.Zero, new Vector3(size * 0.92f), new Vector2(0.7f, 0.85f), color);
            mesh.Triangle(new(h, h * 0.6f, -h), new(h * 0.6f, h, -h), new(h, h, -h * 0.6f), color.Lighter(0.4f));
        }
    });

    public static Mesh Panel(Vector3 size, Color paint, Color trim, bool window) => MeshBuilder.Build(mesh =>
    {
        mesh.Box(Vector3.Zero, size, paint);
        Vector3 half = size / 2;
        bool alongX = size.X > size.Z;
        // A window is drawn only in a panel that is longer in X than in Z; for others the flag has
        // no effect. Pane and bar are thicker than the panel, so they show on both faces.
        if (window && alongX)
        {
            mesh.Box(new Vector3(0, half.Y * 0.25f, 0), new(size.X * 0.5f, size.Y * 0.35f, size.Z + 0.04f), Color.Hex(0x9FD8F5));
            mesh.Box(new Vector3(0, half.Y * 0.25f, 0), new(0.12f, size.Y * 0.35f, size.Z + 0.06f), trim);
        }

        // Planks: a darker line every so often across the face.
        int planks = (int)MathF.Max(1, size.Y / 0.5f);
        // A height of 2.3 m makes 4 planks and so 3 lines, 0.575 m apart. Below 1 m there is one
        // plank and no line.
        for (int i = 1; i < planks; i++)
        {
            float y = -half.Y + i * size.Y / planks;
            // The line stands out 0.01 m from each face, less than the window pane does, so it
            // never crosses the glass.
            mesh.Box(new Vector3(0, y, 0), alongX ? new(size.X + 0.01f, 0.05f, size.Z + 0.02f) : new(size.X + 0.02f, 0.05f, size.Z + 0.01f), paint.Darker(0.18f));
        }
    });

    public static Mesh SpikeMat(float width, float length) => MeshBuilder.Build(mesh =>
    {
        const float Spacing = 1.1f;
        mesh.Box(new Vector3(0, 0.1f, 0), new(width, 0.2f, length), Ink);
        mesh.Box(new Vector3(0, 0.12f, -length / 2), new(width, 0.22f, 0.4f), Warning);
        mesh.Box(new Vector3(0, 0.12f, length / 2), new(width, 0.22f, 0.4f), Warning);
        for (float x = -width / 2 + Spacing / 2; x < width / 2; x += Spacing)
        {
            // Rows begin one spacing in and stop 0.3 m short of the end, clear of the yellow bars:
            // a length of 6 puts them at -1.9, -0.8, 0.3, 1.4 and 2.5.
            for (float z = -length / 2 + Spacing; z < length / 2 - 0.3f; z += Spacing)
                mesh.Cone(new Vector3(x, 0.2f, z), new Vector3(x, 1.3f, z), 0.28f, Steel, sides: 4);
        }
    });

    /// <summary>Rings of <paramref name="ring"/> metres in two colours, facing -Z.</summary>
    public static void Bullseye(MeshBuilder mesh, float radius, float ring, Color first, Color second)
    {
        const int Sides = 32;
        // The ring width must be above zero, since it alone moves the loop on.
        for (float inner = 0; inner < radius; inner += ring)
        {
            // The last band is cut off at the radius: 5 m with rings of 2 gives 0 to 2, 2 to 4 and
            // 4 to 5.
            float outer = MathF.Min(radius, inner + ring);
            // Adding up floats can leave the quotient just under a whole number; rounding keeps
            // the colours alternating where truncation could repeat one.
            Color color = (int)MathF.Round(inner / ring) % 2 == 0 ? first : second;
            for (int i = 0; i < Sides; i++)
            {
                Vector2 a = Outline.Polar(1, i * 360f / Sides), b = Outline.Polar(1, (i + 1) * 360f / Sides);
                // In the innermost band the first and last corners both fall on the centre, so the
                // piece narrows to a triangle.
                Vector3[] corners = [new(a * inner, 0), new(a * outer, 0), new(b * outer, 0), new(b * inner, 0)];
                mesh.Facing(Vector3.Back, corners, color);
            }
        }
    }

    /// <summary>
    /// The mouth is the clear width between the side walls. The housing stands on the ground with
    /// its front at z = 0 and runs back to depth; the drum is a separate mesh, made by Roller, so
    /// that it can turn.
    /// </summary>
    public static Mesh ShredderHousing(float mouth, float height, float depth, Color paint) => MeshBuilder.Build(mesh =>
    {
        const float Side = 3;
        float half = mouth / 2;
        for (int side = -1; side <= 1; side += 2)
        {
            // With a mouth of 10 the walls are centred at -6.5 and 6.5 and fill 5 to 8 m on either
            // side.
            float x = side * (half + Side / 2);
            mesh.Box(new Vector3(x, height / 2, depth / 2), new(Side, height, depth), paint);
            mesh.Box(new Vector3(x, height + 0.3f, depth / 2), new(Side + 0.4f, 0.6f, depth + 0.4f), Ink);
            // The stripes are centred from 1 to 6.5 m up whatever the height is, so a low housing
            // needs fewer of them.
            for (int stripe = 0; stripe < 6; stripe++)
            {
                using (mesh.At(new Vector3(side * half - side * 0.01f, 1 + stripe * 1.1f, -0.01f), new Vector3(0, 0, 35)))
                    mesh.Box(Vector3.Zero, new(0.5f, 1.6f, 0.1f), stripe % 2 == 0 ? Warning : Ink);
            }
        }

        mesh.Box(new Vector3(0, height / 2, depth - 0.5f), new(mouth, height, 1), paint.Darker(0.35f));
        mesh.Box(new Vector3(0, 0.15f, depth / 2), new(mouth, 0.3f, depth), Ink);
        mesh.Box(new Vector3(0, height + 0.5f, -0.2f), new(mouth + 2 * Side, 1, 0.6f), Warning);
        // The beam's front face is at z = -0.5, so the letters sit just before it.
        using (mesh.At(new Vector3(0, height + 0.5f, -0.52f), scale: 0.9f))
            mesh.Letters("SHREDDER", Ink);
    });

    /// <summary>A drum with rows of teeth, turning about X.</summary>
    public static Mesh Roller(float length, float radius) => MeshBuilder.Build(mesh =>
    {
        mesh.Cylinder(new Vector3(-length / 2, 0, 0), new Vector3(length / 2, 0, 0), radius, Steel.Darker(0.25f), sides: 12);
        for (float x = -length / 2 + 0.6f; x < length / 2; x += 1.2f)
        {
            for (int tooth = 0; tooth < 8; tooth++)
            {
                // The angle grows with x, so each row is turned 24 degrees from the last (1.2 x
                // 20) and the teeth wind round the drum.
                Vector2 out2 = Outline.Polar(1, tooth * 45 + x * 20);
                var outward = new Vector3(0, out2.X, out2.Y);
                // Each tooth starts 0.1 m inside the drum, which hides its base, and ends 0.55 m
                // outside, so the roller needs that much more room than its radius.
                mesh.Cone(new Vector3(x, 0, 0) + outward * (radius - 0.1f), new Vector3(x, 0, 0) + outward * (radius + 0.55f), 0.3f, Steel, sides: 4);
            }
        }
    });

    public static Mesh Star(float radius, Color color) => MeshBuilder.Build(mesh =>
        mesh.Extrude(Outline.Star(radius, radius * 0.45f, 5), -0.25f, 0.25f, color));

    /// <summary>
    /// The span is measured from the middle to a post, so the posts stand twice that far apart. The
    /// crossbar reaches 0.3 m past their outer faces.
    /// </summary>
    public static Mesh Gantry(float span, float height, Color color) => MeshBuilder.Build(mesh =>
    {
        for (int side = -1; side <= 1; side += 2)
        {
            mesh.Box(new Vector3(side * span, height / 2, 0), new(1, height, 1), color);
            for (int stripe = 0; stripe < 4; stripe++)
                mesh.Box(new Vector3(side * span, 0.6f + stripe * 1.2f, 0), new(1.05f, 0.6f, 1.05f), stripe % 2 == 0 ? Warning : Ink);
        }

        mesh.Box(new Vector3(0, height + 0.6f, 0), new(2 * span + 1.6f, 1.2f, 1.2f), color.Darker(0.15f));
    });

    /// <summary>A ball hanging <paramref name="chain"/> metres below its pivot, drawn around its own centre.</summary>
    public static Mesh WreckingBall(float radius, float chain) => MeshBuilder.Build(mesh =>
    {
        mesh.Sphere(Vector3.Zero, radius, Ink.Lighter(0.15f), sides: 12);
        mesh.Cylinder(Vector3.Up * radius * 0.8f, Vector3.Up * (radius + 0.5f), 0.5f, Steel);
        // Links start where the shackle ends and stop below the pivot: a radius of 1.5 and a chain
        // of 5 put them at 2, 2.8, 3.6 and 4.4 m.
        for (float y = radius + 0.5f; y < chain; y += 0.8f)
            mesh.Torus(Vector3.Up * y, 0.3f, 0.09f, Steel, sides: 6, tubeSides: 3);
    });

    /// <summary>A flat sheet facing up, its texture repeated every <paramref name="tile"/> metres.</summary>
    public static Mesh WaterSheet(float width, float length, float tile)
    {
        (float x, float z) = (width / 2, length / 2);
        // Texture coordinates run past 1 to repeat the picture: 40 m with a tile of 8 gives 5
        // repeats, so the texture has to wrap. The index order makes both triangles face up like
        // the normals, and swapping two would turn one over.
        return new Mesh
        {
            Positions = [new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z)],
            Normals = [Vector3.Up, Vector3.Up, Vector3.Up, Vector3.Up],
            Uvs = [new(0, 0), new(width / tile, 0), new(width / tile, length / tile), new(0, length / tile)],
            Indices = [0, 2, 1, 0, 3, 2],
        };
    }

    private static void Waves(SKCanvas canvas, int rows, int crests, float alpha)
    {
        using var pen = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, StrokeCap = SKStrokeCap.Round, Color = new SKColor(255, 255, 255, (byte)(255 * alpha)) };
        const float Size = 256;
        for (int row = 0; row < rows; row++)
        {
            float y = (row + 0.5f) * Size / rows;
            // Odd rows move right by half the distance between crests. With 3 crests that is 42.7
            // pixels, and the last arc's box then ends exactly at 256, so the pattern tiles
            // without a cut crest.
            float shift = row % 2 * Size / crests / 2;
            for (int crest = 0; crest < crests; crest++)
            {
                float x = crest * Size / crests + shift;
                // Skia measures angles clockwise from the right, so 200 to 340 degrees draws only
                // the upper curve of the flat oval.
                canvas.DrawArc(new SKRect(x, y - 6, x + Size / crests / 2, y + 6), 200, 140, false, pen);
            }
        }
    }
}
