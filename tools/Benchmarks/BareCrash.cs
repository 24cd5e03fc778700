using System.Diagnostics;
using System.Globalization;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using World = Jitter2.World;

namespace Hangtime.Benchmarks;

/// <summary>
/// The playtest's crash through a heap of crates, on the physics library alone: the same car, crates, bricks, masses,
/// friction, sleep settings and step rules, with none of our engine between. What it costs and how soon it sleeps is
/// the floor that the game's crash is held against. The numbers are the game's, read from a crash in the first level of
/// the first edition; where the library alone cannot do what the game does, the plainer thing is done and said below.
/// </summary>
internal static class BareCrash
{
    // The game's step: 0.02 s, two passes of two substeps, the library's own solver passes; from this many bodies in
    // motion one pass of four substeps, fewer solver passes and the cores shared, as the game does for a heap.
    private const float Step = 0.02f;
    private const int BusyWorld = 64;
    private static readonly (int, int) CalmIterations = (6, 4), BusyIterations = (3, 2);

    // The game holds every body's spin to 7 rad/s before each substep, as it adds gravity and drag; so does this floor,
    // where it meets the wall. No brick spins that fast at the impact, but in the tumble that follows some do, and the
    // heap comes to rest differently for it.
    private const float MostSpin = 7;

    // What a body must stay under, in m/s and rad/s, and for how long, before it may sleep.
    private const float RestingSpeed = 0.15f;
    private const float SecondsToFallAsleep = 0.6f;

    // The game's crates: 2.04 m boxes of 12 kg that lose their whole speed's worth each second, fifteen across and two
    // high, 4% apart, their feet on the ground; friction 0.6, no bounce.
    private const float CrateSize = 2.04f, CrateMass = 12, CrateDrag = 1, CrateFriction = 0.6f, Spacing = 1.04f;
    private const int Across = 15, High = 2;

    // The car when it meets the heap: a tonne at 19.7 m/s, its centre of mass 0.45 m up, the heap's front 2.9 m ahead
    // of it. A freed crate takes 0.625 of the car's speed, varied by an eighth either way, and a share of its spin.
    // The game's car rolls on its wheels with the motor pulling; here it slides on its skid, and the library takes
    // the larger of two frictions, so the car stops a little sooner.
    private const float CarMass = 1000, CarSpeed = 19.72f, CarDrag = 0.792f, CarAngularDrag = 0.46f, CarFriction = 0.55f;
    private const float HeapAhead = 2.93f, CrateShareOfSpeed = 0.625f, ShareVaries = 0.125f;
    private static readonly Vector3 CarCenterOfMass = new(0, 0.45f, 0.015f);

    private static readonly (Vector3 Center, Vector3 Size)[] CarBoxes =
    [
        (new(0, 0.73f, 0.9325f), new(1.98f, 0.78f, 1.865f)),    // nose
        (new(0, 0.73f, -0.9325f), new(1.98f, 0.78f, 1.865f)),   // tail
        (new(0, 1.52f, -0.844f), new(1.3f, 0.8f, 1.42f)),       // cabin
        (new(0, 0.185f, 0.015f), new(1.62f, 0.31f, 2.07f)),     // skid
    ];

    // The level's brick wall, which the game's car breaks through a few metres before it meets the heap: fifty bricks of
    // 1.6 x 0.8 x 0.8 m and 9 kg, friction 0.6, no bounce, losing 0.15 of their speed and 0.4 of their spin each second.
    // At the impact the wall stands in pieces behind the car, and a handful of its bricks fly on ahead of the bonnet into
    // the heap. Each brick is where the game has it at that moment, seed 1, from the car's place on the ground, and
    // moving as it moves there: where it is, which way it faces, its velocity and its spin about the world's axes. The
    // bricks thrown ahead knit the heap into one group that the library solves and puts to sleep together, as in the
    // game. Plainer than the game: the wall is not knocked down here but taken as it stands at the impact, the same for
    // every size of heap, as it is in the game; and the bumper and the bonnet that come off the car are left out, being
    // two pieces among hundreds.
    private const float BrickMass = 9, BrickDrag = 0.15f, BrickAngularDrag = 0.4f, BrickFriction = 0.6f;
    private static readonly Vector3 BrickSize = new(1.6f, 0.8f, 0.8f);

