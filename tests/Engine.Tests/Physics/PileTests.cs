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
