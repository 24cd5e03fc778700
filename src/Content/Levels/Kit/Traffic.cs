namespace Hangtime.Content;

/// <summary>What drives and flies in a level's country once the run is under way: cars on a road beside it, and a small plane.</summary>
public static class Traffic
{
    /// <summary>In kilograms, and the push it gets each frame, in newton seconds, between a slow car and a fast one.</summary>
    private const float CarMass = 1000, SlowPush = 70, FastPush = 95;

    /// <summary>The share of its speed a car loses each second, which with the push holds it at about 50 to 70 km/h.</summary>
    private const float CarDrag = 0.25f;

    private static readonly Surface Tyres = new(0.05f, 0.1f);

    private static readonly Color Canvas = Color.Hex(0xF2EEE0), Struts = Color.Hex(0x5A4A3A);

    /// <summary>A biplane drawn nose down its own downward axis, the way its flight takes it.</summary>
    internal static readonly Mesh Biplane = MeshBuilder.Build(mesh =>
    {
        Color body = Color.Hex(0xE5533D);
        mesh.Taper(new(0, -3.2f, 0), new(0, 3.2f, 0), 0.6f, 0.25f, body, 8);
        mesh.Cylinder(new(0, -3.2f, 0), new(0, -3.5f, 0), 0.45f, CarColors.Shadow, 8);
        mesh.Box(new(0, -3.6f, 0), new(3.2f, 0.06f, 0.3f), CarColors.Trim);
        foreach (float z in (float[])[-0.75f, 0.75f])
            mesh.Box(new(0, -1.6f, z), new(9, 1.2f, 0.12f), Canvas);
        mesh.BothSides(() => mesh.Beam(new(3, -1.6f, -0.75f), new(3, -1.6f, 0.75f), 0.07f, Struts));
        mesh.Box(new(0, 3, 0), new(3, 0.9f, 0.08f), Canvas);
        mesh.Box(new(0, 3, 0.55f), new(0.08f, 0.9f, 1.1f), body);
        mesh.Box(new(0, -0.8f, 0.85f), new(0.5f, 0.4f, 0.3f), CarColors.Glass);
    });

    private const string PlaneModel = "Plane", TrainModel = "Train";

    private static readonly Lazy<Mesh> Rails = new(() => MeshBuilder.Build(mesh =>
    {
        mesh.Box(new(0, 0.15f, 0), new(4, 0.3f, 2 * TrainHalfLength), Color.Hex(0x8A8070));
        foreach (float x in (float[])[-0.75f, 0.75f])
            mesh.Box(new(x, 0.4f, 0), new(0.12f, 0.15f, 2 * TrainHalfLength), CarColors.Steel);
    }));

    /// <summary>Seconds a passing plane takes to cross the sky, and how far it flies each side of the middle.</summary>
    private const float PassSeconds = 16, PassHalfLength = 420;

    /// <summary>The biplane turned to fly nose first along +Z, for a pass that its own clip carries.</summary>
    private static readonly Lazy<Mesh> LevelBiplane = new(() => MeshBuilder.Build(mesh =>
    {
        using (mesh.At(Vector3.Zero, new Vector3(-90, 0, 0)))
            mesh.Add(Biplane);
    }));

    /// <summary>Seconds a passing train takes along its line, and the line's half length.</summary>
    private const float TrainSeconds = 12, TrainHalfLength = 250;

