namespace Hangtime.Content;

/// <summary>Things on the runway that are worth hitting.</summary>
public static class Attractions
{
    /// <summary>Light enough not to rob a vehicle of much distance, in kilograms.</summary>
    private const float ToyMass = 12;

    extension(Landscape land)
    {
        /// <summary>A wall across the runway that narrows to a single piece on top.</summary>
        public void Pyramid(Prop toy, float z, int rows = 3)
        {
            Vector3 size = toy.Body.Bounds.Size;
            for (int row = 0; row < rows; row++)
            {
                for (int i = 0; i < rows - row; i++)
                    land.AddToy(toy, new((i - (rows - row - 1) / 2f) * size.X * 1.1f, row * size.Y, z));
            }
        }

        /// <summary>Ten in a triangle that points at the ramp.</summary>
        public void Skittles(Prop toy, float z)
        {
            const float Spacing = 3.2f;
            for (int row = 0; row < 4; row++)
            {
                for (int i = 0; i <= row; i++)
                    land.AddToy(toy, new((i - row / 2f) * Spacing, 0, z + row * Spacing));
            }
        }

        /// <summary>Straddles the runway, high enough to roll under, and gives whatever falls on it a second flight.</summary>
        public void Trampoline(float z)
        {
            const float Height = 6.5f;
            const float Radius = 13;
            Color trim = land.Level.Ramp.Trim;
            SceneObject bed = land.Root.AddZone(
                new TrampolineTrigger { trampolinePower = 0.55f, constantVelocityToAdd = 6, trampolineForwardFactor = 0 },
                new(-Radius, 0, -Radius), new(Radius, 2.5f, Radius), new Vector3(0, Height, z));
            bed.Add(Finish.Matt.Show(MeshBuilder.Build(mesh =>
            {
                Vector2[] rings = Outline.Of((0, -0.3f), (Radius, -0.2f), (Radius, 0), (9, 0), (6, 0), (3, 0), (0, 0));
                mesh.Lathe(rings, (ring, _) => ring % 2 == 1 ? trim : Color.White, 16);
                mesh.Torus(default, Radius, 0.9f, Color.Hex(0x2E9BF0), 16);
                using (mesh.At(Vector3.Down * Height))
                    mesh.Legs(Radius * 0.88f, Radius * 0.47f, Height, 0.7f, Color.White);
            })));
        }

        private void AddToy(Prop toy, Vector3 position)
        {
            SceneObject piece = land.Root.AddChild("Toy", position);
            piece.Add(toy.Finish.Show(toy.Body));
            piece.Add(new Body { Mass = ToyMass, Drag = 0.2f, AngularDrag = 0.5f, Interpolate = true, StartAsleep = true });
            piece.Add(new BoxCollider { Center = toy.Body.Bounds.Center, Size = toy.Body.Bounds.Size });
        }
    }
}
