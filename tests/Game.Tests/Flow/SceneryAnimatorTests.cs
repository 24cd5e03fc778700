namespace Hangtime.Game.Tests;

/// <summary>Lights and flashes in the scenery, which run by themselves for the whole run.</summary>
public sealed class SceneryAnimatorTests
{
    [Fact]
    public void AnArenaFlashesOneChildAtATimeAndAnEmptyOneFlashesNothing() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var crowd = new SceneObject("Crowd");
        for (int i = 0; i < 3; i++)
            crowd.AddChild($"Flash {i}");
        ArenaFlashes flashes = crowd.Add(new ArenaFlashes());
        var empty = new SceneObject("Empty stand");
        ArenaFlashes none = empty.Add(new ArenaFlashes());
        crowd.Spawn();
        empty.Spawn();
        world.Frames(1);
        Assert.All(flashes.childsObjs, flash => Assert.False(flash.Active));

        flashes.HandleGameplayStart();
        none.HandleGameplayStart();
        HashSet<SceneObject> lit = [];
        for (int frame = 0; frame < 120; frame++)
        {
            world.Frames(1);
            List<SceneObject> on = [.. flashes.childsObjs.Where(flash => flash.Active)];
            Assert.True(on.Count <= 1);
            lit.UnionWith(on);
        }

        Assert.Equal(3, lit.Count);
        Assert.Empty(world.Log.Take(LogLevel.Error));
    });

    [Fact]
    public void ChasingLightsPauseOnlyBeforeTheFirstLightOfEachRound() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var holder = new SceneObject("Lights");
        List<SceneObject> lights = [.. Enumerable.Range(0, 3).Select(i => holder.AddChild($"Light {i}"))];
        holder.Add(new LightsAnim { lights = lights, interval = 0.2f, delay = 0.5f });
        holder.Spawn();

        // The frame each light comes on, over two rounds.
        List<(int Light, int Frame)> switchedOn = [];
        bool[] was = new bool[3];
        for (int frame = 0; frame < 2 * Clock.FramesPerSecond * (0.5f + 3 * 0.2f) + 10; frame++)
        {
            world.Frames(1);
            for (int light = 0; light < 3; light++)
            {
                if (lights[light].Active && !was[light])
                    switchedOn.Add((light, frame));
                was[light] = lights[light].Active;
            }
        }

        Assert.Equal([0, 1, 2, 0, 1, 2], switchedOn.Take(6).Select(on => on.Light));
        int[] gaps = [.. switchedOn.Zip(switchedOn.Skip(1), (a, b) => b.Frame - a.Frame).Take(5)];
        // 0.2 s between lights of a round, and 0.2 + 0.5 s from the last light of a round to the first of the next.
        Assert.Equal([12, 12, 42, 12, 12], gaps.Select(gap => (int)MathF.Round(gap / 6f) * 6));
    });

    /// <summary>Where the element starts, how high it then is, and the shadow's scale and alpha that follow.</summary>
    [Theory]
    [InlineData(100f, 100f, 1f, 1f)]
    [InlineData(100f, 50f, 0.75f, 0.5f)]
    [InlineData(100f, 0f, 0.5f, 0f)]
    [InlineData(100f, 150f, 1.5f, 0.5f)]
    [InlineData(0f, 0f, 1f, 1f)]
    [InlineData(0f, 40f, 1f, 1f)]
    public void AShadowShrinksAndFadesWithTheHeightOfWhatItShadows(float startHeight, float height, float scale, float alpha) => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var panel = new SceneObject("Panel");
        SceneObject element = panel.AddChild("Element", new Vector3(10, startHeight, 0));
        SceneObject under = panel.AddChild("Shadow", new Vector3(14, 0, 0));
        AnimatedShadow shadow = under.Add(new AnimatedShadow { targetTrans = element.Transform });
        panel.Spawn();
        world.Frames(1);

        element.Transform.LocalPosition = new Vector3(30, height, 0);
        world.Frames(1);

        Assert.Equal(new Vector3(34, 0, 0), under.Transform.LocalPosition);
        Assert.Equal(scale, under.Transform.LocalScale.X, 0.001f);
        Assert.Equal(alpha, under.Require<UiGroup>().Alpha, 0.001f);
        Assert.False(under.Require<UiGroup>().BlocksInput);
    });
}
