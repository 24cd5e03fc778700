using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;
using Simulation = Jitter2.World;

namespace Hangtime.Engine;

/// <summary>
/// A crash in private, once a launch, before the first level: a pile of boxes, capsules, balls and hulls thrown into a
/// wall on a patch of ground with a bump in it, and a jointed figure thrown after them, which then loses a limb, a part and a thing. The first real crash then finds the code for contacts, piles and casts compiled, where
/// it would otherwise pay for that in its own frames, dozens of milliseconds at the worst moment of the run. It runs on
/// a thread of its own while the first scene is built, which it used to hold up by half a second; the real world waits
/// for it before its first step, as the library's workers serve every world and are not to be shared in one moment.
/// </summary>
internal static class Rehearsal
{
    /// <summary>Things in the pile: each of them meets each kind of shape, the ground and the wall.</summary>
    private const int Across = 4, High = 4, Deep = 3;

    /// <summary>In metres: a thing, a square of the ground, and how many squares the ground has along each side.</summary>
    private const float Size = 1, Square = 4;

    private const int Squares = 6;

    /// <summary>
    /// One corner of the ground in the pile's way is raised this many metres, so that the pile meets the flat pieces
    /// that level ground is joined into, their edges, and the triangles left round the bump.
    /// </summary>
    private const float Bump = 0.3f;

    /// <summary>Sideways into the wall, in metres per second.</summary>
    private const float ThrowSpeed = 12;

    /// <summary>Steps of the real length: the pile is in the air, hits, tumbles and begins to settle.</summary>
    private const int Steps = 75;

    /// <summary>The figure starts this many metres up, and the last steps of the crash follow its breaking up.</summary>
    private const float FigureHeight = 3;

    private const int BreakUpSteps = 10;

    /// <summary>
    /// The library's exact arithmetic, for contacts between faces that lie almost in one plane, as when a car shoves a
    /// heap of square crates into each other. No pile we could think of reaches it, so it is compiled by name; a later
    /// version of the library that lacks it loses nothing but this.
    /// </summary>
    private const string ExactArithmetic = "Jitter2.Collision.ExpansionArithmetic";

    private static Thread? rehearsing;
    private static ExceptionDispatchInfo? failure;
    private static bool over;