    private static readonly (Vector3 At, Quaternion Facing, Vector3 Velocity, Vector3 Spin)[] WallAtImpact =
    [
        (new(-7.291f, 0.4f, -4.529f), new(-0.0018f, 0.001f, 0.0009f, 1f), new(-0.004f, 0.018f, -0.015f), new(-0.005f, -0.008f, 0.002f)),
        (new(-5.675f, 0.403f, -4.534f), new(-0.0035f, 0.0016f, 0.002f, 1f), new(0.046f, 0.022f, -0.013f), new(0.121f, 0.082f, 0.005f)),
        (new(-4.062f, 0.422f, -4.495f), new(0.0305f, -0.0039f, 0.0019f, 0.9995f), new(-0.002f, 0.128f, 0.144f), new(0.341f, 0.001f, 0.003f)),
        (new(-2.429f, 0.4f, -4.491f), new(-0.0028f, -0.0246f, 0.001f, 0.9997f), new(0f, 0f, 0f), new(0f, 0f, 0f)),
        (new(-0.908f, 0.394f, 1.733f), new(0.0009f, 0.0008f, -0.0043f, 1f), new(-0.564f, 0.026f, 19.67f), new(-0.013f, -0.002f, 0.006f)),
        (new(1.089f, 0.388f, 1.714f), new(0.0001f, 0.1892f, -0.0004f, 0.9819f), new(0.873f, 0.001f, 19.563f), new(-0.01f, 1.99f, 0.006f)),
        (new(2.463f, 0.399f, -4.332f), new(0.0021f, 0.1257f, 0.0003f, 0.9921f), new(-0.035f, 0.047f, 0.041f), new(0.075f, -0.003f, -0.041f)),
        (new(4.122f, 0.398f, -4.516f), new(0.0024f, 0.0108f, 0.0015f, 0.9999f), new(-0.03f, 0.003f, 0.038f), new(-0.006f, 0.059f, 0.002f)),
        (new(5.719f, 0.399f, -4.527f), new(0.0005f, 0.0045f, -0.0005f, 1f), new(-0.002f, -0.001f, 0.004f), new(0.005f, -0.005f, 0.002f)),
        (new(7.326f, 0.4f, -4.529f), new(-0.001f, 0f, -0.0016f, 1f), new(-0.002f, 0.003f, 0.006f), new(0.008f, 0.001f, 0.004f)),
        (new(-7.66f, 1.199f, -4.573f), new(-0.0019f, 0.009f, 0.0008f, 1f), new(-1.254f, 0.021f, -0.071f), new(0.003f, 0.02f, 0.032f)),
        (new(-5.857f, 1.201f, -4.735f), new(-0.0041f, 0.0691f, 0.0007f, 0.9976f), new(0.035f, 0.073f, 0.081f), new(0.076f, 0.085f, 0.002f)),
        (new(-4.532f, 1.112f, -3.232f), new(0.0323f, -0.8285f, -0.0375f, 0.5578f), new(-3.452f, -0.929f, 2.987f), new(0.84f, -5.375f, -0.524f)),
        (new(-2.646f, 1.004f, 0.983f), new(0.2383f, -0.8448f, 0.0974f, 0.4692f), new(-3.04f, -2.092f, 16.949f), new(1.713f, -5.894f, 0.93f)),
        (new(-0.01f, 1.078f, 3.994f), new(-0.2761f, -0.3361f, -0.0501f, 0.8991f), new(0.023f, -1.893f, 26.219f), new(-1.686f, -2.169f, -0.304f)),
        (new(3.215f, 1.01f, 0.881f), new(0.1788f, 0.8698f, -0.0432f, 0.4578f), new(4.903f, -1.971f, 16.601f), new(0.947f, 5.879f, -1.123f)),
        (new(3.423f, 1.199f, -4.428f), new(0.0052f, 0.0501f, 0.0023f, 0.9987f), new(-0.077f, 0.07f, 0.063f), new(0.062f, 0.081f, -0.054f)),
        (new(5.039f, 1.203f, -4.482f), new(-0.0031f, 0.025f, -0.0014f, 0.9997f), new(-0.008f, -0.001f, 0.005f), new(0.007f, -0.008f, -0.006f)),
        (new(6.63f, 1.201f, -4.515f), new(-0.0001f, 0.0247f, 0.0004f, 0.9997f), new(-0.004f, 0.003f, 0.01f), new(0.008f, 0f, 0.009f)),
        (new(8.226f, 1.196f, -4.58f), new(-0.0009f, 0.0277f, -0.0047f, 0.9996f), new(-0.005f, 0.007f, 0.011f), new(0.007f, 0.001f, 0f)),
        (new(-7.766f, 2.003f, -4.635f), new(-0.005f, 0.0125f, -0.0018f, 0.9999f), new(-1.32f, 0.094f, -0.224f), new(-0.197f, -0.07f, 0.057f)),
        (new(-6.017f, 2.002f, -4.72f), new(-0.0048f, 0.0166f, 0.0018f, 0.9998f), new(-0.039f, 0.09f, -0.001f), new(-0.285f, 0.075f, 0.221f)),
        (new(-4.233f, 1.983f, -4.379f), new(-0.0161f, -0.2322f, -0.0129f, 0.9724f), new(-0.338f, -0.388f, 0.764f), new(-0.239f, -0.927f, -0.65f)),
        (new(-2.514f, 1.904f, -3.799f), new(-0.177f, -0.1579f, 0.029f, 0.971f), new(-0.223f, -1.773f, 2.279f), new(-1.042f, -0.944f, 0.179f)),
        (new(-1.087f, 2.577f, 0.443f), new(-0.7244f, -0.3034f, 0.0316f, 0.6182f), new(-1.159f, 0.946f, 19.986f), new(-5.791f, -2.7f, 0.511f)),
        (new(1.161f, 2.588f, 0.324f), new(-0.7064f, 0.338f, -0.0037f, 0.6219f), new(1.425f, 1.001f, 19.488f), new(-5.709f, 2.904f, -0.249f)),
        (new(2.492f, 1.992f, -4.077f), new(0.003f, 0.1601f, 0.0088f, 0.9871f), new(0.01f, 0.118f, 0.273f), new(0.138f, 0.228f, -0.017f)),
        (new(4.119f, 2.008f, -4.535f), new(-0.0009f, 0.0394f, 0.0005f, 0.9992f), new(-0.021f, -0.048f, 0.137f), new(0.303f, 0.031f, -0.112f)),
        (new(5.744f, 2.005f, -4.527f), new(-0.0036f, 0.0032f, -0.0005f, 1f), new(0.015f, -0.021f, 0.034f), new(0.056f, -0.009f, -0.047f)),
        (new(7.358f, 2.004f, -4.535f), new(-0.0007f, 0.0095f, -0.0046f, 0.9999f), new(-0.004f, 0.01f, 0.018f), new(0.01f, 0.004f, -0.003f)),
        (new(-6.799f, 2.801f, -4.717f), new(-0.0054f, -0.0076f, -0.0014f, 1f), new(-1.06f, 0.169f, -0.508f), new(-0.416f, 0.517f, -0.172f)),
        (new(-5.117f, 2.808f, -4.591f), new(-0.0075f, -0.0433f, 0.0013f, 0.999f), new(-0.193f, 0.323f, -0.306f), new(-0.284f, 0.087f, 0.184f)),
        (new(-3.338f, 2.776f, -4.279f), new(-0.0764f, -0.1105f, -0.037f, 0.9902f), new(-0.087f, -1.128f, 0.996f), new(0.495f, -0.528f, -0.372f)),
        (new(-1.633f, 2.912f, -4.12f), new(-0.4098f, -0.0004f, 0.02f, 0.9119f), new(0.076f, -1.023f, 1.387f), new(-2.56f, -0.12f, -0.096f)),
        (new(-0.003f, 2.932f, -4.095f), new(-0.4525f, -0.018f, -0.0076f, 0.8916f), new(0.05f, -1.018f, 1.399f), new(-3.025f, -0.103f, -0.094f)),
        (new(1.675f, 2.944f, -4.159f), new(-0.2722f, 0.0732f, 0.0216f, 0.9592f), new(-0.198f, -0.357f, 1.106f), new(-0.075f, 1.05f, 0.705f)),
        (new(3.278f, 2.807f, -4.467f), new(0.0027f, 0.0585f, 0.0036f, 0.9983f), new(0.131f, 0.058f, 0.293f), new(0.308f, 0.144f, -0.523f)),
        (new(4.923f, 2.811f, -4.575f), new(-0.0053f, 0.0049f, -0.0015f, 1f), new(0.005f, -0.049f, 0.15f), new(0.236f, 0.074f, 0.148f)),
        (new(6.545f, 2.811f, -4.527f), new(-0.0008f, 0.0056f, -0.0009f, 1f), new(-0.023f, 0.013f, 0.034f), new(0.018f, 0.008f, 0.05f)),
        (new(8.158f, 2.797f, -4.55f), new(-0.0001f, 0.0091f, -0.012f, 0.9999f), new(0.004f, 0.008f, 0.021f), new(0.008f, 0.002f, -0.014f)),
        (new(-9.149f, 0.396f, -4.799f), new(0.0632f, -0.0014f, 0.998f, -0.0001f), new(-0.001f, -0.001f, -0.002f), new(-0.004f, 0.002f, -0.002f)),
        (new(-5.834f, 3.603f, -4.586f), new(-0.0068f, 0.0085f, 0.0022f, 0.9999f), new(-0.279f, 0.245f, -0.543f), new(-0.453f, 0.098f, 0.032f)),
        (new(-4.21f, 3.636f, -4.564f), new(-0.0519f, -0.0047f, -0.0027f, 0.9986f), new(-0.273f, -0.15f, 0.166f), new(1.494f, -0.03f, -0.171f)),
        (new(-2.483f, 3.701f, -4.657f), new(-0.257f, -0.0007f, 0.0428f, 0.9655f), new(-0.13f, -1.101f, -0.429f), new(-1.641f, -0.025f, 0.237f)),
        (new(-0.854f, 3.727f, -4.757f), new(-0.3192f, -0.0011f, 0.0263f, 0.9473f), new(-0.097f, -1.035f, -0.747f), new(-1.999f, -0.029f, 0.147f)),
        (new(0.837f, 3.705f, -4.692f), new(-0.332f, -0.0425f, -0.0028f, 0.9423f), new(0.131f, -1.138f, -0.514f), new(-2.052f, -0.297f, -0.029f)),
        (new(2.506f, 3.745f, -4.651f), new(-0.1692f, -0.0158f, -0.0188f, 0.9853f), new(-0.267f, -0.337f, -0.25f), new(-0.991f, -0.183f, 0.924f)),
        (new(4.126f, 3.615f, -4.602f), new(-0.001f, -0.0166f, -0.0005f, 0.9999f), new(-0.082f, -0.29f, 0.148f), new(0.561f, -0.356f, 0.594f)),
        (new(5.747f, 3.613f, -4.543f), new(-0.0038f, -0.0028f, 0.0001f, 1f), new(-0.043f, -0.064f, 0.093f), new(0.115f, 0.059f, 0.049f)),
        (new(7.371f, 3.616f, -4.538f), new(-0.0026f, 0.0083f, -0.0108f, 0.9999f), new(0.017f, 0.019f, 0.03f), new(0.008f, 0.002f, -0.015f)),
    ];

