namespace Hangtime.Content;

/// <summary>Parts that the buildings of several settings share.</summary>
internal static class Buildings
{
    extension(MeshBuilder mesh)
    {
        /// <summary>A house with its gable, door and windows towards -Z. It runs on below ground to stand on a slope.</summary>
        public void House(Vector3 size, Color walls, Color roof, Color windows)
        {
            (float x, float eaves, float z) = (size.X / 2, size.Y, size.Z / 2);
            float ridge = eaves + x * 0.8f;
            mesh.Extrude(Outline.Of((-x, -2), (x, -2), (x, eaves), (0, ridge), (-x, eaves)), -z, z, walls);
            mesh.Box(new(x * 0.45f, ridge - 0.3f, z * 0.4f), new(1.1f, 2.6f, 1.1f), walls.Darker(0.25f));
            mesh.Pane(new(0, 1.4f, -z - 0.08f), new(1.6f, 2.8f), Vector3.Back, Color.Hex(0x6B4226));
            mesh.BothSides(() =>
            {
                mesh.Extrude(Outline.Of((0, ridge), (x + 0.9f, eaves - 0.7f), (x + 0.9f, eaves - 0.1f), (0, ridge + 0.7f)), -z - 0.8f, z + 0.8f, roof);
                mesh.Pane(new(x * 0.6f, eaves * 0.55f, -z - 0.08f), new(1.3f), Vector3.Back, windows);
                mesh.Pane(new(x + 0.08f, eaves * 0.5f, z * 0.45f), new(1.5f), Vector3.Right, windows);
                mesh.Pane(new(x + 0.08f, eaves * 0.5f, -z * 0.45f), new(1.5f), Vector3.Right, windows);
            });
        }

        /// <summary>An upright rectangle.</summary>
        public void Pane(Vector3 center, Vector2 size, Vector3 outwards, Color color) =>
            mesh.Facing(outwards, Outline.Rectangle(size).On(center, Vector3.Cross(Vector3.Up, outwards), Vector3.Up), color);

        /// <summary>Four legs under a body, at the corners of a rectangle with these half sizes.</summary>
        public void Legs(float x, float z, float height, float thickness, Color color) => mesh.BothSides(() => mesh
            .Beam(new(x, -0.3f, z), new(x, height, z), thickness, color, capped: false)
            .Beam(new(x, -0.3f, -z), new(x, height, -z), thickness, color, capped: false));
    }

    /// <summary>A wheel of sails or blades that turns about Z.</summary>
    public static SceneObject Rotor(Vector3 hub, int blades, float degreesPerFrame, Finish finish, Action<MeshBuilder> drawBlade)
    {
        var rotor = new SceneObject("Rotor") { Transform = { LocalPosition = hub } };
        rotor.Add(new RotateConstant { angleSpeed = degreesPerFrame });
        rotor.Add(finish.Show(MeshBuilder.Build(mesh =>
        {
            for (int blade = 0; blade < blades; blade++)
            {
                using (mesh.At(default, new(0, 0, blade * 360f / blades)))
                    drawBlade(mesh);
            }
        })));
        return rotor;
    }
}