    /// <param name="newSimulation">A world with the solver settings of the real one.</param>
    public static void Begin(Func<Simulation> newSimulation, int passes)
    {
        if (rehearsing is not null)
            return;
        rehearsing = new Thread(() =>
        {
            try
            {
                Run(newSimulation, passes);
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        })
        { IsBackground = true, Name = "Crash rehearsal" };
        rehearsing.Start();
    }

    /// <summary>Returns once the rehearsal is over; what went wrong in it is thrown here, once.</summary>
    public static void Finish()
    {
        if (over || rehearsing is null)
            return;
        rehearsing.Join();
        over = true;
        failure?.Throw();
    }

    private static void Run(Func<Simulation> newSimulation, int passes)
    {
        using Simulation simulation = newSimulation();
        simulation.Gravity = new Vector3(0, -9.81f, 0);
        AddGround(simulation);
        AddWall(simulation);
        List<RigidBody> pile = AddPile(simulation);
        (RigidBody torso, Constraint shoulder) = AddFigure(simulation);
        // Every other step on all cores, as a busy world is stepped, which also starts the library's workers.
        for (int step = 0; step < Steps; step++)
        {
            for (int pass = 0; pass < passes; pass++)
                simulation.Step(Clock.PhysicsStep / passes, multiThread: step % 2 == 1);
            Ask(simulation, step);
            if (step == Steps - BreakUpSteps)
                BreakUp(simulation, pile, torso, shoulder);
        }

        CompileExactArithmetic();
    }

    /// <summary>A figure of capsules and a ball, jointed as a rider's shoulder, elbow and neck are, that tumbles.</summary>
    private static (RigidBody Torso, Constraint Shoulder) AddFigure(Simulation simulation)
    {
        var at = new Vector3(-Squares * Square / 4, FigureHeight, Squares * Square / 4);
        RigidBody torso = Limb(simulation, at, new CapsuleShape(Size / 4, Size / 2));
        RigidBody upperArm = Limb(simulation, at + new Vector3(Size / 2, Size / 4, 0), new CapsuleShape(Size / 8, Size / 3));
        RigidBody forearm = Limb(simulation, at + new Vector3(Size, Size / 4, 0), new CapsuleShape(Size / 8, Size / 3));
        RigidBody head = Limb(simulation, at + new Vector3(0, Size, 0), new SphereShape(Size / 5));

        BallSocket shoulder = simulation.CreateConstraint<BallSocket>(torso, upperArm);
        shoulder.Initialize(at + new Vector3(Size / 4, Size / 4, 0));
        simulation.CreateConstraint<ConeLimit>(torso, upperArm).Initialize(Vector3.UnitX, AngularLimit.FromDegree(0, 45));
        simulation.CreateConstraint<TwistAngle>(torso, upperArm).Initialize(Vector3.UnitX, Vector3.UnitX, AngularLimit.FromDegree(-20, 20));
        simulation.CreateConstraint<BallSocket>(upperArm, forearm).Initialize(at + new Vector3(Size * 3 / 4, Size / 4, 0));
        simulation.CreateConstraint<HingeAngle>(upperArm, forearm).Initialize(Vector3.UnitZ, AngularLimit.FromDegree(0, 150));
        simulation.CreateConstraint<BallSocket>(torso, head).Initialize(at + new Vector3(0, Size * 3 / 4, 0));
        simulation.CreateConstraint<FixedAngle>(torso, head).Initialize();
        return (torso, shoulder);
    }

    private static RigidBody Limb(Simulation simulation, Vector3 position, RigidBodyShape form)
    {
        RigidBody limb = simulation.CreateRigidBody();
        (limb.Damping, limb.EnableCcd, limb.Position) = ((0, 0), true, position);
        limb.AddShape(Wrapped(form, new Vector3(Size / 2)));
        (limb.Velocity, limb.AngularVelocity) = (new Vector3(ThrowSpeed, -ThrowSpeed, 0), new Vector3(1, 2, 3));
        return limb;
    }

    /// <summary>What a crash does to a scene: a joint breaks, a part comes off, a thing is taken away.</summary>
    private static void BreakUp(Simulation simulation, List<RigidBody> pile, RigidBody torso, Constraint shoulder)
    {
        simulation.Remove(shoulder);
        torso.RemoveShape(torso.Shapes[0], MassInertiaUpdateMode.Preserve);
        simulation.Remove(pile[0]);
    }

    private static void CompileExactArithmetic()
    {
        const BindingFlags Everything = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (MethodInfo method in typeof(Simulation).Assembly.GetType(ExactArithmetic)?.GetMethods(Everything) ?? [])
        {
            if (!method.ContainsGenericParameters && method.GetMethodBody() is not null)
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    private static void AddGround(Simulation simulation)
    {
        List<JVector> corners = [];
        List<int> indices = [];
        for (int i = 0; i <= Squares; i++)
        {
            for (int j = 0; j <= Squares; j++)
                corners.Add(new JVector((i - Squares / 2f) * Square, i == Squares * 2 / 3 && j == Squares / 2 ? Bump : 0, (j - Squares / 2f) * Square));
        }

        for (int i = 0; i < Squares; i++)
        {
            for (int j = 0; j < Squares; j++)
            {
                int corner = i * (Squares + 1) + j;
                indices.AddRange([corner, corner + 1, corner + Squares + 1, corner + 1, corner + Squares + 2, corner + Squares + 1]);
            }
        }

        var mesh = new TriangleMesh([.. corners], [.. indices], ignoreDegenerated: true);
        RigidBody ground = simulation.CreateRigidBody();
        ground.MotionType = MotionType.Static;
        FlatOutline[] pieces = FlatPieces.Join(mesh, out int[] triangles);
        foreach (RigidBodyShape shape in FlatPieces.Shapes(mesh, pieces, triangles))
            ground.AddShape(shape, MassInertiaUpdateMode.Preserve);
    }

    private static void AddWall(Simulation simulation)
    {
        RigidBody wall = simulation.CreateRigidBody();
        wall.MotionType = MotionType.Static;
        wall.Position = new Vector3(Squares * Square / 2 - Size, 2, 0);
        wall.AddShape(Wrapped(new BoxShape(new Vector3(Size, 4, Squares * Square)), new Vector3(Size, 4, Squares * Square)));
    }

    private static List<RigidBody> AddPile(Simulation simulation)
    {
        List<RigidBody> pile = [];
        JVector[] corners = [new(-0.5f, 0, -0.5f), new(0.5f, 0, -0.5f), new(0, 0, 0.5f), new(0, 0.8f, 0)];
        // A shape belongs to one body, so each thing gets a new one of its kind.
        Func<RigidBodyShape>[] kinds =
        [
            () => Wrapped(new BoxShape(Size), new Vector3(Size)),
            () => Wrapped(new CapsuleShape(Size / 3, Size / 2), new Vector3(Size)),
            () => Wrapped(new SphereShape(Size / 2), new Vector3(Size)),
            () => Wrapped(new Hull(corners), new Vector3(Size)),
        ];
        int made = 0;
        for (int x = 0; x < Across; x++)
        {
            for (int y = 0; y < High; y++)
            {
                for (int z = 0; z < Deep; z++, made++)
                {
                    RigidBody thing = simulation.CreateRigidBody();
                    thing.Damping = (0, 0);
                    thing.Position = new Vector3((x - Across) * Size * 1.05f, (y + 0.6f) * Size * 1.05f, (z - Deep / 2f) * Size * 1.05f);
                    thing.AddShape(kinds[made % kinds.Length]());
                    thing.Velocity = new Vector3(ThrowSpeed, 0, 0);
                    thing.AngularVelocity = new Vector3(made % 3, made % 2, 1);
                    pile.Add(thing);
                }
            }
        }

        return pile;
    }

    private static RigidBodyShape Wrapped(RigidBodyShape form, Vector3 size) =>
        new ConvexShape(form, new Placement(Vector3.Zero, Quaternion.Identity, Vector3.One), Vector3.Zero, Quaternion.Identity,
            size.X * size.Y * size.Z, ConvexShape.GyrationOfBox(size));

    /// <summary>The questions that the game asks between steps: rays, sweeps, overlaps and what is near.</summary>
    private static void Ask(Simulation simulation, int step)
    {
        var from = new Vector3(step % Squares - Squares / 2f, 5, 0);
        simulation.DynamicTree.RayCast(from, -Vector3.UnitY, Square, null, static result => result.Lambda > 0, out _, out _, out _);
        simulation.DynamicTree.SweepCastSphere(
            Size / 2, from, -Vector3.UnitY, Square, null, static result => result.Lambda > 0, out _, out _, out _, out _, out _);
        List<IDynamicTreeProxy> nearby = [];
        simulation.DynamicTree.Query(nearby, new JBoundingBox(from - new Vector3(Square), from + new Vector3(Square)));
        foreach (IDynamicTreeProxy proxy in nearby)
        {
            if (proxy is not RigidBodyShape { RigidBody: { } body } shape || body.MotionType == MotionType.Static)
                continue;
            SupportPrimitives.Sphere probe = SupportPrimitives.CreateSphere(Size);
            NarrowPhase.Overlap(probe, shape, JQuaternion.Identity, body.Orientation, from, body.Position);
            NarrowPhase.Sweep(shape, shape, body.Orientation, body.Orientation, body.Position, from, JVector.UnitY, JVector.Zero,
                out _, out _, out _, out _);
        }
    }
}