    // The game's ground is 0.8 and bounces 0.1, and the game takes the mean of two surfaces where the library takes the
    // larger: given the mean with a crate, the ground meets a crate here as it does there.
    private const float GroundFriction = 0.7f, GroundBounce = 0.05f, GroundSize = 2000;

    /// <summary>Measured from the moment the heap comes loose, as in the game.</summary>
    private const float CrashSeconds = 8;

    /// <summary>A second's worth of a small crash first, as the game rehearses one, so that compiling is not timed.</summary>
    private const int RehearsedProps = 100, RehearsedSteps = 50;

    /// <param name="wall">
    /// With the level's brick wall as the game's car meets the heap, and the game's limit on spin; without them, the
    /// heap alone, as this floor was first built.
    /// </param>
    public static string Run(int props, int seed, bool wall)
    {
        _ = Crash(RehearsedProps, seed, RehearsedSteps, wall);
        return Crash(props, seed, (int)MathF.Round(CrashSeconds / Step), wall);
    }

    private static string Crash(int props, int seed, int steps, bool wall)
    {
        using var world = new World { SolveMode = SolveMode.Deterministic, Gravity = new JVector(0, -9.81f, 0) };
        RigidBody ground = world.CreateRigidBody();
        ground.AddShape(new BoxShape(GroundSize, 1, GroundSize));
        (ground.Position, ground.MotionType) = (new JVector(0, -0.5f, 0), MotionType.Static);
        (ground.Friction, ground.Restitution) = (GroundFriction, GroundBounce);

        RigidBody car = Car(world);
        List<RigidBody> crates = Heap(world, props, car, new Random(seed));
        List<(RigidBody, float, float)> dragged = [(car, CarDrag, CarAngularDrag), .. crates.Select(crate => (crate, CrateDrag, CrateDrag))];
        if (wall)
        {
            dragged.AddRange(Wall(world).Select(brick => (brick, BrickDrag, BrickAngularDrag)));
            world.PreSubStep += _ => LimitSpin(world);
        }

        var stepMs = new List<double>();
        double asleepAt = -1;
        for (int i = 0; i < steps; i++)
        {
            long start = Stopwatch.GetTimestamp();
            Advance(world, dragged);
            stepMs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (asleepAt < 0 && crates.TrueForAll(crate => !crate.IsActive))
                asleepAt = (i + 1) * Step;
        }

        int awake = crates.Count(crate => crate.IsActive);
        stepMs.Sort();
        return string.Create(CultureInfo.InvariantCulture,
            $"{{\"props\":{props},\"wall\":{(wall ? WallAtImpact.Length : 0)},\"awakePropsAtEnd\":{awake},\"allAsleepSecond\":{Math.Round(asleepAt, 2)},\"steps\":{steps}," +
            $"\"stepMsMax\":{Math.Round(stepMs[^1], 2)},\"stepMsP99\":{Math.Round(stepMs[(int)(0.99 * (steps - 1))], 2)}," +
            $"\"stepMsMedian\":{Math.Round(stepMs[steps / 2], 2)}}}");
    }

