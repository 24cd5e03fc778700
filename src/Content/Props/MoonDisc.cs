namespace Hangtime.Content;

/// <summary>
/// A full moon as it looks from here: pale highlands, the grey seas in the places everyone knows them (the big one down
/// the left, the round one at the top, the chain across to the small oval at the right edge), a few bright young
/// craters, and a faint glow around it. Drawn flat, facing the camera, for a sky far off.
/// </summary>
public static class MoonDisc
{
    private static readonly Color Highlands = Color.Hex(0xF2EEE2);
    private static readonly Color Seas = Color.Hex(0xB4B3C4);
    private static readonly Color Rims = Color.Hex(0xD8D3C8);
    private static readonly Color Bright = Color.Hex(0xFFFDF6);
    private static readonly Color GlowAtTheLimb = Color.Hex(0x3A3552);

    private const int Sides = 48;

    /// <summary>How far the glow reaches beyond the limb, as a share of the radius.</summary>
    private const float GlowReach = 1.9f;

    private const int GlowRings = 16;

    /// <summary>The layers lie this share of the radius apart towards the viewer, which keeps them apart in the depth test at any distance.</summary>
    private const float LayerGap = 0.03f;

    /// <summary>Its seas as middle, size and stretch, in shares of the radius.</summary>
    private static readonly (Vector2 Middle, float Size, Vector2 Stretch)[] Maria =
    [
        (new(-0.55f, 0.02f), 0.33f, new(0.8f, 1.3f)), // the ocean down the left
        (new(-0.3f, 0.42f), 0.28f, new(1.05f, 0.9f)), // the round sea at the top left
        (new(0.18f, 0.45f), 0.17f, new(1, 1)),
        (new(0.32f, 0.14f), 0.2f, new(1.1f, 0.95f)),
        (new(0.68f, 0.35f), 0.1f, new(0.8f, 1.15f)), // the small oval at the edge
        (new(0.55f, -0.16f), 0.14f, new(0.9f, 1.2f)),
        (new(0.3f, -0.3f), 0.09f, new(1, 1)),
        (new(-0.15f, -0.36f), 0.17f, new(1.15f, 0.85f)),
        (new(-0.5f, -0.36f), 0.09f, new(1, 1)),
        (new(-0.05f, 0.72f), 0.5f, new(1.1f, 0.14f)), // the thin band across the north
    ];

    /// <summary>Craters as middle and size in shares of the radius; the bright ones are young, with pale floors.</summary>
    private static readonly (Vector2 Middle, float Size, bool Bright)[] Craters =
    [
        (new(-0.1f, -0.68f), 0.06f, true), // the bright one in the south
        (new(-0.22f, 0.18f), 0.05f, true),
        (new(-0.45f, 0.14f), 0.035f, true),
        (new(-0.66f, 0.3f), 0.03f, true),
        (new(0.1f, -0.55f), 0.045f, false),
        (new(0.42f, -0.55f), 0.05f, false),
        (new(0.62f, -0.42f), 0.035f, false),
        (new(-0.35f, -0.62f), 0.04f, false),
        (new(0.08f, 0.1f), 0.03f, false),
        (new(0.78f, 0.05f), 0.04f, false),
        (new(-0.78f, -0.3f), 0.035f, false),
        (new(0.45f, 0.62f), 0.04f, false),
    ];

    /// <summary>Unlit, and it takes little of the haze, so that it shows through the dusk beyond the haze's end.</summary>
    private static readonly Material Face = new() { Name = "Moon", Unlit = true, Fog = 0.18f };

    private static readonly Material Glow = new() { Name = "Moon glow", Unlit = true, Blend = BlendMode.Additive, Fog = 0.18f };

    /// <summary>Hangs a moon of that radius, in metres, under the parent at a point of its sky.</summary>
    public static SceneObject Hang(SceneObject parent, Vector3 at, float radius)
    {
        SceneObject moon = parent.AddChild("Moon", at);
        moon.Add(new MeshRenderer { Mesh = MeshBuilder.Build(mesh => Draw(mesh, radius)), Material = Face, CastShadows = false });
        moon.AddChild("Glow", new Vector3(0, 0, radius * LayerGap * 2))
            .Add(new MeshRenderer { Mesh = MeshBuilder.Build(mesh => DrawGlow(mesh, radius)), Material = Glow, CastShadows = false });
        return moon;
    }

    private static void Draw(MeshBuilder mesh, float radius)
    {
        float gap = radius * LayerGap;
        Fan(mesh, Vector2.Zero, i => Outline.Polar(radius, i * 360f / Sides), 0, Highlands);
        for (int i = 0; i < Maria.Length; i++)
        {
            (Vector2 middle, float size, Vector2 stretch) = Maria[i];
            int salt = i;
            Fan(mesh, middle * radius, k => Outline.Polar(size * radius * (0.82f + 0.3f * Noise.Cell(k, salt, 5)), k * 360f / Sides) * stretch, -gap, Seas);
        }

        foreach ((Vector2 middle, float size, bool bright) in Craters)
        {
            Fan(mesh, middle * radius, k => Outline.Polar(size * radius, k * 360f / Sides), -2 * gap, Rims);
            Fan(mesh, middle * radius, k => Outline.Polar(size * radius * 0.7f, k * 360f / Sides), -3 * gap, bright ? Bright : Highlands);
        }
    }

    // Rings of light that fade outwards: added over the sky, so that the darkest adds almost nothing.
    private static void DrawGlow(MeshBuilder mesh, float radius)
    {
        for (int ring = 0; ring < GlowRings; ring++)
        {
            float inner = radius * (1 + (GlowReach - 1) * ring / GlowRings), outer = radius * (1 + (GlowReach - 1) * (ring + 1) / GlowRings);
            Color light = GlowAtTheLimb.Darker((float)ring / GlowRings);
            for (int i = 0; i < Sides; i++)
            {
                Vector2 a = Outline.Polar(1, i * 360f / Sides), b = Outline.Polar(1, (i + 1) * 360f / Sides);
                mesh.Facing(Vector3.Back, [new(a * inner, 0), new(a * outer, 0), new(b * outer, 0), new(b * inner, 0)], light);
            }
        }
    }

    /// <summary>A filled outline around a middle, at a depth: the layers above lie nearer the viewer.</summary>
    private static void Fan(MeshBuilder mesh, Vector2 middle, Func<int, Vector2> rim, float z, Color color)
    {
        for (int i = 0; i < Sides; i++)
            mesh.Facing(Vector3.Back, [new(middle, z), new(middle + rim(i), z), new(middle + rim((i + 1) % Sides), z)], color);
    }
}
