/*
 * Checks the pickup, payment and fading of bonus coins, then the crawl of the caterpillar. A
 * striker is shot along Z through coins, which add to static totals on BonusLevelCoin, so every
 * coin in the world shares one purse. The local Coin helper wires a bare coin by hand, while the
 * camera and caterpillar tests use what BonusCourse builds under a level object. Fades are sampled
 * at chosen moments, and the caterpillar is sampled frame by frame.
 */
using Hangtime.Content;

namespace Hangtime.Game.Tests;

/// <summary>The coins of a 3D bonus level: each one taken pays a hundred more than the last, and fades out in real time.</summary>
public class BonusCoinTests
{
    [Fact]
    public void EachCoinTakenPaysAHundredMoreThanTheOneBefore() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        // The coins stand at z = 4, 8 and 12, all passed within the one second that takes the
        // striker to about z = 20.
        BonusLevelCoin[] coins = [.. Enumerable.Range(0, 3).Select(i => Coin(new Vector3(0, 0, 4 + 4 * i)))];
        // At x = 8 with a radius of 1.5, this coin's edge is 6.5 units from the striker's line.
        BonusLevelCoin aside = Coin(new Vector3(8, 0, 8));
        LevelBits.Striker(Vector3.Zero, Vector3.Forward * 20);
        world.Seconds(1);

        Assert.All(coins, coin => Assert.True(coin.pickup));
        Assert.False(aside.pickup);
        Assert.Equal((3, 100 + 200 + 300), (BonusLevelCoin.coinsMultiplier, BonusLevelCoin.totalCoinsReward));

        // Hits and take-off speed add to the same purse; it empties with the level.
        BonusLevelCoin.AddTotalCoins(45);
        Assert.Equal(645, BonusLevelCoin.totalCoinsReward);
        // Removing a single coin, even one never taken, is enough to clear the shared totals.
        aside.Owner.Destroy();
        world.Frames();
        Assert.Equal((0, 0, 0f), (BonusLevelCoin.coinsMultiplier, BonusLevelCoin.totalCoinsReward, BonusLevelCoin.rotationOffset));
    });

    [Fact]
    public void ATakenCoinSwellsAndIsGoneASecondLaterEvenInSlowMotion() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        BonusLevelCoin coin = Coin(new Vector3(0, 0, 2));
        LevelBits.Striker(Vector3.Zero, Vector3.Forward * 30);
        world.Until(() => coin.pickup, 1);
        // Slowed only after the pickup, so that just the fade is affected. On the scaled clock
        // half a second would bring it a twentieth of the way, and the halfway values below would
        // not be met.
        Clock.Scale = 0.1f;

        world.Seconds(0.5f);
        Assert.True(coin.Owner.Active);
        Assert.InRange(coin.Transform.LocalScale.X, 1.8f, 2.2f);
        Assert.InRange(coin.coinRenderer!.Material.Color.A, 0.4f, 0.6f);
        // The fade must work on a material of the coin's own, or every coin sharing the source
        // material would turn transparent with it.
        Assert.NotSame(coin.getCoinMaterial, coin.coinRenderer.Material);

        // Together with the first wait this makes 1.1 seconds, just past the end of the fade.
        world.Seconds(0.6f);
        Assert.False(coin.Owner.Active);
    });

    [Fact]
    public void ATakenCoinNearTheCameraStaysASmallPartOfTheViewAndIsGoneAsTheCameraReachesIt() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var eye = new SceneObject("Camera") { Transform = { LocalPosition = new Vector3(0, 0, -8) } };
        Camera camera = eye.Add(new Camera { FieldOfView = 60 });
        eye.Spawn();
        var level = new SceneObject("Level");
        level.Spawn();
        BonusLevelCoin coin = BonusCourse.Coin(level, new Vector3(0, 0, 4));
        world.Frames();
        // Measured before the pickup, while the coin still has its resting size; the swelling is
        // multiplied in later.
        float radius = coin.coinRenderer!.Bounds.Extents.Length();
        LevelBits.Striker(Vector3.Zero, Vector3.Forward * 30);
        world.Until(() => coin.pickup, 1);

        // Left alone it would be twice its size by now, half the view's half height.
        world.Seconds(0.5f);
        // The camera at z = -8 is 12 units from the coin at z = 4. Half of 60 degrees gives a
        // tangent of 0.577, so half the view is about 6.93 units high there, and the share is the
        // swollen radius over that.
        float share = coin.Transform.LocalScale.X * radius / (12 * MathF.Tan(camera.FieldOfView * Maths.DegToRad / 2));
        Assert.InRange(share, 0.2f, 0.31f);
        Assert.True(coin.coinRenderer.Material.Color.A > 0.3f);

        // The camera jumps to 3 units from the coin. Only one frame passes, so the alpha of zero
        // must come from the distance and not from elapsed time.
        eye.Transform.LocalPosition = new Vector3(0, 0, 1);
        world.Frames();
        Assert.Equal(0, coin.coinRenderer.Material.Color.A);
    });

    [Fact]
    public void TheCaterpillarCrawlsInPlaceWithAHumpRunningFromTailToHead() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var level = new SceneObject("Level");
        level.Spawn();
        BonusCaterpillarController caterpillar = BonusCourse.Caterpillar(level, Vector3.Zero, [1, 2, 3, 4, 5, 6]);
        world.Frames();
        Transform[] segments = [.. caterpillar.Transform.Children.ToArray().Where(child => child.Owner.Get<BonusCaterpillarTrigger>() is not null)];
        Vector3[] start = [.. segments.Select(segment => segment.LocalPosition)];
        // Both start from the resting heights, but as separate arrays, so raising one leaves the
        // other alone.
        float[] highest = [.. start.Select(at => at.Y)], lowest = [.. highest];
        var risenAt = new float[segments.Length];
        for (int frame = 0; frame < 150; frame++)
        {
            world.Frames();
            for (int i = 0; i < segments.Length; i++)
            {
                // The strict comparison keeps the first frame in which the peak was reached; a
                // segment resting at its top does not move the time on.
                if (segments[i].LocalPosition.Y > highest[i])
                    (highest[i], risenAt[i]) = (segments[i].LocalPosition.Y, frame);
                lowest[i] = MathF.Min(lowest[i], segments[i].LocalPosition.Y);
                Assert.True(Vector3.Distance(segments[i].LocalPosition, start[i]) < 2, $"segment {i} wandered off");
            }
        }

        // Every segment lifts in turn, and the tail's hump reaches the head later, not all at once.
        Assert.All(highest.Select((top, i) => top - lowest[i]), lift => Assert.InRange(lift, 0.3f, 2));
        Assert.NotEqual(risenAt[0], risenAt[^1]);
    });

    /// <summary>
    /// The material blends by alpha so that a fade can show, and renderer and material are assigned
    /// before Spawn.
    /// </summary>
    private static BonusLevelCoin Coin(Vector3 at)
    {
        var coin = new SceneObject("Coin") { Transform = { LocalPosition = at } };
        coin.Add(new SphereCollider { Radius = 1.5f, IsTrigger = true });
        var look = coin.Add(new MeshRenderer());
        var result = coin.Add(new BonusLevelCoin { getCoinMaterial = new Material { Blend = BlendMode.Alpha }, coinRenderer = look });
        coin.Spawn();
        return result;
    }
}