    private static void Advance(World world, List<(RigidBody Body, float Drag, float AngularDrag)> dragged)
    {
        bool heap = world.RawData.ActiveRigidBodies.Length >= BusyWorld;
        world.SolverIterations = heap ? BusyIterations : CalmIterations;
        int passes = heap ? 1 : 2;
        world.SubstepCount = 4 / passes;
        // The library's damping is lost in each of its steps, so drag per second becomes a share of each step.
        if (dragged[0].Body.Damping.Item1 != dragged[0].Drag * Step / passes)
        {
            foreach ((RigidBody body, float drag, float angularDrag) in dragged)
                body.Damping = (drag * Step / passes, angularDrag * Step / passes);
        }

        for (int pass = 0; pass < passes; pass++)
            world.Step(Step / passes, multiThread: heap);
    }

    private static void LimitSpin(World world)
    {
        foreach (ref RigidBodyData body in world.RawData.ActiveRigidBodies)
        {
            float spin = body.AngularVelocity.Length();
            if (spin > MostSpin)
                body.AngularVelocity *= MostSpin / spin;
        }
    }

    private static RigidBody Car(World world)
    {
        RigidBody car = world.CreateRigidBody();
        foreach ((Vector3 center, Vector3 size) in CarBoxes)
            car.AddShape(new TransformedShape(new BoxShape(size), center - CarCenterOfMass), MassInertiaUpdateMode.Preserve);
        car.SetMassInertia(CarMass);
        Settle(car, CarFriction);
        car.EnableCcd = true;
        car.Position = CarCenterOfMass;
        car.Velocity = new JVector(0, 0, CarSpeed);
        return car;
    }

