namespace Hangtime.Content;

/// <summary>
/// A road over the line beyond the landing ground: cars that cross it in waves, barriers that drop when the run comes
/// near, and warning lamps that blink from the start of the run.
/// </summary>
public static class Crossing
{
    /// <summary>How far the road reaches each side of the line, the width of a lane and the number of cars on each.</summary>
    private const float RoadReach = 90, LaneWidth = 4, Step = 6;

    private const int CarsPerLane = 2;

    /// <summary>Seconds a car takes to cross at the clip's own speed, which the lanes slow by a third.</summary>
    private const float CrossingSeconds = 12;

    /// <summary>The barriers drop once the run comes within this many metres, and as high as it may fly over.</summary>
    private const float WarningDistance = 45, WarningHeight = 70;

    private const float ArmLength = 9, DropSeconds = 1.6f, BlinkSeconds = 1;

    private static readonly Color Tarmac = Color.Hex(0x4A4A52), Line = Color.Hex(0xF2F2E8), Red = Color.Hex(0xE8312F), Post = Color.Hex(0x3A3F47);
    private static readonly Material Lamp = new() { Name = "Lamp", Unlit = true };

    private static readonly Lazy<Mesh> ArmMesh = new(() => MeshBuilder.Build(mesh =>
    {
        for (int i = 0; i < 6; i++)
            mesh.Box(new(0.75f + i * ArmLength / 6, 0, 0), new(ArmLength / 6, 0.28f, 0.14f), i % 2 == 0 ? Red : Color.White);
    }));

    private static readonly Lazy<Mesh> PostMesh = new(() => MeshBuilder.Build(mesh => mesh
        .Cylinder(new(0, -0.3f, 0), new(0, 1.3f, 0), 0.2f, Post, 6)
        .Box(new(0, 1.2f, 0), new(0.5f, 0.5f, 0.5f), Color.Hex(0xF2C230))));

    private static readonly Lazy<Mesh> LampPostMesh = new(() => MeshBuilder.Build(mesh => mesh
        .Cylinder(new(0, -0.3f, 0), new(0, 4.2f, 0), 0.12f, Post, 6)
        .Box(new(0, 3.6f, 0.12f), new(1.8f, 0.6f, 0.1f), Color.Hex(0x1E1E24))
        .Box(new(0, 2.7f, 0.12f), new(1.6f, 0.5f, 0.08f), Color.White)
        .Box(new(0, 2.7f, 0.14f), new(1.3f, 0.16f, 0.06f), Red)));

    private static readonly Lazy<Mesh> LampMesh = new(() => MeshBuilder.Build(mesh => mesh.Sphere(Vector3.Zero, 0.26f, Color.Hex(0xFF3B30), 6)));

    extension(Landscape land)
    {
        /// <summary>A road of two lanes across the line at <paramref name="z"/>, with its traffic, barriers and lamps.</summary>
        public void LevelCrossing(float z)
        {
            SceneObject crossing = land.Root.AddChild("Level crossing");
            land.Road(crossing, z);
            land.CrossingTraffic(crossing, z);
            foreach (int side in (int[])[-1, 1])
            {
                land.Barrier(crossing, new Vector3(side * (Runway.HalfWidth + 1.5f), 0, z - side * (LaneWidth + 1.5f)), side);
                land.WarningLamps(crossing, new Vector3(side * (Runway.HalfWidth + 3.5f), 0, z + side * (LaneWidth + 2)), side);
            }
        }

        private void Road(SceneObject crossing, float z)
        {
            Landscape ground = land;
            crossing.AddChild("Road").Add(Finish.Matt.Show(MeshBuilder.Build(mesh =>
            {
                for (float x = -RoadReach; x < RoadReach; x += Step)
                {
                    float height = ground.Terrain.At(x + Step / 2, z).Height + 0.08f;
                    mesh.Box(new(x + Step / 2, height, z), new(Step + 0.2f, 0.2f, 2 * LaneWidth), Tarmac);
                    if (MathF.Abs(x) > Runway.HalfWidth)
                        mesh.Box(new(x + Step / 2, height + 0.11f, z), new(Step / 2, 0.02f, 0.2f), Line);
                }
            })));
        }

