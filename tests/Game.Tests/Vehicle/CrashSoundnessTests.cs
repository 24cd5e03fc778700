/*
 * Plays whole jumps to their crash, then lets the wreckage settle and checks that it neither sinks
 * through the ground nor keeps moving. TestJump drives the run, and IsLoose picks the bodies to
 * judge from the scene afterwards.
 */
using Hangtime.Content;
using Hangtime.Playtest;

namespace Hangtime.Game.Tests;

public sealed class CrashSoundnessTests
{
    /// <summary>Seconds after the end of a run by which everything knocked loose should lie still.</summary>
    private const float SettleSeconds = 8;

    /// <summary>
    /// A resting body may still jitter a little, so it need not reach zero.
    /// </summary>
    private const float StillSpeed = 0.5f;

    [Theory]
    [InlineData(1, 30)]
    [InlineData(3, 30)]
    [InlineData(5, 30)]
    public void WhatACrashKnocksLooseComesToRestOnTheGround(int level, int upgrades) => Fresh.Run(() =>
    {
        using var game = new GameDriver(Brisolde.Definition with { Vehicles = [Cars.All[0]] });
        TestJump jump = TestJump.Make(game, level, upgrades);
        Assert.Empty(jump.Faults);
        for (int frame = 0; frame < SettleSeconds * Clock.FramesPerSecond; frame++)
            game.Frame();

        Ramp ramp = LevelCatalog.All[level].Ramp;
        // The ground lies below the origin by the ramp's drop and clearance together; the check
        // below allows one unit more.
        float ground = -ramp.Drop - ramp.Clearance;
        List<Body> loose = [.. Scenes.FindAll<Body>().Where(IsLoose)];

        // Without a least count, the two checks after this would pass on an empty list.
        Assert.True(loose.Count > 5, $"only {loose.Count} things came loose ({jump})");
        Assert.All(loose, body => Assert.True(body.Position.Y > ground - 1, $"{body.Owner.Name} fell to {body.Position}"));
        Assert.All(loose, body => Assert.True(body.Velocity.Length() < StillSpeed, $"{body.Owner.Name} still moves at {body.Velocity}"));
        Assert.Empty(game.Errors);
    });

    /// <summary>A freed prop, a part that fell off or a wheel that came off.</summary>
    private static bool IsLoose(Body body) => !body.IsKinematic &&
        (body.Owner.Get<KinematicRigid>() is not null || body.Owner.Get<CarPart>() is not null || body.Owner.Get<SlowRigidbodyRotate>() is not null);
}
