using System.Diagnostics;

namespace Hangtime.Engine.Tests;

public sealed class PileTests
{
    /// <summary>More than a busy world, whose contacts are found on several cores and solved fewer times.</summary>
    private const int Across = 5, High = 4, Deep = 5;

    [Fact]
    public void APileThrownAtAWallComesOutTheSameEachTimeAndStaysOnTheGround()
    {
        Vector3[] first = ThrowPile();
        Vector3[] second = ThrowPile();

        Assert.Equal(first, second);
        Assert.All(first, position => Assert.InRange(position.Y, -0.1f, 8));
        Assert.All(first, position => Assert.True(position.Z < 20, $"Through the wall at {position}"));
    }

    /// <summary>
    /// A car that drives over a floor of crates pushes them down from its wheels. It stands between the crates built
    /// before it and those built after, whose share of each substep is handed to the cores in runs.
    /// </summary>
    [Fact]
    public void ACarDrivenOverLooseCratesComesOutTheSameToTheBitOnAllCoresAsOnOne()
    {
        // In a process of its own: the library's workers serve every world of a process, and tests run side by side.
        using Process child = ChildProcess.Start(PrintDriveOverCrates, "parallel");
        string shared = child.StandardOutput.ReadToEnd();
        child.WaitForExit();

        Assert.Equal(0, child.ExitCode);
        Assert.Equal(DriveOverCrates(parallel: false), shared.Trim());
    }

    private static void PrintDriveOverCrates(string how) => Console.WriteLine(DriveOverCrates(how == "parallel"));

    /// <summary>Where the crates and the car came to rest, to the bit, and what entered and left two zones, in order.</summary>
    private static string DriveOverCrates(bool parallel)
    {
        const int Heap = 160, Floor = 60, Row = 10;
        using var world = new TestWorld(parallelPhysics: parallel);
        Rig.Ground();
        // One zone that the car shoves crates into and out of, and one over a heap of crates that settle in it.
        ZoneLog[] zones =
        [
            Rig.Block(new Vector3(4.7f, 1, 5.5f), new Vector3(12, 3, 5), trigger: true).Owner.Add<ZoneLog>(),
            Rig.Block(new Vector3(4.7f, 1, 16), new Vector3(12, 4, 8), trigger: true).Owner.Add<ZoneLog>(),
        ];
        List<Body> bodies = [];
        for (int i = 0; i < Heap; i++)
            bodies.Add(Rig.Crate(new Vector3(i % Row * 1.05f, 0.5f + i / Row % 2 * 1.05f, 12 + i / (2 * Row) * 1.05f)));
        Body car = Rig.Car(new Vector3(4.7f, 1.05f, 1), out _);
        car.Velocity = new Vector3(0, 0, 5);
        bodies.Add(car);
        for (int i = 0; i < Floor; i++)
            bodies.Add(Rig.Crate(new Vector3(i % Row * 1.05f, 0.5f, i / Row * 1.05f)));

        world.Seconds(2);
        IEnumerable<string> poses = bodies.SelectMany(body => new[] { body.Position.X, body.Position.Y, body.Position.Z, body.Rotation.W })
            .Select(value => BitConverter.SingleToInt32Bits(value).ToString("x8", System.Globalization.CultureInfo.InvariantCulture));
        IEnumerable<string> crossings = zones.SelectMany(zone => zone.Crossings).Select(crossing =>
            $"{(crossing.Entered ? '+' : '-')}{bodies.FindIndex(body => body.Owner == crossing.Who)}");
        return $"{string.Join(' ', poses)} | {string.Join(' ', crossings)}";
    }

    /// <summary>
    /// Crates held still as triggers are let go all in one frame, the last built first, as a heap knocked loose is, and
    /// put into a zone together with crates that were loose all along. The zone hears each of them once: the loose ones
    /// in the order they were built, then the others in the order they were let go, as each was built anew then.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(40)]
    public void CratesLetGoIntoAZoneTogetherAreEachToldOnceInOrder(int letGo)
    {
        const int Loose = 10, Held = 40;
        using var world = new TestWorld();
        Rig.Ground();
        ZoneLog zone = Rig.Block(new Vector3(0, 2, 60), new Vector3(90, 4, 6), trigger: true).Owner.Add<ZoneLog>();
        List<Body> loose = [.. Enumerable.Range(0, Loose).Select(i => Rig.Crate(new Vector3(i * 1.5f - 40, 0.5f, 0)))];
        List<Body> held = [.. Enumerable.Range(0, Held).Select(i => Rig.Crate(new Vector3(i * 1.5f - 25, 0.5f, 0)))];
        foreach (Body crate in held)
            (crate.IsKinematic, crate.Owner.Get<Collider>()!.IsTrigger) = (true, true);
        world.Seconds(0.5f);

        List<Body> letLoose = [.. held.Skip(Held - letGo).Reverse()];
        foreach (Body crate in letLoose)
            (crate.IsKinematic, crate.Owner.Get<Collider>()!.IsTrigger) = (false, false);
        foreach (Body crate in letLoose.Concat(loose))
            crate.Transform.Position = crate.Transform.Position with { Z = 60 };
        world.Frames(2);

        Assert.Equal(
            loose.Concat(letLoose).Select(crate => crate.Owner),
            zone.Crossings.Where(crossing => crossing.Entered).Select(crossing => crossing.Who));
    }

    /// <summary>Who entered and left a zone, in the order they were told.</summary>
    private sealed class ZoneLog : Component
    {
        public List<(SceneObject Who, bool Entered)> Crossings { get; } = [];

        protected override void OnTriggerEnter(Collider other) => Crossings.Add((other.Owner, true));

        protected override void OnTriggerExit(Collider other) => Crossings.Add((other.Owner, false));
    }

    private static Vector3[] ThrowPile()
    {
        using var world = new TestWorld();
        Rig.Ground();
        Rig.Block(new Vector3(0, 5, 20.5f), new Vector3(40, 10, 1));
        List<Body> pile = [];
        for (int i = 0; i < Across * High * Deep; i++)
        {
            var start = new Vector3(i % Across * 1.05f, 0.5f + i / Across % High * 1.05f, i / (Across * High) * 1.05f);
            Body crate = Rig.Crate(start);
            crate.Velocity = new Vector3(0, 2, 15);
            pile.Add(crate);
        }

        world.Seconds(3);
        return [.. pile.Select(crate => crate.Position)];
    }
}