        /// <summary>Cars each way along the road, in four waves: they run on their clip, and fall free if the run hits them.</summary>
        private void CrossingTraffic(SceneObject crossing, float z)
        {
            SceneObject lanes = crossing.AddChild("Traffic");
            Prop[] looks = CityProps.ParkedCars;
            int wave = 0;
            foreach (int direction in (int[])[1, -1])
            {
                for (int i = 0; i < CarsPerLane; i++, wave++)
                {
                    Prop look = looks[wave % looks.Length];
                    float laneZ = z - direction * LaneWidth / 2;
                    SceneObject car = lanes.AddChild("Crossing car", land.RoadPoint(-direction * RoadReach, laneZ));
                    car.Transform.LocalEuler = new Vector3(0, 90 * direction, 0);
                    car.Add(Finish.Detail.Show(look.Body));
                    car.Add(new Body { IsKinematic = true, UseGravity = true });
                    Bounds size = look.Body.Bounds;
                    car.Add(new BoxCollider { Center = size.Center, Size = size.Size });
                    // A little ahead of the body, so that the run frees the car just before it strikes it.
                    car.Add(new BoxCollider { Center = size.Center, Size = size.Size * 1.3f, IsTrigger = true });
                    car.Add(new Animator { Clips = [land.Drive(laneZ, direction)] });
                    car.Add(new LaneAnim { waveID = wave });
                }
            }

            lanes.Add(new LanesAnim());
        }

        private AnimationClip Drive(float laneZ, int direction)
        {
            List<(float, Vector3)> keys = [];
            int steps = (int)(2 * RoadReach / Step);
            for (int i = 0; i <= steps; i++)
            {
                float x = -direction * (RoadReach - i * Step);
                keys.Add((CrossingSeconds * i / steps, land.RoadPoint(x, laneZ)));
            }

            return new AnimationClip("Anim", CrossingSeconds, new AnimationTrack("") { Position = VectorCurve.Linear([.. keys]) });
        }

        private Vector3 RoadPoint(float x, float z) => new(x, land.Terrain.At(x, z).Height + 0.2f, z);

        /// <summary>An arm on a post that drops across its half of the road when the run comes into its warning zone.</summary>
        private void Barrier(SceneObject crossing, Vector3 at, int side)
        {
            at.Y = land.Terrain.At(at.X, at.Z).Height;
            SceneObject post = crossing.AddChild("Barrier", at);
            post.Transform.LocalEuler = new Vector3(0, side > 0 ? 180 : 0, 0);
            post.Add(Finish.Detail.Show(PostMesh.Value));
            SceneObject arm = post.AddChild("Arm", new Vector3(0, 1.2f, 0));
            arm.Add(Finish.Detail.Show(ArmMesh.Value));
            var drop = new AnimationClip("Anim", DropSeconds, new AnimationTrack("Arm")
            {
                Euler = VectorCurve.Linear((0, new Vector3(0, 0, 80)), (DropSeconds * 0.8f, new Vector3(0, 0, -3)), (DropSeconds, Vector3.Zero)),
            });
            post.Add(new Animator { Clips = [drop] });

            // The zone lies before the crossing, on the line, in the post's own frame.
            Vector3 zone = post.Transform.InverseTransformDirection(new Vector3(-at.X, WarningHeight / 2, -WarningDistance));
            post.Add(new BoxCollider { Center = zone, Size = new(2 * Runway.HalfWidth + 6, WarningHeight, 6), IsTrigger = true });
            post.Add(new AnimController { playOnTrigger = true, fixFirstFrameBug = true });
        }

        /// <summary>A crossing sign with two red lamps that stay dark on the menu and blink in turn once the run starts.</summary>
        private void WarningLamps(SceneObject crossing, Vector3 at, int side)
        {
            at.Y = land.Terrain.At(at.X, at.Z).Height;
            SceneObject sign = crossing.AddChild("Warning lamps", at);
            sign.Transform.LocalEuler = new Vector3(0, side > 0 ? 180 : 0, 0);
            sign.Add(Finish.Detail.Show(LampPostMesh.Value));
            foreach (int lamp in (int[])[-1, 1])
            {
                SceneObject bulb = sign.AddChild(lamp < 0 ? "Left lamp" : "Right lamp", new Vector3(lamp * 0.55f, 3.6f, 0.25f));
                bulb.Add(new MeshRenderer { Mesh = LampMesh.Value, Material = Lamp });
                bulb.Transform.LocalScale = new Vector3(0.02f);
            }

            var dark = new AnimationClip("Dark", 0.5f, Lit("Left lamp", (0, 0)), Lit("Right lamp", (0, 0)));
            var blink = new AnimationClip("Blink", BlinkSeconds, Lit("Left lamp", (0, 1), (0.5f, 1), (0.5f, 0), (1, 0)), Lit("Right lamp", (0, 0), (0.5f, 0), (0.5f, 1), (1, 1)))
            {
                Loop = true,
            };
            sign.Add(new Animator { Clips = [dark, blink] });
            sign.Add(new AnimationController { firstAnimation = "Dark", animatonOnGameplay = "Blink" });
        }
    }

    /// <summary>A lamp's size through the blink: 1 lit, 0 dark, at each share of a second.</summary>
    private static AnimationTrack Lit(string lamp, params (float Time, float Size)[] keys) =>
        new(lamp) { Scale = VectorCurve.Linear([.. keys.Select(key => (key.Time * BlinkSeconds, new Vector3(MathF.Max(key.Size, 0.02f))))]) };
}
