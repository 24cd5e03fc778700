/*
 * Runs the components that start, pace and stop clips in a small test world, and reads the result
 * from the Animator or from the moved transform. Triggers are fired by calling
 * Physics.SendTriggerEnter directly, so no object has to travel into a zone. The clips come from
 * Slide, which moves a child named "Arm", and so the objects built here have such a child. A clip
 * whose two ends are equal serves where timing, speed or play state alone matters.
 */
namespace Hangtime.Game.Tests;

/// <summary>Scenery that plays its clips: at the start, from a trigger, from the run's start, and until something knocks it loose.</summary>
public sealed class ClipPlayerTests
{
    /// <summary>
    /// Two zones are needed because a trigger is spent after one play: the first is used up by the
    /// vehicle, leaving the second fresh for the rider's bone.
    /// </summary>
    [Fact]
    public void ATriggeredClipPlaysOnceForTheVehicleOrItsRiderButNeverForAVehicleWhoseRiderIsOut() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        (Animator first, Collider firstZone) = Triggered("Barrier");
        (Animator second, Collider secondZone) = Triggered("Gate");
        world.Frames();

        Collider stranger = new SceneObject("Stranger").Spawn().Add(new BoxCollider());
        RearWheelDrive thrower = LevelBits.Car(new Vector3(0, 20, 0), default);
        // An enabled ragdoll stands for a rider who is out, which bars this vehicle from setting
        // off the clip.
        thrower.ragdollController = new RagdollController { ragdollEnabled = true };
        Physics.SendTriggerEnter(firstZone, stranger);
        Physics.SendTriggerEnter(firstZone, thrower.Owner.Find("Chassis")!.Require<Collider>());
        Assert.False(first.IsPlaying());

        RearWheelDrive driver = LevelBits.Car(new Vector3(0, 40, 0), default);
        Physics.SendTriggerEnter(firstZone, driver.Owner.Find("Chassis")!.Require<Collider>());
        Assert.True(first.IsPlaying());
        // The clip lasts 1 second, so after 1.5 it has ended by itself and the next entry could
        // show a replay.
        world.Seconds(1.5f);
        Assert.False(first.IsPlaying());
        // Another collider of the same vehicle enters, as happens when a car passes through; the
        // clip must not start again.
        Physics.SendTriggerEnter(firstZone, driver.Owner.Find("Cabin")!.Require<Collider>());
        Assert.False(first.IsPlaying());

