namespace Hangtime.Content;

/// <summary>The lights of a fair by the landing ground: bulbs that chase along a string, and cameras flashing in a crowd.</summary>
public static class Festivities
{
    // Sized to be read from the chase camera high over the runway at night, not from the roadside.
    private const float PoleHeight = 6, BulbRadius = 1.1f, FlashRadius = 0.9f;

    /// <summary>Bulbs in each stretch of a string that chase on their own, so that a lit bulb runs along every stretch at once.</summary>
    private const int ChaseLength = 3;

    private static readonly Color Pole = Color.Hex(0x5A4A3A);
    private static readonly Material Glow = new() { Name = "Bulb", Unlit = true };
    private static readonly int[] BulbColors = [0xFFD23F, 0xFF5A5A, 0x5AD0FF, 0x8AFF6A];

    private static readonly Lazy<Mesh[]> Bulbs = new(() => [.. BulbColors.Select(color => MeshBuilder.Build(mesh => mesh.Sphere(Vector3.Zero, BulbRadius, Color.Hex(color), 6)))]);

    /// <summary>The glass of a bulb while it is out: smaller than the lit one, which covers it, and dimmed.</summary>
    private static readonly Lazy<Mesh[]> DarkBulbs = new(() => [.. BulbColors.Select(color => MeshBuilder.Build(mesh => mesh.Sphere(Vector3.Zero, BulbRadius * 0.7f, Color.Hex(color).Darker(0.7f), 6)))]);
    private static readonly Lazy<Mesh> Flash = new(() => MeshBuilder.Build(mesh => mesh.Sphere(Vector3.Zero, FlashRadius, Color.White, 5)));

    extension(Landscape land)
    {
        /// <summary>A string of bulbs on poles <paramref name="x"/> metres beside the runway, lit one after another.</summary>
        public void FestoonLights(float x, float from, float to, int bulbs)
        {
            SceneObject holder = land.Root.AddChild("Festoon");
            List<SceneObject> lights = [];
            for (int i = 0; i < bulbs; i++)
            {
                float z = from + (to - from) * i / (bulbs - 1);
                float ground = land.Terrain.At(x, z).Height;
                // The string sags between poles, which stand at every fourth bulb.
                float sag = 0.6f * MathF.Sin(MathF.PI * (i % 4) / 4);
                if (i % 4 == 0)
                    holder.AddChild("Pole", new Vector3(x, ground, z)).Add(new MeshRenderer { Mesh = PoleMesh.Value });
                Vector3 at = new(x, ground + PoleHeight - sag, z);
                holder.AddChild("Dark bulb", at).Add(new MeshRenderer { Mesh = DarkBulbs.Value[i % BulbColors.Length] });
                SceneObject bulb = holder.AddChild("Bulb", at);
                bulb.Add(new MeshRenderer { Mesh = Bulbs.Value[i % BulbColors.Length], Material = Glow });
                lights.Add(bulb);
            }

            foreach (SceneObject[] stretch in lights.Chunk(ChaseLength))
                holder.AddChild("Chase").Add(new LightsAnim { lights = [.. stretch], interval = 0.12f, delay = 0.4f });
        }

        /// <summary>Onlookers either side of the runway at <paramref name="z"/>, with cameras that flash once the run is on.</summary>
        public void CameraFlashes(float z, float aside)
        {
            land.Crowd(z, aside);
            // Each side of the crowd flashes on its own, so that both are seen going off as the run goes by.
            foreach (float side in (float[])[-1, 1])
            {
                SceneObject flashes = land.Root.AddChild("Camera flashes");
                for (int i = 0; i < 3; i++)
                {
                    Vector3 at = new(side * (aside + i * 1.4f) - side * 0.3f, 1.55f, z + i * 1.1f - 0.4f);
                    flashes.AddChild("Flash", at).Add(new MeshRenderer { Mesh = Flash.Value, Material = Glow });
                }

                flashes.Add(new ArenaFlashes { flashInterval = 0.08f });
            }
        }
    }

    private static readonly Lazy<Mesh> PoleMesh = new(() => MeshBuilder.Build(mesh => mesh.Cylinder(Vector3.Zero, new(0, PoleHeight + 0.3f, 0), 0.12f, Pole, 6)));
}
