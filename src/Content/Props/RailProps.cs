namespace Hangtime.Content;

/// <summary>What stands beside a railway: signals, telegraph poles, a station's shelter and a water tower for the engines.</summary>
public static class RailProps
{
    private static readonly Color Post = Color.Hex(0x3A3F47);
    private static readonly Color Timber = Color.Hex(0x7A5234);
    private static readonly Color Cream = Color.Hex(0xF3E7C9);

    /// <summary>A signal mast with its arm raised and a red and a green lamp.</summary>
    public static Prop Signal { get; } = new(Finish.Detail, mesh => mesh
        .Cylinder(new(0, -0.5f, 0), new(0, 6, 0), 0.12f, Post, 6)
        .Box(new(0.9f, 5.4f, 0), new(1.6f, 0.3f, 0.08f), Color.Hex(0xD9262F))
        .Box(new(0.9f, 5.4f, 0.05f), new(0.3f, 0.32f, 0.02f), Color.White)
        .Sphere(new(0, 4.6f, 0.15f), 0.16f, Color.Hex(0xFF3B30))
        .Sphere(new(0, 4.2f, 0.15f), 0.16f, Color.Hex(0x34C759)));

    /// <summary>A telegraph pole with two cross-arms of insulators.</summary>
    public static Prop TelegraphPole { get; } = new(Finish.Detail, mesh =>
    {
        mesh.Cylinder(new(0, -0.5f, 0), new(0, 8, 0), 0.14f, Timber, 6);
        foreach (float y in (float[])[7.4f, 6.7f])
        {
            mesh.Box(new(0, y, 0), new(1.8f, 0.12f, 0.12f), Timber);
            foreach (float x in (float[])[-0.75f, -0.25f, 0.25f, 0.75f])
                mesh.Cylinder(new(x, y + 0.06f, 0), new(x, y + 0.22f, 0), 0.05f, Color.Hex(0x9FD5E8), 5);
        }
    });

    /// <summary>A platform with a shelter on posts and a bench under it.</summary>
    public static Prop[] Shelters { get; } = Prop.InColors(Finish.Matt, (mesh, roof) =>
    {
        mesh.Box(new(0, 0.3f, 0), new(5, 1.2f, 16), Color.Hex(0xB9B2A6));
        mesh.Box(new(0, 3.9f, 0), new(4.4f, 0.25f, 10), roof);
        foreach (float z in (float[])[-4.5f, 0, 4.5f])
            mesh.Cylinder(new(-1.8f, 0.9f, z), new(-1.8f, 3.8f, z), 0.1f, Cream, 6).Cylinder(new(1.8f, 0.9f, z), new(1.8f, 3.8f, z), 0.1f, Cream, 6);
        mesh.Box(new(1.5f, 1.3f, 0), new(0.5f, 0.15f, 3), Timber);
    }, 0x2F6FB5, 0xD9262F, 0x2E7D4F);

    /// <summary>A round tank on four legs with a spout that swings over the track.</summary>
    public static Prop WaterTank { get; } = new(Finish.Landmark, mesh =>
    {
        foreach ((float x, float z) in new[] { (-1.6f, -1.6f), (1.6f, -1.6f), (-1.6f, 1.6f), (1.6f, 1.6f) })
            mesh.Beam(new(x, -0.5f, z), new(x * 0.8f, 7, z * 0.8f), 0.3f, Post);
        mesh.Cylinder(new(0, 7, 0), new(0, 11, 0), 2.6f, Color.Hex(0x8C4A2F), 12);
        mesh.Cone(new(0, 11, 0), new(0, 12.4f, 0), 2.8f, Post, 12);
        mesh.Beam(new(2.4f, 8, 0), new(4.6f, 7, 0), 0.35f, Post);
    });
}
