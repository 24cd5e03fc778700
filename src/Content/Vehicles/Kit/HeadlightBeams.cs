namespace Hangtime.Content;

/// <summary>Cones of light ahead of a car, lit at the start of a run on a dark level at high quality.</summary>
internal static class HeadlightBeams
{
    public const string Name = "Headlight beams";

    /// <summary>In metres.</summary>
    private const float Reach = 9, Spread = 1.6f, Inset = 0.32f;

    private static readonly Material Beam = new() { Name = "Beam", Unlit = true, Blend = BlendMode.Additive, Color = Color.Hex(0x3A3420) };

    public static void Add(SceneObject car, Section nose)
    {
        float height = (nose.Floor + nose.Top) / 2;
        float x = MathF.Max(nose.HalfWidth - Inset, 0.2f);
        Mesh cones = MeshBuilder.Build(mesh => mesh.BothSides(() =>
            mesh.Cone(new(x, height - 0.25f, nose.Z + Reach), new(x, height, nose.Z + 0.1f), Spread, Color.White, 10, capped: false)));
        SceneObject beams = car.AddChild(Name);
        beams.Add(new MeshRenderer { Mesh = cones, Material = Beam, CastShadows = false });
        beams.Add(new CarLights());
    }
}
