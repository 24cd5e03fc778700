/*
 * Covers small scenery rules and effects one by one: count formatting, switching objects off by
 * distance, random children, elements that stay gone, pooled splashes, the mixer and the closing
 * fog. Most tests spawn the component, step the world so that it can set itself up, and then call
 * its method directly instead of driving a vehicle to it. The results are read from the objects'
 * state or, for fog, from the shared Atmosphere values.
 */
using Hangtime.Game.Effects;

namespace Hangtime.Game.Tests;

public class SceneryTests
{
    /// <summary>
    /// Below ten thousand the number is written out in full. Above that it is divided and rounded:
    /// 12340 / 1000 gives 12.34, and 123456789 / 1000000 = 123.456789 is cut to 123.5.
    /// </summary>
    [Theory]
    [InlineData(9999, "9,999")]
    [InlineData(10000, "10K")]
    [InlineData(12340, "12.34K")]
    [InlineData(150000, "150K")]
    [InlineData(1000000, "1M")]
    [InlineData(123456789, "123.5M")]
    public void LargeCountsShortenToThousandsAndMillions(int count, string text) => Assert.Equal(text, Extensions.KiloFormat(count));

    /// <summary>
    /// The scenery stands at 100 with a threshold of 10, so both modes turn on 110. The normal mode
    /// switches it off from 110 upwards, the other from 110 downwards, and the limit itself counts
    /// as off in both.
    /// </summary>
    [Theory]
    [InlineData(false, 109.9f, true)]
    [InlineData(false, 110, false)]
    [InlineData(true, 110, false)]
    [InlineData(true, 110.1f, true)]
    public void SceneryBehindOrAheadOfTheVehicleSwitchesOff(bool ahead, float vehicleZ, bool stillThere) => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var rule = new DisableObjectBehindPlayer { posThreshold = 10, disableObjectFrontOfPlayer = ahead };
        SceneObject scenery = world.Spawn(rule).Owner;
        scenery.Transform.Position = Vector3.Forward * 100;
        world.Frames();

        rule.CheckObject(Vector3.Forward * vehicleZ);

        Assert.Equal(stillThere, scenery.Active);
    });

    [Fact]
    public void ARandomChildIsAlwaysOneOfThemAndALoneChildSurvives() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var pick = new SceneObject("Pick");
        for (int i = 0; i < 4; i++)
            pick.AddChild($"Child {i}");
        pick.Add(new EnableRandomChild());
        var lone = new SceneObject("Lone");
        // It starts switched off, so being active at the end shows that it was chosen and not just
        // spared from destruction.
        lone.AddChild("Only").Active = false;
        lone.Add(new EnableRandomChild { runOnAwake = true, destroyUnusedChilds = true });
        pick.Spawn();
        lone.Spawn();
        world.Frames(2);

        Assert.Single(pick.Transform.Children.ToArray(), child => child.Owner.Active);
        Assert.True(lone.Transform.Child(0).Owner.Active);
    });

    [Fact]
    public void AHitGameElementStaysGoneWhereverItsKeyIsShared() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        GameElementHelper first = world.Spawn(new GameElementHelper { key = 7 });
        world.Frames();
        Assert.True(first.Owner.Active);

        first.GameObjectCollide();
        // The twin is spawned after the hit, because the key is looked up when an element starts.
        // The first one, already running, stays active.
        GameElementHelper twin = world.Spawn(new GameElementHelper { key = 7 });
        GameElementHelper other = world.Spawn(new GameElementHelper { key = 8 });
        world.Frames();

        Assert.True(first.Owner.Active);
        Assert.False(twin.Owner.Active);
        Assert.True(other.Owner.Active);
    });

    [Fact]
    public void ASplashPoolShowsOnlyFreeSplashesAndFreesThemWhenTheyHaveDied() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var splash = new SceneObject("Splash");
        // A single burst that lives 0.2 seconds, so the splash dies and becomes free well within
        // the wait below.
        var spray = new ParticleEmitter { Loop = false, Burst = 5, Lifetime = (0.2f, 0.2f), PlayWhenSwitchedOn = false };
        splash.Add(spray);
        Effect effect = splash.Add(new Effect { particles = [spray], positionOffset = Vector3.Up });
        var makerObject = new SceneObject("Effects");
        makerObject.AddChild(splash);
        // A buffer of one means that the second request finds no free splash.
        makerObject.Add(new EffectMaker { effects = [new() { effect = effect, bufferCount = 1 }] });
        makerObject.Spawn();
        world.Frames();

        EffectMaker.Instance!.Show(EffectTypeEnum.WaterSplash, Vector3.Forward * 5);
        EffectMaker.Instance.Show(EffectTypeEnum.WaterSplash, Vector3.Forward * 50);
        // The splash stays at the first place, five units forward plus the offset of one up; the
        // request at 50 must not move a splash in use.
        Assert.Equal(new Vector3(0, 1, 5), splash.Transform.Position);
        Assert.True(effect.IsUsed);

        world.Until(() => !effect.IsUsed, 2);
        Assert.False(spray.IsPlaying);
    });

    [Fact]
    public void TheMixerStartsAndStopsOnceAndItsBacklightStopsAtTheLastPosition() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var stream = new ParticleEmitter { Rate = 20, PlayWhenSwitchedOn = false };
        SceneObject light = new SceneObject("Backlight").Spawn();
        var indicator = world.Spawn(new MultiplierIndicator());
        var blender = new Blender { particles = [stream], indicatorScript = indicator, multiplierBacklight = light.Transform, backlightPositions2 = [Vector3.Zero, Vector3.Right * 30] };
        world.Spawn(blender).Owner.Add(stream);
        world.Frames();

        blender.Mix();
        // A second call must change nothing; one that toggled would stop the stream here.
        blender.Mix();
        Assert.True(stream.IsPlaying && stream.Emitting);
        // There are only two backlight positions, so index 5 has to fall back to the last one.
        indicator.CurrentPowerIndex = 5;
        world.Frames();
        Assert.Equal(Vector3.Right * 30, light.Transform.LocalPosition);

        blender.StopMixer();
        blender.StopMixer();
        Assert.False(stream.Emitting);
        Assert.False(blender.isMixing);
    });

    [Fact]
    public void ClosingFogKeepsItsEndWellBeyondItsStart() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        (Atmosphere.FogStart, Atmosphere.FogEnd) = (0, 1000);
        TriggerFog fog = world.Spawn(new TriggerFog());
        world.Frames();

        // Uses the trigger's own settings but starts the animation by hand, with nothing entering
        // the zone.
        TriggerFog.TriggerFogManager.DoFogAnim(fog.fogAnimStartEnd.X, fog.fogAnimStartEnd.Y, fog.fogAnimSpeed);
        float narrowest = float.PositiveInfinity;
        // The gap is measured in every frame, since start and end move separately and could come
        // close midway although they finish 70 apart.
        for (int frame = 0; frame < 600; frame++)
        {
            world.Frames();
            narrowest = MathF.Min(narrowest, Atmosphere.FogEnd - Atmosphere.FogStart);
        }

        Assert.True(narrowest >= 35 - 0.01f, $"{narrowest}");
        Assert.Equal(30, Atmosphere.FogStart, 0.01f);
        Assert.Equal(100, Atmosphere.FogEnd, 0.01f);
    });
}
