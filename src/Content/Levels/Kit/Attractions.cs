namespace Hangtime.Content;

/// <summary>Things on the runway that are worth hitting.</summary>
public static class Attractions
{
    /// <summary>Light enough not to rob a vehicle of much distance, in kilograms.</summary>
    private const float ToyMass = 12;

    private const string Canvas = "Canvas";

    /// <summary>A trampoline's canvas is a shallow dish, so stretching it makes it sag.</summary>
    private static readonly AnimationClip Bounce = new("Bounce", 0.6f, new AnimationTrack(Canvas)
    {
        Scale = VectorCurve.Smooth((0, Vector3.One), (0.08f, new(1, 11, 1)), (0.22f, Vector3.One), (0.36f, new(1, 4, 1)), (0.6f, Vector3.One)),
    });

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
            var spring = new TrampolineTrigger
            {
                trampolinePower = 0.5f,
                constantVelocityToAdd = 6,
                trampolineForwardFactor = 0,
                clipsOnTrigger = [SfxManager.ClipType.bounceCartoon],
            };
            SceneObject bed = land.Root.AddZone(spring, new(-Radius, 0, -Radius), new(Radius, 2.5f, Radius), new Vector3(0, Height, z));
            bed.Add(new Animator { Clips = [Bounce] });
            Vector2[] dish = Outline.Of((0, -0.6f), (Radius, -0.1f), (Radius, 0), (9, -0.2f), (6, -0.3f), (3, -0.37f), (0, -0.4f));
            bed.AddChild(Canvas).Add(Finish.Matt.Show(
                MeshBuilder.Build(mesh => mesh.Lathe(dish, (ring, _) => ring % 2 == 1 ? trim : Color.White, 16))));
            bed.Add(Finish.Matt.Show(MeshBuilder.Build(mesh =>
            {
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
