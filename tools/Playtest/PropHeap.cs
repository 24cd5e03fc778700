using System.Globalization;
using System.Runtime;
using Hangtime.Game;

namespace Hangtime.Playtest;

/// <summary>
/// The worst crash we can think of: at the vehicle's first touch-down, a heap of the level's own crates stands right
/// in its way, stacked as one stack that falls as one. What the frames of that crash cost is the figure.
/// </summary>
public sealed class PropHeap(GameDriver game, SensiblePlayer player)
{
    /// <summary>
    /// Crates side by side across the runway, and on top of each other. A heap five high kept creeping for seconds
    /// after the crash, a tall column leaning over or sliding down the car's bonnet, and as it all touches, the library
    /// kept the whole heap awake with it; two high and wide, with as many in a row, it lies still within five seconds.
    /// </summary>
    private const int Across = 15, High = 2;

    /// <summary>Between crates, as a share of a crate's size, so that none starts inside another.</summary>
    private const float Spacing = 1.04f;

    /// <summary>How far ahead of the vehicle the heap goes up: this many seconds at its speed, and at least so many metres.</summary>
    private const float LeadSeconds = 0.35f, LeastLeadMetres = 8;

    /// <summary>Seconds measured from the moment the heap is knocked loose, the result page's included.</summary>
    private const float CrashSeconds = 8;

    /// <summary>The vehicle slows down on the ground; after this many seconds it will not reach the heap.</summary>
    private const float ReachSeconds = 10;

    /// <summary>Seconds between two pictures of the crash, when pictures are asked for, and how many are taken.</summary>
    private const float ShotSeconds = 0.25f;

    private const int Shots = 12;

    /// <summary>Where the level's crates are taken from: a box this close to a cube of this many metres.</summary>
    private const float CrateSize = 2, CrateTolerance = 0.25f;

    /// <summary>How far round the middle of a crate is looked for something in the way, as a share of its size.</summary>
    private const float OverlapShare = 0.75f;

    /// <summary>Down to the ground from this many metres above the vehicle.</summary>
    private const float GroundSearchHeight = 40;

    /// <param name="shots">A folder for pictures of the crash, taken between frames, or null.</param>
    public CrashReport Crash(int props, string? shots)
    {
        player.ReachMenu();
        player.StartRun();
        game.Until("the take-off", () => RearWheelDrive.instance is { IsAfterJump: true });
        game.Until("the first touch-down", () => RearWheelDrive.firstHitDone || game.Board != BoardManager.Board.gamePlay);
        List<KinematicRigid> heap = Build(props);
        game.Frame();
        float raisingMs = game.Meter.LastFrameMs;

        // No level raises hundreds of crates in mid-run: its own are there from the start of the run, which begins with a
        // collection. What cloning these left behind goes the same way, so that the crash pays only for what it makes.
        GC.Collect();
        // What is compiled is counted from just before the frame of the impact, and only in the frames themselves: the
        // playtest's own counting and reporting compile code too, between the frames, which the game does not pay for.
        Compiled beforeImpact = Compiled.Now;
        game.Until("the vehicle to reach the heap", () =>
        {
            if (heap.Exists(piece => !piece.Enabled))
                return true;
            beforeImpact = Compiled.Now;
            return false;
        }, ReachSeconds);

        // The frame of the impact itself, in which the whole heap comes loose at once, is the first measured.
        float impactMs = game.Meter.LastFrameMs;
        Compiled inImpact = Compiled.Now - beforeImpact;

        // The finger stays down, as a player's does: on a first run the tutorial would stop the game for it.
        CrashReport report = Measure(heap, raisingMs, impactMs, inImpact, shots);
        game.Release();
        return report;
    }

    private static Body Rigid(KinematicRigid piece) => piece.Owner.Get<Body>()!;

    private static bool IsAwake(Body body) => !body.IsKinematic && !body.IsSleeping;

    private static KinematicRigid LevelCrate() =>
        Scenes.FindAll<KinematicRigid>().Find(piece => piece.Enabled && piece.Owner.Get<BoxCollider>() is { } box &&
            Vector3.LessThanAll(Vector3.Abs(box.Size - new Vector3(CrateSize)), new Vector3(CrateTolerance)))
        ?? throw new PlaytestException("This level has no crates to heap up.");

    private List<KinematicRigid> Build(int props)
    {
        KinematicRigid crate = LevelCrate();
        Vector3 size = crate.Owner.Get<BoxCollider>()!.Size * Spacing;
        Vector3 velocity = RearWheelDrive.Velocity with { Y = 0 };
        Vector3 ahead = velocity.LengthSquared() > 1 ? velocity.Normalized : (RearWheelDrive.instance!.Transform.Forward with { Y = 0 }).Normalized;
        Vector3 across = Vector3.Cross(Vector3.Up, ahead).Normalized;
        Vector3 front = RearWheelDrive.WorldPos + ahead * MathF.Max(LeastLeadMetres, velocity.Length() * LeadSeconds);
        Quaternion facing = Quaternion.LookRotation(ahead);

        List<KinematicRigid> heap = [];
        for (int column = 0; heap.Count < props; column++)
        {
            Vector3 foot = front + ahead * (column / Across * size.Z) + across * ((column % Across - (Across - 1) / 2f) * size.X);
            (foot.Y, Collider ground) = GroundUnder(foot);
            for (int row = 0; row < High && heap.Count < props; row++)
            {
                ClearAway(foot + Vector3.Up * ((row + 0.5f) * size.Y), size, ground);
                SceneObject piece = crate.Owner.Clone();
                (piece.Transform.LocalPosition, piece.Transform.LocalRotation) = (foot + Vector3.Up * (row * size.Y), facing);
                heap.Add(piece.Spawn().Get<KinematicRigid>()!);
            }
        }

        // The heap comes loose all at once, as a level's stack does, through its first crate: that one is related to all
        // the others, and each of them to it. A level's stacks of a few props relate each to all, but each of a thousand
        // crates listing the other 999 is a relation of a million, read through in the frame of the impact, that no level
        // has. The crates are let go in the same order either way.
        heap[0].relatedKinematics = [.. heap.Skip(1)];
        foreach (KinematicRigid piece in heap.Skip(1))
            piece.relatedKinematics = [heap[0]];
        return heap;
    }

