namespace Hangtime.Game.Tests;

/// <summary>The coins of a 3D bonus level: each one taken pays a hundred more than the last, and fades out in real time.</summary>
public class BonusCoinTests
{
    [Fact]
    public void EachCoinTakenPaysAHundredMoreThanTheOneBefore() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        BonusLevelCoin[] coins = [.. Enumerable.Range(0, 3).Select(i => Coin(new Vector3(0, 0, 4 + 4 * i)))];
        BonusLevelCoin aside = Coin(new Vector3(8, 0, 8));
        LevelBits.Striker(Vector3.Zero, Vector3.Forward * 20);
        world.Seconds(1);

        Assert.All(coins, coin => Assert.True(coin.pickup));
        Assert.False(aside.pickup);
        Assert.Equal((3, 100 + 200 + 300), (BonusLevelCoin.coinsMultiplier, BonusLevelCoin.totalCoinsReward));

        // Hits and take-off speed add to the same purse; it empties with the level.
        BonusLevelCoin.AddTotalCoins(45);
        Assert.Equal(645, BonusLevelCoin.totalCoinsReward);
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
        Clock.Scale = 0.1f;

        world.Seconds(0.5f);
        Assert.True(coin.Owner.Active);
        Assert.InRange(coin.Transform.LocalScale.X, 1.8f, 2.2f);
        Assert.InRange(coin.coinRenderer!.Material.Color.A, 0.4f, 0.6f);
        Assert.NotSame(coin.getCoinMaterial, coin.coinRenderer.Material);

        world.Seconds(0.6f);
        Assert.False(coin.Owner.Active);
    });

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
