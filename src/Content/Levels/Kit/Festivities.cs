namespace Hangtime.Content;

/// <summary>The lights of a fair by the landing ground: bulbs that chase along a string, and cameras flashing in a crowd.</summary>
public static class Festivities
{
    private const float PoleHeight = 6, BulbRadius = 0.7f, FlashRadius = 0.4f;

    private static readonly Color Pole = Color.Hex(0x5A4A3A);
    private static readonly Material Glow = new() { Name = "Bulb", Unlit = true };
    private static readonly int[] BulbColors = [0xFFD23F, 0xFF5A5A, 0x5AD0FF, 0x8AFF6A];

    private static readonly Lazy<Mesh[]> Bulbs = new(() => [.. BulbColors.Select(color => MeshBuilder.Build(mesh => mesh.Sphere(Vector3.Zero, BulbRadius, Color.Hex(color), 6)))]);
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
                SceneObject bulb = holder.AddChild("Bulb", new Vector3(x, ground + PoleHeight - sag, z));
                bulb.Add(new MeshRenderer { Mesh = Bulbs.Value[i % BulbColors.Length], Material = Glow });
                lights.Add(bulb);
            }

            holder.Add(new LightsAnim { lights = lights, interval = 0.12f, delay = 0.4f });
        }

        /// <summary>Onlookers either side of the runway at <paramref name="z"/>, with cameras that flash once the run is on.</summary>
        public void CameraFlashes(float z, float aside)
        {
            land.Crowd(z, aside);
            SceneObject flashes = land.Root.AddChild("Camera flashes");
            for (int i = 0; i < 6; i++)
            {
                float side = i < 3 ? -1 : 1;
                Vector3 at = new(side * (aside + i % 3 * 1.4f) - side * 0.3f, 1.55f, z + i % 3 * 1.1f - 0.4f);
                flashes.AddChild("Flash", at).Add(new MeshRenderer { Mesh = Flash.Value, Material = Glow });
            }

            flashes.Add(new ArenaFlashes { flashInterval = 0.08f });
        }
    }

    private static readonly Lazy<Mesh> PoleMesh = new(() => MeshBuilder.Build(mesh => mesh.Cylinder(Vector3.Zero, new(0, PoleHeight + 0.3f, 0), 0.12f, Pole, 6)));
}
