using System.Diagnostics;
using System.Globalization;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using World = Jitter2.World;

namespace Hangtime.Benchmarks;

/// <summary>
/// The playtest's crash through a heap of crates, on the physics library alone: the same car, crates, masses, friction,
/// sleep settings and step rules, with none of our engine between. What it costs and how soon it sleeps is the floor
/// that the game's crash is held against. The numbers are the game's, read from a crash in the first level of the
/// first edition; where the library alone cannot do what the game does, the plainer thing is done and said below.
/// </summary>
internal static class BareCrash
{
    // The game's step: 0.02 s, two passes of two substeps, the library's own solver passes; from this many bodies in
    // motion one pass of four substeps, fewer solver passes and the cores shared, as the game does for a heap.
    private const float Step = 0.02f;
    private const int BusyWorld = 64;
    private static readonly (int, int) CalmIterations = (6, 4), BusyIterations = (3, 2);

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

    // The game's ground is 0.8 and bounces 0.1, and the game takes the mean of two surfaces where the library takes the
    // larger: given the mean with a crate, the ground meets a crate here as it does there.
    private const float GroundFriction = 0.7f, GroundBounce = 0.05f, GroundSize = 2000;

    /// <summary>Measured from the moment the heap comes loose, as in the game.</summary>
    private const float CrashSeconds = 8;

    /// <summary>A second's worth of a small crash first, as the game rehearses one, so that compiling is not timed.</summary>
    private const int RehearsedProps = 100, RehearsedSteps = 50;

    public static string Run(int props, int seed)
    {
        _ = Crash(RehearsedProps, seed, RehearsedSteps);
        return Crash(props, seed, (int)MathF.Round(CrashSeconds / Step));
    }

    private static string Crash(int props, int seed, int steps)
    {
        using var world = new World { SolveMode = SolveMode.Deterministic, Gravity = new JVector(0, -9.81f, 0) };
        RigidBody ground = world.CreateRigidBody();
        ground.AddShape(new BoxShape(GroundSize, 1, GroundSize));
        (ground.Position, ground.MotionType) = (new JVector(0, -0.5f, 0), MotionType.Static);
        (ground.Friction, ground.Restitution) = (GroundFriction, GroundBounce);

        RigidBody car = Car(world);
        List<RigidBody> crates = Heap(world, props, car, new Random(seed));
        List<(RigidBody, float, float)> dragged = [(car, CarDrag, CarAngularDrag), .. crates.Select(crate => (crate, CrateDrag, CrateDrag))];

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
            $"{{\"props\":{props},\"awakePropsAtEnd\":{awake},\"allAsleepSecond\":{Math.Round(asleepAt, 2)},\"steps\":{steps}," +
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

    private static void Settle(RigidBody body, float friction)
    {
        body.DeactivationThreshold = (RestingSpeed, RestingSpeed);
        body.DeactivationTime = TimeSpan.FromSeconds(SecondsToFallAsleep);
        body.Friction = friction;
        body.Restitution = 0;
    }
}