    private (float Height, Collider Ground) GroundUnder(Vector3 point)
    {
        Vector3 above = point with { Y = RearWheelDrive.WorldPos.Y + GroundSearchHeight };
        return Physics.Raycast(above, -Vector3.Up, out RayHit hit, 2 * GroundSearchHeight, 1 << Layers.Default) && !hit.Collider.IsTrigger
            ? (hit.Point.Y, hit.Collider)
            : throw new PlaytestException($"No ground under the heap at {point}.");
    }

    /// <summary>
    /// Takes away what stands where a crate goes, other than the ground, such as the walls of a room: crates raised
    /// inside a wall that holds still are wedged in it for good once they come loose, and never come to rest.
    /// </summary>
    private static void ClearAway(Vector3 middle, Vector3 size, Collider ground)
    {
        foreach (Collider collider in Physics.OverlapSphere(middle, MathF.Max(size.X, MathF.Max(size.Y, size.Z)) * OverlapShare))
        {
            if (collider != ground && !collider.IsTrigger)
                collider.Owner.Active = false;
        }
    }

    private CrashReport Measure(List<KinematicRigid> heap, float raisingMs, float impactMs, Compiled compiled, string? shots)
    {
        List<float> frameMs = [impactMs];
        (int awakeProps, int awakeBodies, int worstFrame) = (0, 0, 0);
        List<Body> bodies = [];
        int[] collections = [GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)];
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        const int FramesPerShot = (int)(ShotSeconds * Clock.FramesPerSecond);
        for (double end = game.Seconds + CrashSeconds; game.Seconds < end;)
        {
            Compiled before = Compiled.Now;
            game.Frame();
            compiled += Compiled.Now - before;
            frameMs.Add(game.Meter.LastFrameMs);
            if (frameMs[^1] > frameMs[worstFrame])
                worstFrame = frameMs.Count - 1;
            awakeProps = Math.Max(awakeProps, heap.Count(piece => IsAwake(Rigid(piece))));
            // The scene's bodies are looked up once a second: a list of them in every frame was most of what the crash
            // allocated, and with it a collection in the middle of the crash.
            if (bodies.Count == 0 || frameMs.Count % Clock.FramesPerSecond == 0)
                bodies = Scenes.FindAll<Body>();
            awakeBodies = Math.Max(awakeBodies, bodies.Count(IsAwake));
            int after = frameMs.Count - 1;
            if (shots is not null && after % FramesPerShot == 1 && after / FramesPerShot < Shots)
                game.Shot(Path.Combine(shots, $"crash-{after / FramesPerShot:D2}.png"));
        }

        List<float> sorted = [.. frameMs.Order()];
        return new CrashReport(
            heap.Count, awakeProps, awakeBodies, heap.Count(piece => IsAwake(Rigid(piece))), Math.Round(raisingMs, 2), frameMs.Count,
            Math.Round(sorted[^1], 2), Math.Round((double)worstFrame / Clock.FramesPerSecond, 2),
            Math.Round(sorted[(int)(0.99 * (sorted.Count - 1))], 2), Math.Round(sorted[sorted.Count / 2], 2),
            [.. collections.Select((before, generation) => GC.CollectionCount(generation) - before)],
            (GC.GetTotalAllocatedBytes(precise: true) - allocated) / 1024,
            compiled.Methods, Math.Round(compiled.Time.TotalMilliseconds, 1),
            Checksum(heap));
    }

    /// <summary>Methods compiled so far in this launch, on every thread, and the time spent compiling them.</summary>
    private readonly record struct Compiled(long Methods, TimeSpan Time)
    {
        public static Compiled Now => new(JitInfo.GetCompiledMethodCount(), JitInfo.GetCompilationTime());

        public static Compiled operator +(Compiled a, Compiled b) => new(a.Methods + b.Methods, a.Time + b.Time);

        public static Compiled operator -(Compiled a, Compiled b) => new(a.Methods - b.Methods, a.Time - b.Time);
    }

    /// <summary>Where the crates and the vehicle came to rest, to the last bit: the same crash gives the same number in every launch.</summary>
    private static string Checksum(List<KinematicRigid> heap)
    {
        // FNV-1a, as the runtime's own hashes are seeded afresh in each launch.
        const ulong Offset = 14695981039346656037, Prime = 1099511628211;
        ulong hash = Offset;
        foreach (Body body in heap.Select(Rigid).Append(RearWheelDrive.instance!.Owner.Get<Body>()!))
        {
            (Vector3 position, Quaternion rotation) = (body.Position, body.Rotation);
            foreach (float value in (ReadOnlySpan<float>)[position.X, position.Y, position.Z, rotation.X, rotation.Y, rotation.Z, rotation.W])
                hash = (hash ^ (uint)BitConverter.SingleToInt32Bits(value)) * Prime;
        }

        return hash.ToString("x16", CultureInfo.InvariantCulture);
    }
}