        // The rider flying on, thrown out or not, sets one off by a bone.
        var rider = new SceneObject("Rider bone");
        rider.Add(new Body { UseGravity = false });
        // The collider sits on a child, while the sound controller that marks the rider is on the
        // parent, so the rider has to be found upwards from the bone.
        Collider bone = rider.AddChild("Shin").Add(new BoxCollider());
        rider.Add(new RagdollSoundController());
        rider.Spawn();
        Physics.SendTriggerEnter(secondZone, bone);
        Assert.True(second.IsPlaying());
        Assert.Empty(world.Log.Take(LogLevel.Error));
    });

    /// <summary>
    /// With fixFirstFrameBug the clip is applied once and then stopped, so the arm leaves its built
    /// position of zero for the clip's opening pose near 3 and stays there.
    /// </summary>
    [Fact]
    public void TheFirstPoseShowsAtOnceWithoutTheClipRunningOn() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var post = new SceneObject("Post");
        SceneObject arm = post.AddChild("Arm");
        Animator anim = post.Add(new Animator { Clips = [Slide("Anim", 2, new Vector3(3, 0, 0), new Vector3(9, 0, 0))] });
        post.Add(new AnimController { fixFirstFrameBug = true, setSpeed = true, animSpeed = 0.5f });
        post.Spawn();
        world.Frames(2);

        // The clip is stopped at the end of its first frame, one frame's step in.
        Vector3 pose = arm.Transform.LocalPosition;
        // The clip covers 6 units in 2 seconds, 3 a second, so 0.05 allows for about a sixtieth of
        // a second of movement.
        Assert.Equal(3, pose.X, 0.05f);
        Assert.False(anim.IsPlaying());
        world.Frames(30);
        Assert.Equal(pose, arm.Transform.LocalPosition);
        // The speed is set on the clip even though it is not left playing.
        Assert.Equal(0.5f, anim["Anim"].Speed);
    });

    /// <summary>
    /// The times follow one another: nothing at 0.3 s, "Dark" from about 0.5 s to 1.5 s, the run's
    /// start at 0.7 s, and "Blink" seen at about 1.7 s.
    /// </summary>
    [Fact]
    public void TheRunStartsTheGameplayClipOnceTheFirstHasEnded() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var sign = new SceneObject("Sign");
        sign.AddChild("Arm");
        Animator anim = sign.Add(new Animator { Clips = [Slide("Dark", 1, default, default), Slide("Blink", 1, default, default) with { Loop = true }] });
        AnimationController controller = sign.Add(new AnimationController { firstAnimationDelay = 0.5f, firstAnimation = "Dark", animatonOnGameplay = "Blink" });
        sign.Spawn();
        world.Seconds(0.3f);
        Assert.False(anim.IsPlaying());
        world.Seconds(0.4f);
        Assert.True(anim.IsPlaying("Dark"));

        controller.isGameplay = true;
        world.Frames();
        // The run has begun but "Dark" is still under way, so "Blink" has to wait rather than cut
        // it short.
        Assert.False(anim.IsPlaying("Blink"));
        world.Seconds(1);
        Assert.True(anim.IsPlaying("Blink"));
        // After handing over to the looping clip the controller removes itself, and the clip plays
        // on without it.
        Assert.True(controller.IsDestroyed);
    });

    /// <summary>
    /// Speed goes from minAnimSpeed to maxAnimSpeed as the body nears targetMaxVelocity: at 5 of 10
    /// it is 1 + (3 - 1) * 0.5 = 2, and at 30 the share is capped at 1, giving 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 2)]
    [InlineData(30, 3)]
    public void TheFirstClipKeepsPaceWithTheBody(float speed, float clipSpeed) => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var wheel = new SceneObject("Water wheel");
        wheel.AddChild("Arm");
        Animator anim = wheel.Add(new Animator { Clips = [Slide("Turn", 1, default, default) with { Loop = true }] });
        var mill = new SceneObject("Mill race");
        // Without gravity the body keeps the velocity it is given, so the expected clip speed
        // stays exact over the frames.
        Body water = mill.Add(new Body { UseGravity = false });
        mill.Spawn();
        water.Velocity = new Vector3(0, 0, speed);
        wheel.Add(new AnimationController { firstAnimation = "Turn", animSpeedByVelocity = true, minAnimSpeed = 1, maxAnimSpeed = 3, targetRigidbody = water, targetMaxVelocity = 10 });
        wheel.Spawn();
        world.Frames(3);

        Assert.Equal(clipSpeed, anim["Turn"].Speed, 0.01f);
    });

    /// <summary>What share of the striker's velocity the freed body takes, and the velocity it flies off with.</summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.5f, 4f)]
    public void AMarkedHitFreesThePlayerBodyAndStopsItsClips(float share, float flies) => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var sheep = new SceneObject("Sheep");
        sheep.AddChild("Arm");
        Body body = sheep.Add(new Body { UseGravity = false });
        Collider wool = sheep.Add(new BoxCollider());
        Animator anim = sheep.Add(new Animator { Clips = [Slide("Graze", 1, default, default), Slide("Look", 1, default, default)] });
        AnimationPlayer player = sheep.Add(new AnimationPlayer { animationsNames = ["Graze", "Look"], doLoop = true, delatAtStart = new(0, 0.2f), velocityMultiplier = share });
        sheep.Spawn();
        world.Frames();
        // While it stands, the body is kinematic and its collider a trigger, so a striker passes
        // in and is noticed instead of bouncing off.
        Assert.True(body.IsKinematic && wool.IsTrigger && player.isReady);

        // It goes from clip to clip for as long as it stands.
        world.Seconds(3);
        // Two clips of 1 second and a start delay of at most 0.2 are over before 3 seconds, so a
        // clip still playing shows that the list began again.
        Assert.True(anim.IsPlaying());
        Body striker = LevelBits.Striker(new Vector3(0, 30, 0), new Vector3(0, 0, 8));
        Physics.SendTriggerEnter(wool, striker.Owner.Require<Collider>());

        // The hit undoes the standing state as a whole: the body moves freely, the collider is
        // solid, and no clip goes on posing it.
        Assert.False(body.IsKinematic || wool.IsTrigger || player.Enabled || anim.IsPlaying());
        // The striker moves at 8, so a share of 0.5 gives 4; a negative share passes on nothing
        // and leaves the body at rest.
        Assert.Equal(flies, body.Velocity.Z, 0.001f);
    });

    /// <summary>
    /// Random speed and start time keep copies of one model from moving in step. A second object
    /// with fixed values shows how the settings map onto the clip.
    /// </summary>
    [Fact]
    public void CopiesOfOneClipStandAtTheirOwnTimeAndSpeed() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        List<ClipState> clips = [];
        for (int i = 0; i < 6; i++)
        {
            var pump = new SceneObject("Pump");
            pump.AddChild("Arm");
            Animator anim = pump.Add(new Animator { Clips = [Slide("Take001", 4, default, default) with { Loop = true }] });
            pump.Add(new SimpleAnimationPlayer { enableRandomSpeed = true, randSpeed = [0.5f, 1.5f], randomNormalizeTime = true });
            pump.Spawn();
            clips.Add(anim["Take001"]);
        }

        var fixedPump = new SceneObject("Fixed pump");
        fixedPump.AddChild("Arm");
        Animator fixedAnim = fixedPump.Add(new Animator { Clips = [Slide("Take001", 4, default, default) with { Loop = true }] });
        fixedPump.Add(new SimpleAnimationPlayer { animSpeed = 2, animNormalizeTime = 0.25f });
        fixedPump.Spawn();
        world.Frames();

        Assert.All(clips, clip => Assert.InRange(clip.Speed, 0.5f, 1.5f));
        // Random values may repeat, so the test asks for two different ones among the six, not for
        // six different ones.
        Assert.True(clips.Select(clip => clip.Speed).Distinct().Count() > 1);
        Assert.True(clips.Select(clip => clip.Time).Distinct().Count() > 1);
        Assert.Equal(2, fixedAnim["Take001"].Speed);
        // A normalized time is a share of the length: 0.25 of 4 seconds is 1. The clip is not
        // playing, so the frame just run has not moved it on.
        Assert.Equal(1, fixedAnim["Take001"].Time, 0.001f);
        Assert.False(fixedAnim.IsPlaying());
    });

    /// <summary>
    /// Three boats differ in one setting apiece: one runs, one is never asked to, and one has a
    /// duration of zero, which must put it at the end.
    /// </summary>
    [Fact]
    public void APositionAnimationRunsAlongItsCurveOnlyWhenAskedAndHoldsTheEnd() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        LocalPositionAnimation Boat(bool starts, float seconds) => world.Spawn(new LocalPositionAnimation
        {
            startOnEnable = starts,
            startPos = new Vector3(0, 0, 0),
            endPos = new Vector3(0, 0, 100),
            duration = seconds,
        });

        LocalPositionAnimation sailing = Boat(true, 2), moored = Boat(false, 2), instant = Boat(true, 0);
        world.Seconds(1);
        // Halfway through 2 seconds it is halfway along 100; the tolerance of 2 takes up the frame
        // steps.
        Assert.Equal(50, sailing.Transform.LocalPosition.Z, 2f);
        Assert.Equal(Vector3.Zero, moored.Transform.LocalPosition);
        Assert.Equal(new Vector3(0, 0, 100), instant.Transform.LocalPosition);
        world.Seconds(2);
        // A second past its duration it is exactly at the end, neither beyond it nor back at the
        // start.
        Assert.Equal(new Vector3(0, 0, 100), sailing.Transform.LocalPosition);
    });

    /// <summary>An object with a trigger that plays its clip "Anim" of a second when the vehicle or rider comes in.</summary>
    private static (Animator, Collider) Triggered(string name)
    {
        // The holder is spawned last, when its clip, zone and controller are all in place.
        var holder = new SceneObject(name);
        holder.AddChild("Arm");
        Animator anim = holder.Add(new Animator { Clips = [Slide("Anim", 1, default, new Vector3(1, 0, 0))] });
        Collider zone = holder.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(10) });
        holder.Add(new AnimController { playOnTrigger = true });
        holder.Spawn();
        return (anim, zone);
    }

    /// <summary>A clip that moves the child "Arm" from one local position to another.</summary>
    internal static AnimationClip Slide(string name, float seconds, Vector3 from, Vector3 to) =>
        new(name, seconds, new AnimationTrack("Arm") { Position = VectorCurve.Linear((0, from), (seconds, to)) });
}