    private static readonly Lazy<Mesh> LittleTrain = new(() => MeshBuilder.Build(mesh =>
    {
        Color engine = Color.Hex(0x2F6A3A), brass = Color.Hex(0xD8B040), roof = Color.Hex(0x3A3A48);
        mesh.Cylinder(new(0, 2.4f, 1.5f), new(0, 2.4f, 6), 1.1f, engine, 10);
        mesh.Cylinder(new(0, 3.4f, 5), new(0, 5, 5), 0.35f, CarColors.Shadow, 8);
        mesh.Box(new(0, 3, -0.5f), new(2.6f, 3, 3), engine);
        mesh.Box(new(0, 4.6f, -0.5f), new(3, 0.25f, 3.4f), roof);
        mesh.Box(new(0, 1, 2.2f), new(2.4f, 0.8f, 8.5f), CarColors.Trim);
        mesh.Box(new(0, 2.4f, 6.1f), new(1.2f, 0.2f, 0.2f), brass);
        Color[] coaches = [Color.Hex(0xC8402E), Color.Hex(0xF2C230), Color.Hex(0x2F6FD0)];
        for (int i = 0; i < coaches.Length; i++)
        {
            float z = -5.5f - i * 8.5f;
            mesh.Box(new(0, 2.5f, z), new(2.6f, 2.6f, 7.6f), coaches[i]);
            mesh.Box(new(0, 4, z), new(2.9f, 0.3f, 7.9f), roof);
            mesh.Box(new(0, 2.9f, z), new(2.7f, 0.7f, 6.6f), CarColors.Glass);
            mesh.Box(new(0, 0.9f, z), new(2.2f, 0.8f, 7), CarColors.Trim);
        }
    }));

    extension(Landscape land)
    {
        /// <summary>A little train that runs along a line <paramref name="x"/> metres beside the runway, now and then, each way.</summary>
        public void PassingTrain(float x, float z)
        {
            SceneObject line = land.Root.AddChild("Railway", new Vector3(x, land.Terrain.At(x, z).Height, z));
            line.AddChild("Track").Add(new MeshRenderer { Mesh = Rails.Value });
            line.AddChild(TrainModel, new Vector3(0, 0, -TrainHalfLength)).Add(new MeshRenderer { Mesh = LittleTrain.Value });
            var run = new AnimationClip("Anim", TrainSeconds, new AnimationTrack(TrainModel)
            {
                Position = VectorCurve.Linear((0, new Vector3(0, 0, -TrainHalfLength)), (TrainSeconds, new Vector3(0, 0, TrainHalfLength))),
            });
            line.Add(new Animator { Clips = [run] });
            line.Add(new TrainAnim());
        }

        /// <summary>
        /// A plane that crosses the sky high over <paramref name="z"/> on a heading of its own each time, in every
        /// third run only.
        /// </summary>
        public void PassingPlane(float z, float height)
        {
            SceneObject holder = land.Root.AddChild("Passing plane", new Vector3(0, height, z));
            holder.AddChild(PlaneModel).Add(new MeshRenderer { Mesh = LevelBiplane.Value });
            var pass = new AnimationClip("Anim", PassSeconds, new AnimationTrack(PlaneModel)
            {
                Position = VectorCurve.Linear((0, new Vector3(0, 0, -PassHalfLength)), (PassSeconds, new Vector3(0, 12, PassHalfLength))),
            });
            holder.Add(new Animator { Clips = [pass] });
            holder.Add(new PlaneAnim());
        }

        /// <summary>Cars along a road <paramref name="x"/> metres beside the runway, heading the same way as the run.</summary>
        public void TrafficLane(float x, float from, float to, int cars)
        {
            Prop[] looks = CityProps.ParkedCars;
            for (int i = 0; i < cars; i++)
            {
                float z = from + (to - from) * i / Math.Max(1, cars - 1) + land.Between(-4, 4);
                Prop look = looks[i % looks.Length];
                SceneObject car = land.Root.AddChild("Traffic car", new Vector3(x, land.Terrain.At(x, z).Height + 0.05f, z));
                car.Add(new MeshRenderer { Mesh = look.Body });
                car.Add(new Body { Mass = CarMass, Drag = CarDrag, AngularDrag = 1 });
                Bounds size = look.Body.Bounds;
                car.Add(new BoxCollider { Center = size.Center, Size = size.Size, Material = Tyres });
                car.Add(new TrafficCar { worldAccelerationStartValue = new(0, 0, SlowPush), worldAccelerationEndValue = new(0, 0, FastPush) });
            }
        }

