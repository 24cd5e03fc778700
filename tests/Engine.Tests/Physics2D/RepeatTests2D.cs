/*
 * Runs the same crash twice in fresh worlds with one seed and demands identical events and final
 * positions. Tumble builds the scene, ticks it 400 times and returns both lists, which are
 * compared without tolerance.
 */
namespace Hangtime.Engine.Tests;

public sealed class RepeatTests2D
{
    [Fact]
    public void TwoLaunchesWithOneSeedAgreeExactly()
    {
        (List<string> events, List<Vector2> poses) first, second;
        using (new TestWorld(seed: 5))
            first = Tumble();
        using (new TestWorld(seed: 5))
            second = Tumble();

        // Guards against two runs that agree because hardly anything happened.
        Assert.True(first.events.Count > 40);
        Assert.Equal(first.events, second.events);
        Assert.Equal(first.poses, second.poses);
    }

    /// <summary>
    /// Ticks World.Current, so it has to be called while a TestWorld is open.
    /// </summary>
    private static (List<string>, List<Vector2>) Tumble()
    {
        var events = new List<string>();
        var ground = new SceneObject("Ground");
        ground.Add(new EdgeCollider2D { Points = [new(-20, 5), new(0, 0), new(30, 0), new(40, 4)] });
        // The ground and all crates write to one list, so the order of events between objects is
        // compared as well.
        ground.Add(new Narrator(events));
        ground.Spawn();
        Body2D car = Rig2D.Car(new Vector2(-15, 6), out WheelJoint2D back, out _);
        back.Motor = new JointMotor2D(-2000, 5000);
        List<Body2D> crates = [];
        for (int i = 0; i < 30; i++)
        {
            // Three columns of ten, 0.6 m apart for crates of 0.5 m, so they start with gaps and
            // fall onto one another.
            SceneObject crate = Rig2D.Block(new Vector2(10 + i % 3 * 0.6f, 0.3f + i / 3 * 0.6f), new Vector2(0.5f, 0.5f)).Owner;
            crate.Name = $"Crate{i}";
            crate.Add(new Narrator(events));
            crates.Add(crate.Add(new Body2D { Mass = 2 }));
        }

        for (int frame = 0; frame < 400; frame++)
            World.Current.Tick();
        return (events, [car.Position, .. crates.Select(crate => crate.Position)]);
    }

    private sealed class Narrator(List<string> events) : Component
    {
        /// <summary>
        /// Frame and relative velocity are part of the text, so a hit that comes a frame late or at
        /// another speed makes the runs differ.
        /// </summary>
        protected override void OnCollisionEnter2D(in Collision2D collision) =>
            events.Add($"{Clock.Frame} {Owner.Name} hit {collision.Object.Name} {collision.RelativeVelocity}");

        protected override void OnCollisionExit2D(in Collision2D collision) => events.Add($"{Clock.Frame} {Owner.Name} parted {collision.Object.Name}");
    }
}