    private static List<RigidBody> Heap(World world, int props, RigidBody car, Random chance)
    {
        float gap = CrateSize * Spacing;
        var crates = new List<RigidBody>();
        for (int column = 0; crates.Count < props; column++)
        {
            float x = (column % Across - (Across - 1) / 2f) * gap;
            float z = HeapAhead + column / Across * gap;
            for (int row = 0; row < High && crates.Count < props; row++)
            {
                RigidBody crate = world.CreateRigidBody();
                crate.AddShape(new BoxShape(CrateSize), MassInertiaUpdateMode.Preserve);
                crate.SetMassInertia(CrateMass);
                Settle(crate, CrateFriction);
                // Its foot on the ground, as the game stands it: the box's middle is one crate up from the foot.
                crate.Position = new JVector(x, row * gap + 1, z);
                float share = CrateShareOfSpeed * (1 + ShareVaries * (2 * (float)chance.NextDouble() - 1));
                crate.Velocity = car.Velocity * share;
                crates.Add(crate);
            }
        }

        return crates;
    }

    private static IEnumerable<RigidBody> Wall(World world)
    {
        foreach ((Vector3 at, Quaternion facing, Vector3 velocity, Vector3 spin) in WallAtImpact)
        {
            RigidBody brick = world.CreateRigidBody();
            brick.AddShape(new BoxShape(BrickSize.X, BrickSize.Y, BrickSize.Z), MassInertiaUpdateMode.Preserve);
            brick.SetMassInertia(BrickMass);
            Settle(brick, BrickFriction);
            (brick.Position, brick.Orientation) = (at, Quaternion.Normalize(facing));
            (brick.Velocity, brick.AngularVelocity) = (velocity, spin);
            yield return brick;
        }
    }

    private static void Settle(RigidBody body, float friction)
    {
        body.DeactivationThreshold = (RestingSpeed, RestingSpeed);
        body.DeactivationTime = TimeSpan.FromSeconds(SecondsToFallAsleep);
        body.Friction = friction;
        body.Restitution = 0;
    }
}