        /// <summary>
        /// A strip of tarmac with a dashed middle line, <paramref name="halfWidth"/> metres either side of
        /// <paramref name="x"/>, laid over the ground from <paramref name="from"/> to <paramref name="to"/>: the ground's
        /// own facets are too coarse to show a lane this narrow.
        /// </summary>
        public void Road(float x, float from, float to, float halfWidth, int tarmac = 0x4A4C54, int line = 0xF2EEE0)
        {
            const float Step = 4, Lift = 0.06f, LineHalfWidth = 0.15f;
            // Over a canal the road runs level with the water, as on a causeway.
            float Ground(float across, float z) => MathF.Max(land.Terrain.At(x + across, z).Height, Terrain.WaterLevel) + Lift;
            Mesh road = MeshBuilder.Build(mesh =>
            {
                for (float z = from; z < to; z += Step)
                {
                    float next = MathF.Min(z + Step, to);
                    // Two halves, so that the strip bends with the ground at its middle as well as at its edges.
                    foreach ((float left, float right) in ((float, float)[])[(-halfWidth, 0), (0, halfWidth)])
                        mesh.Quad(new(x + left, Ground(left, z), z), new(x + left, Ground(left, next), next),
                            new(x + right, Ground(right, next), next), new(x + right, Ground(right, z), z), Color.Hex(tarmac));
                    if ((int)((z - from) / Step) % 2 == 0)
                        mesh.Quad(new(x - LineHalfWidth, Ground(0, z) + 0.01f, z), new(x - LineHalfWidth, Ground(0, next) + 0.01f, next),
                            new(x + LineHalfWidth, Ground(0, next) + 0.01f, next), new(x + LineHalfWidth, Ground(0, z) + 0.01f, z), Color.Hex(line));
                }
            });
            land.Root.AddChild("Road").Add(new MeshRenderer { Mesh = road });
        }

        /// <summary>Road-closed barriers across a lane at <paramref name="z"/>, which throw the traffic that reaches them.</summary>
        public void RoadClosed(float x, float z, float width = 7)
        {
            float ground = land.Terrain.At(x, z).Height;
            SceneObject barrier = land.Root.AddChild("Road closed", new Vector3(x, ground, z));
            foreach (float across in (float[])[-width / 4, width / 4])
                barrier.AddChild("Barrier", new Vector3(across, 0, 0)).Add(new MeshRenderer { Mesh = RoadworksProps.Barrier.Body });
            barrier.Add(new BoxCollider { Center = new(0, 0.7f, 0), Size = new(width, 1.4f, 1) });
            barrier.Add(new TrafficCollisionTrigger());
        }

        /// <summary>
        /// A crop-spraying biplane waiting high over the fields at <paramref name="z"/>, which sets off with the run, flies
        /// down the track at <paramref name="speed"/> and climbs away after <paramref name="climbAfter"/> seconds.
        /// </summary>
        public void CropDuster(float x, float z, float height, float speed, float climbAfter)
        {
            SceneObject plane = land.Root.AddChild("Crop duster", new Vector3(x, land.Terrain.At(x, z).Height + height, z));
            plane.Transform.LocalEuler = new Vector3(-88, 0, 0);
            plane.Add(new MeshRenderer { Mesh = Biplane });
            plane.Add(new Body { Mass = 600, UseGravity = false, IsKinematic = true });
            plane.Add(new BoxCollider { Center = new(0, 0.5f, 0), Size = new(9, 7, 1.6f) });
            plane.Add(new Airplane
            {
                fixedVelocity = speed,
                lerpSpeedSpeed = speed / 3,
                targetRotationEuler = new Vector3(-86, 0, 0),
                flyUpDelay = climbAfter,
                flyUpRotation = new Vector3(-130, 0, 0),
                lerpRotationSpeed = 8,
            });
        }
    }
}
