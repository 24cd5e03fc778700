/*
 * Runs scenery and end-screen animations in a simulated world and checks what they leave in the
 * scene: lit objects, positions, scales, playing clips and texts. Each test builds its hierarchy
 * first and spawns it last, so components meet their children and settings complete when they
 * start. After that, time passes only when the test asks for frames or seconds. Components that
 * wait for the run are started by calling HandleGameplayStart directly, and the end-screen train
 * is moved by hand through UpdateAnim.
 */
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
        // Being spawned is not enough to flash: the children are dark until the gameplay start is
        // handled.
        Assert.All(flashes.childsObjs, flash => Assert.False(flash.Active));

        flashes.HandleGameplayStart();
        none.HandleGameplayStart();
        // Collects the distinct children seen on. With at most one lit in a frame, reaching three
        // shows that the flash moves about and does not stay on one child.
        HashSet<SceneObject> lit = [];
        for (int frame = 0; frame < 120; frame++)
        {
            world.Frames(1);
            List<SceneObject> on = [.. flashes.childsObjs.Where(flash => flash.Active)];
            Assert.True(on.Count <= 1);
            lit.UnionWith(on);
        }

        Assert.Equal(3, lit.Count);
        // The empty stand got the same start call and the same 120 frames, so an error from
        // picking among no children would show up here.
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
        // At 60 frames a second, two rounds of 0.5 s pause and three steps of 0.2 s come to 132
        // frames; the 10 extra make sure the last switch is seen.
        for (int frame = 0; frame < 2 * Clock.FramesPerSecond * (0.5f + 3 * 0.2f) + 10; frame++)
        {
            world.Frames(1);
            for (int light = 0; light < 3; light++)
            {
                // Counts only the change from off to on, so a light that stays lit for several
                // frames gives one entry.
                if (lights[light].Active && !was[light])
                    switchedOn.Add((light, frame));
                was[light] = lights[light].Active;
            }
        }

        Assert.Equal([0, 1, 2, 0, 1, 2], switchedOn.Take(6).Select(on => on.Light));
        // Six switch-ons make five gaps. They are compared rounded to the nearest 6 frames, so a
        // gap of 11 or 13 still counts as 12 and a frame of timer drift does not fail the test.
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
        // Runs before the element is moved, so the shadow takes its reference from the start: a
        // sideways offset of 14 - 10 = 4 and the start height.
        world.Frames(1);

        element.Transform.LocalPosition = new Vector3(30, height, 0);
        world.Frames(1);

        // The offset of 4 is kept, 30 + 4 = 34, while the element's height goes into scale and
        // alpha only. From a start of 100, a height of 50 gives scale 0.75 and alpha 0.5, and 150
        // gives 1.5 and 0.5. A start height of 0 offers no ratio to work with, and both stay at 1.
        Assert.Equal(new Vector3(34, 0, 0), under.Transform.LocalPosition);
        Assert.Equal(scale, under.Transform.LocalScale.X, 0.001f);
        Assert.Equal(alpha, under.Require<UiGroup>().Alpha, 0.001f);
        Assert.False(under.Require<UiGroup>().BlocksInput);
    });
    [Fact]
    public void LanesGoInWavesFromTheRunsStartAndAgainAfterEachCrossingUntilOneIsKnockedLoose() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var road = new SceneObject("Road");
        LaneAnim[] lanes = new LaneAnim[3];
        for (int wave = 0; wave < lanes.Length; wave++)
        {
            SceneObject car = road.AddChild($"Car {wave}");
            car.AddChild("Arm");
            car.Add(new Body { IsKinematic = true, UseGravity = false });
            car.Add(new BoxCollider { IsTrigger = true });
            car.Add(new Animator { Clips = [ClipPlayerTests.Slide("Anim", 6, default, new Vector3(60, 0, 0))] });
            // Wave numbers 0, 6 and 12 become first delays of 0, 3 and 6 s below, half the number
            // each time.
            lanes[wave] = car.Add(new LaneAnim { waveID = wave * 6 });
        }

        LanesAnim traffic = road.Add(new LanesAnim());
        road.Spawn();
        world.Frames();
        // The test never fills traffic.lanes: LanesAnim gathers the lanes itself, in the order of
        // the road's children.
        Assert.Equal(lanes, traffic.lanes);
        // Mass and clip speed are not set on the cars above, so these values come from the lane's
        // own setup.
        Assert.All(lanes, lane => Assert.Equal(500, lane.rigid!.Mass));
        Assert.Equal([0f, 3, 6], lanes.Select(lane => lane.firstAnimTime));
        Assert.All(lanes, lane => Assert.Equal(0.66f, lane.anim!["Anim"].Speed));

        // Nothing moves before the run; wave 0 leaves within 1 to 5 s of its start, wave 12 no sooner than 7 s.
        world.Seconds(5);
        Assert.False(lanes[0].anim!.IsPlaying() && lanes[2].anim!.IsPlaying());
        traffic.HandleGameplayStart();
        // Just past the latest departure of wave 0 at 5 s and well short of the earliest one of
        // wave 12 at 7 s, so both checks hold whatever random wait is drawn.
        world.Seconds(5.1f);
        Assert.True(lanes[0].anim!.IsPlaying());
        Assert.False(lanes[2].anim!.IsPlaying());

        int crossings = 0;
        // Subscribed while the first crossing is under way, so the count reaches 1 when that
        // crossing ends.
        lanes[0].OnAnimEnd += _ => crossings++;
        world.Until(() => crossings == 1, maxSeconds: 8);
        // The lane leaves again by itself within 3.2 s, now with firstPlay cleared.
        world.Until(() => lanes[0].anim!.IsPlaying(), maxSeconds: 3.2f);
        Assert.False(lanes[0].firstPlay);

        Body striker = LevelBits.Striker(new Vector3(0, 30, 0), default);
        // Delivers the contact directly; the striker is 30 m up and need not reach the car. The
        // hit hands the car to physics and stops its clip.
        Physics.SendTriggerEnter(lanes[0].Owner.Require<Collider>(), striker.Owner.Require<Collider>());
        Assert.False(lanes[0].rigid!.IsKinematic);
        Assert.False(lanes[0].anim!.IsPlaying());
        // Far longer than the 3.2 s allowed for a new departure above, so a restart still waiting
        // when the car was hit would show.
        world.Seconds(16);
        Assert.False(lanes[0].anim!.IsPlaying());
        Assert.Empty(world.Log.Take(LogLevel.Error));
    });

    [Fact]
    public void EachWagonOverTheEdgeTakesAStepOffTheMultiplierFromXSix() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var page = new SceneObject("Page");
        MultiplierIndicator indicator = page.Add(new MultiplierIndicator());
        SceneObject strip = page.AddChild("Strip");
        SceneObject train = strip.AddChild("Train");
        // Piece 0 leads at x = 0 and the others trail it at 100 apart, so they reach the edge one
        // after another.
        for (int i = 0; i < 5; i++)
            train.AddChild($"Piece {i}", new Vector3(-100 * i, 0, 0));
        SceneObject barrier = strip.AddChild("Barrier", new Vector3(250, 0, 0));
        for (int i = 0; i < 3; i++)
            barrier.AddChild($"Plank {i}");
        SceneObject signal = strip.AddChild("Red");
        signal.Active = false;
        var text = strip.AddChild("Multiplier").Add(new Text());
        var puff = strip.AddChild("Puff").Add(new AnimatedObject { loop = true, showOnEnableDisable = true });
        EndScreenTrainAnim anim = train.Add(new EndScreenTrainAnim
        {
            animPosition0 = default,
            animPosition1 = new Vector3(900, 0, 0),
            barrierTrigger = strip.AddChild("Barrier line", new Vector3(200, 0, 0)).Transform,
            fallTrigger = strip.AddChild("Edge", new Vector3(300, 0, 0)).Transform,
            trainParent = train.Transform,
            barrierParent = barrier.Transform,
            multiplierTxt = text,
            redSemafor = signal,
            animatedObjectsToStop = [puff],
        });
        page.Spawn();
        world.Frames();
        // The index counts from 0 and the shown factor from 2: index 4 reads x6 and index 0 reads
        // x2.
        Assert.Equal(("x6", 4, 6), (text.Value, anim.currentMultiplierIndex, indicator.GetCurrentMultiplier()));
        // The component does not advance on its own here, which leaves the test in sole charge of
        // the factor.
        Assert.False(anim.Enabled);
        // Setup has turned the child order round: the leading piece is now last, and child 0 is
        // the rear one, Piece 4.
        Assert.Equal("Piece 0", train.Transform.Child(4).Owner.Name);

        // Holds the index once per change, starting with the value at factor 0.
        List<int> steps = [];
        for (float factor = 0; factor <= 1; factor += 0.01f)
        {
            anim.UpdateAnim(factor);
            world.Frames();
            if (steps.Count == 0 || steps[^1] != anim.currentMultiplierIndex)
                steps.Add(anim.currentMultiplierIndex);
        }

        // Five pieces go over but there are only four steps down, from 4 to 0, where the index
        // stays.
        Assert.Equal([4, 3, 2, 1, 0], steps);
        Assert.Equal(("x2", 0), (text.Value, indicator.CurrentPowerIndex));
        Assert.True(anim.barrierAnim);
        Assert.False(anim.allowLoopSound);
        Assert.All(barrier.Transform.Children.ToArray(), plank => Assert.True(plank.LocalPosition.X > 0));
        // Child 0 is the rearmost piece. With the train at 900 it would stand at 900 - 400 = 500,
        // beyond the edge at 300, so even the last wagon has dropped.
        Assert.True(train.Transform.Child(0).Position.Y < -10);

        Assert.True(puff.isAnimating);
        // The puff loops and would go on without end; Stop halts what is listed in
        // animatedObjectsToStop and turns the red signal on.
        anim.Stop();
        Assert.True(signal.Active);
        Assert.False(puff.isAnimating);
    });
}
