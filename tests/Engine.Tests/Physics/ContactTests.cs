namespace Hangtime.Engine.Tests;

public sealed class ContactTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>Starts that fall everywhere within the 3 m that a step covers at 150 m/s.</summary>
    private static IEnumerable<float> Offsets => Enumerable.Range(0, 12).Select(i => i * 0.26f);

    [Fact]
    public void AtTopSpeedNothingPassesThroughTheGroundOrAWall()
    {
        Rig.Ground();
        Rig.Block(new Vector3(0, 50, -50), new Vector3(400, 100, 2));
        foreach (float offset in Offsets)
        {
            Body diver = Rig.Car(new Vector3(0, 10 + offset, 0), out _);
            (diver.Velocity, diver.Rotation) = (new Vector3(0, -140, 55), Quaternion.FromEuler(offset * 100, 0, offset * 40));
            Body rammer = Rig.Car(new Vector3(20, 30, -30 + offset), out _);
            rammer.Velocity = new Vector3(0, 0, -150);
            world.Seconds(0.6f);

            Assert.True(diver.WorldCenterOfMass.Y > 0, $"Under the ground at {diver.Position}");
            Assert.True(rammer.Position.Z > -49, $"Through the wall at {rammer.Position}");
            Assert.Equal(150, rammer.Owner.Require<ContactLog>().Hits[0].RelativeVelocity.Z, 0.5f);
            diver.Owner.Destroy();
            rammer.Owner.Destroy();
            world.Frames();
        }
    }

    [Fact]
    public void AtTopSpeedAThinTriggerIsNeverMissedAndSlowsNothing()
    {
        ContactLog gate = Rig.Block(new Vector3(0, 0, 10), new Vector3(20, 20, 0.1f), trigger: true).Owner.Add<ContactLog>();
        foreach (float offset in Offsets)
        {
            Body crate = Rig.Crate(new Vector3(0, 0, offset));
            (crate.Velocity, crate.Continuous) = (new Vector3(0, 0, 150), true);
            world.Seconds(0.2f);
            Assert.Equal(["entered", "left"], crate.Owner.Require<ContactLog>().Events);
            Assert.Equal(150, crate.Velocity.Z);
        }

        Assert.Equal(24, gate.Events.Count);
    }

    [Fact]
    public void ASlideOverManyTrianglesIsOneContactToldToBothSides()
    {
        ContactLog road = Rig.Road(Enumerable.Range(-5, 100).Select(z => new Vector3(0, 0, z)), 3).Owner.Add<ContactLog>();
        Body crate = Rig.Crate(new Vector3(0, 0.51f, 0));
        crate.Velocity = new Vector3(0, -1, 15);
        world.Seconds(4);

        Collision hit = Assert.Single(crate.Owner.Require<ContactLog>().Hits);
        Assert.Equal(["hit"], road.Events);
        Assert.Equal((road.Owner, crate), (hit.Object, road.Hits[0].Body));
        Assert.Equal(1, hit.Normal.Y, 0.01f);
        Assert.Equal(-1, road.Hits[0].Normal.Y, 0.01f);
        Assert.Equal(-15, hit.RelativeVelocity.Z, 0.01f);
        Assert.Equal(0, hit.Point.Y, 0.05f);
        Assert.InRange(crate.Position.Z, 16, 20);
        Assert.True(crate.IsSleeping);
    }

    [Fact]
    public void ThingsFallingThroughATriggerOfManyTrianglesEnterAndLeaveItOnce()
    {
        MeshCollider sheet = Rig.Road(Enumerable.Range(-5, 20).Select(z => new Vector3(0, 2, z)), 10);
        sheet.IsTrigger = true;
        ContactLog sheetLog = sheet.Owner.Add<ContactLog>();
        Body[] crates = [.. Enumerable.Range(0, 4).Select(i => Rig.Crate(new Vector3(i * 2 - 3, 4 + i, i)))];
        world.Seconds(2);

        foreach (Body crate in crates)
            Assert.Equal(["entered", "left"], crate.Owner.Require<ContactLog>().Events);
        Assert.Equal(8, sheetLog.Events.Count);
    }

    [Fact]
    public void ThingsFarApartEachPassThroughTheThinTriggerInTheirWayAndNoOther()
    {
        // Thin gates at the far ends of a long stretch, and one in between that nothing comes near.
        BoxCollider[] gates = [.. new[] { -300f, 0, 300 }.Select(x => Rig.Block(new Vector3(x, 0, 10), new Vector3(4, 4, 0.05f), trigger: true))];
        ContactLog[] gateLogs = [.. gates.Select(gate => gate.Owner.Add<ContactLog>())];
        Body[] crates = [.. new[] { -300f, 300 }.Select(x => Rig.Crate(new Vector3(x, 0, 0)))];
        foreach (Body crate in crates)
            (crate.UseGravity, crate.Velocity) = (false, new Vector3(0, 0, 120));
        world.Seconds(0.5f);

        foreach (Body crate in crates)
            Assert.Equal(["entered", "left"], crate.Owner.Require<ContactLog>().Events);
        Assert.Equal([2, 0, 2], gateLogs.Select(log => log.Events.Count));
    }

    [Fact]
    public void AListenerThatJoinsAContactLaterHearsHowHardItPresses()
    {
        Rig.Ground();
        Body sled = Rig.Block(new Vector3(0, 0.51f, 0), Vector3.One).Owner.Add(new Body { Mass = 10 });
        sled.Velocity = new Vector3(0, 0, 15);
        world.Seconds(0.5f);
        PressLog log = sled.Owner.Add<PressLog>();
        world.Seconds(0.5f);

        Assert.InRange(log.Presses.Count, 20, 30);
        foreach (Collision press in log.Presses)
        {
            Assert.Equal(10 * 9.81f * Clock.PhysicsStep, press.Impulse.Y, 0.2f);
            Assert.Equal(1, press.Normal.Y, 0.01f);
            Assert.Equal(0, press.Point.Y, 0.05f);
        }
    }

    [Fact]
    public void AListenerOnlyForTheFirstTouchHearsWhereAndHowHardItLanded()
    {
        Rig.Ground();
        Body crate = Rig.Block(new Vector3(0, 1, 0), Vector3.One).Owner.Add(new Body { Mass = 10 });
        crate.Velocity = new Vector3(0, -5, 0);
        FirstTouchLog log = crate.Owner.Add<FirstTouchLog>();
        world.Seconds(0.5f);

        Collision hit = Assert.Single(log.Hits);
        Assert.True(hit.Impulse.Y > 0);
        Assert.Equal(1, hit.Normal.Y, 0.01f);
        Assert.Equal(0, hit.Point.Y, 0.05f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABouncySurfaceGivesBackItsShareOfTheImpact(bool continuous)
    {
        Rig.Ground().Material = new Surface(Bounce: 1);
        Body ball = new SceneObject("Ball") { Transform = { Position = new Vector3(1, 1.1f, 5) } }.Spawn().Add<Body>();
        ball.Owner.Add<SphereCollider>();
        (ball.Velocity, ball.Continuous, ball.UseGravity) = (new Vector3(0, -20, 0), continuous, false);
        world.Seconds(0.3f);

        Assert.Equal(10, ball.Velocity.Y, 0.5f);
    }

    [Theory]
    [InlineData("off")]
    [InlineData("trigger")]
    [InlineData("layer")]
    [InlineData("size")]
    [InlineData("moved")]
    public void WhatRestsOnAColliderFallsWhenItChanges(string change)
    {
        BoxCollider shelf = Rig.Block(Vector3.Zero, new Vector3(8, 1, 8));
        Body crate = Rig.Crate(new Vector3(3, 1, 0));
        Physics.IgnoreLayers(Layers.Default, Layers.Ui);
        world.Until(() => crate.IsSleeping);
        switch (change)
        {
            case "off": shelf.Enabled = false; break;
            case "trigger": shelf.IsTrigger = true; break;
            case "layer": shelf.Owner.Layer = Layers.Ui; break;
            case "size": shelf.Transform.LocalScale = new Vector3(0.1f); break;
            case "moved": shelf.Transform.Position = new Vector3(-20, 0, 0); break;
        }

        world.Seconds(1);
        Assert.True(crate.Position.Y < -2);
    }

    /// <summary>
    /// The crate hangs just over the shelf, close enough to be paired with it, while the two cannot push each other;
    /// once they can, it must land, however the pair was judged before.
    /// </summary>
    [Theory]
    [InlineData("trigger made solid")]
    [InlineData("kinematic made dynamic")]
    [InlineData("layers met again")]
    public void WhatAColliderMayNowPushItStopsAtOnce(string change)
    {
        BoxCollider shelf = Rig.Block(Vector3.Zero, new Vector3(8, 1, 8), trigger: change == "trigger made solid");
        Body crate = Rig.Crate(new Vector3(3, 1.2f, 0));
        crate.IsKinematic = change == "kinematic made dynamic";
        if (change == "layers met again")
        {
            crate.Owner.Layer = Layers.Ui;
            Physics.IgnoreLayers(Layers.Default, Layers.Ui);
        }

        world.Frames(2);
        switch (change)
        {
            case "trigger made solid": shelf.IsTrigger = false; break;
            case "kinematic made dynamic": crate.IsKinematic = false; break;
            case "layers met again": Physics.IgnoreLayers(Layers.Default, Layers.Ui, ignore: false); break;
        }

        world.Seconds(1);
        Assert.Equal(1, crate.Position.Y, 0.05f);
    }

    [Fact]
    public void AKinematicTriggerNoticesFixedThingsAndOtherTriggers()
    {
        Rig.Block(new Vector3(0, 0, 3), Vector3.One);
        Rig.Block(new Vector3(0, 0, 6), Vector3.One, trigger: true);
        Body probe = Rig.Crate(Vector3.Zero);
        probe.IsKinematic = probe.Owner.Require<Collider>().IsTrigger = true;
        for (int frame = 0; frame < 90; frame++)
        {
            probe.Transform.Position += new Vector3(0, 0, 0.1f);
            world.Frames();
        }

        Assert.Equal(["entered", "left", "entered", "left"], probe.Owner.Require<ContactLog>().Events);
    }

    /// <summary>
    /// Trigger panels that ride on one body, each on a body of its own as a vehicle's doors do, find what each of them
    /// passes and nothing that only the other does, wherever the carrier has taken them since the last step.
    /// </summary>
    [Fact]
    public void TriggerPanelsRidingOnOneBodyEachNoticeWhatTheyPass()
    {
        Rig.Block(new Vector3(-1, 0, 3), Vector3.One);
        Rig.Block(new Vector3(-1, 0, 6), Vector3.One, trigger: true);
        Rig.Block(new Vector3(1, 0, 9), Vector3.One);
        var carrier = new SceneObject("Carrier");
        carrier.Add(new Body { IsKinematic = true });
        ContactLog[] panels =
        [
            .. from x in new[] { -1f, 1f }
               let panel = carrier.AddChild("Panel", new Vector3(x, 0, 0))
               select panel.Add(new Body { IsKinematic = true }).Owner.Add(new BoxCollider { Size = new Vector3(0.5f), IsTrigger = true })
                   .Owner.Add<ContactLog>(),
        ];
        carrier.Spawn();
        for (int frame = 0; frame < 120; frame++)
        {
            carrier.Transform.Position += new Vector3(0, 0, 0.1f);
            world.Frames();
        }

        Assert.Equal(["entered", "left", "entered", "left"], panels[0].Events);
        Assert.Equal(["entered", "left"], panels[1].Events);
    }

    [Fact]
    public void CastsHitTriggersAndSeamsKeepToTheirMaskAndSkipWhatTheyStartIn()
    {
        MeshCollider ground = Rig.Ground();
        ground.Owner.Layer = Layers.Ui;
        BoxCollider zone = Rig.Block(new Vector3(0, 5, 20), new Vector3(2), trigger: true);
        Rig.Crate(new Vector3(0, 10, 20));
        var from = new Vector3(0, 10, 20);

        Assert.True(Physics.Raycast(from, Vector3.Down * 3, out RayHit hit));
        Assert.Equal(new RayHit(zone, new Vector3(0, 6, 20), Vector3.Up, 4), hit);
        Assert.True(Physics.Raycast(from, Vector3.Down, out hit, mask: 1 << Layers.Ui) && hit.Collider == ground);
        Assert.False(Physics.Raycast(from, Vector3.Down, out _, maxDistance: 3.9f));
        Assert.True(Physics.SphereCast(from, 0.3f, Vector3.Down, out hit));
        Assert.Equal(3.7f, hit.Distance, 0.01f);
        Assert.Equal(6, hit.Point.Y, 0.01f);
        Assert.Equal(1, hit.Normal.Y, 0.01f);
        Assert.Equal([ground, zone], Physics.OverlapSphere(new Vector3(0, 2, 20), 2.5f));
    }

    /// <summary>
    /// Triggers sliding fast up a ramp just above its triangles, inside their bounds all the way, are in it only where
    /// they dip into it; one dropped through the ramp so fast that it is never in it at a step's end still passed it.
    /// </summary>
    [Fact]
    public void TriggersAlongARampAreInItWhereTheyDipIntoItOrPassedThroughIt()
    {
        Rig.Road(Enumerable.Range(0, 60).Select(i => new Vector3(0, 0.5f, 1) * i), halfWidth: 10);
        Vector3 up = Vector3.Normalize(new Vector3(0, 1, -0.5f)), along = Vector3.Normalize(new Vector3(0, 0.5f, 1));
        // An unturned metre box reaches 0.67 m below its centre across this slope.
        (ContactLog Log, Vector3 Stride)[] probes =
        [
            (Probe(new Vector3(3, 2.5f, 5) + up * 0.57f), along),
            (Probe(new Vector3(-3, 2.5f, 5) + up * 0.77f), along),
            (Probe(new Vector3(0, 20.5f, 20)), Vector3.Down * 3),
        ];
        for (int frame = 0; frame < 20; frame++)
        {
            foreach ((ContactLog log, Vector3 stride) in probes)
                log.Transform.Position += stride;
            world.Frames();
        }

        Assert.Equal(["entered"], probes[0].Log.Events);
        Assert.Empty(probes[1].Log.Events);
        Assert.Equal(["entered", "left"], probes[2].Log.Events);

        static ContactLog Probe(Vector3 at)
        {
            BoxCollider box = Rig.Block(at, Vector3.One, trigger: true);
            box.Owner.Add(new Body { IsKinematic = true });
            return box.Owner.Add<ContactLog>();
        }
    }

    /// <summary>Short casts look among the shapes about them, long ones down the tree; both find the same nearest hit.</summary>
    [Theory]
    [InlineData(6f)]
    [InlineData(float.PositiveInfinity)]
    public void ShortAndLongCastsFindTheNearestHitTheSameWay(float reach)
    {
        MeshCollider ground = Rig.Ground();
        BoxCollider zone = Rig.Block(new Vector3(0, 5, 20), new Vector3(2), trigger: true);
        Body crate = Rig.Crate(new Vector3(0, 10, 20));
        var above = new Vector3(0, 8, 20);

        Assert.True(Physics.Raycast(above, Vector3.Down, out RayHit hit, reach));
        Assert.Equal(new RayHit(zone, new Vector3(0, 6, 20), Vector3.Up, 2), hit);
        Assert.True(Physics.Raycast(new Vector3(0, 5, 20), Vector3.Down, out hit, reach) && hit.Collider == ground);
        Assert.Equal(5, hit.Distance, 0.001f);
        Assert.True(Physics.Raycast(above, Vector3.Up, out hit, reach) && hit.Collider.Body == crate);
        Assert.Equal(1.5f, hit.Distance, 0.001f);
        Assert.False(Physics.Raycast(above, Vector3.Up, out _, reach, Layers.DefaultRayMask, passThrough: crate));
        Assert.False(Physics.Raycast(above, Vector3.Down, out _, reach, mask: 1 << Layers.Ui));
        Assert.False(Physics.Raycast(new Vector3(0, 8, 30), Vector3.Down, out _, maxDistance: 7.9f));
    }

    /// <summary>
    /// A slanting sight line gathers boxes that lie off its line; passing those over must not lose a shape it does
    /// meet: at a corner, along a face, through a box it barely clips, or past one it only nearly touches.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 20f)]
    [InlineData(-4f, 0.4f, 22f)]
    [InlineData(1.999f, 2f, 20f)]
    [InlineData(2.001f, 2f, 20f)]
    [InlineData(7f, 1f, 26f)]
    [InlineData(-6f, 3f, 35f)]
    [InlineData(0f, 4f, 18f)]
    public void SlantingShortCastsFindWhatTheLongCastFinds(float x, float y, float z)
    {
        Rig.Ground();
        Rig.Block(new Vector3(0, 1, 20), new Vector3(4, 2, 4));
        Rig.Block(new Vector3(-5, 1, 24), new Vector3(2, 2, 2), trigger: true);
        Rig.Block(new Vector3(6, 0.5f, 27), new Vector3(2, 1, 2));
        Rig.Crate(new Vector3(-6, 3, 34));
        Rig.Block(new Vector3(0, 4, 10), new Vector3(1, 1, 1));
        var lens = new Vector3(0, 4, 2);
        Vector3 sight = new Vector3(x, y, z) - lens;
        float reach = sight.Length() + 2;

        bool near = Physics.Raycast(lens, sight, out RayHit shortHit, reach);
        bool far = Physics.Raycast(lens, sight, out RayHit longHit, float.PositiveInfinity);

        Assert.True(reach <= 40);
        Assert.Equal(far && longHit.Distance <= reach, near);
        if (near)
        {
            Assert.Equal(longHit.Collider, shortHit.Collider);
            Assert.Equal(longHit.Distance, shortHit.Distance, 0.001f);
        }
    }

    /// <summary>
    /// A pair at rest in a trigger that nobody listens to is passed over, but a listener added later, on either side
    /// or on the body above a collider, is told from the next step on, and one taken away is told no more.
    /// </summary>
    [Fact]
    public void AListenerAddedToAPairAtRestIsToldItsStays()
    {
        Rig.Ground();
        BoxCollider zone = Rig.Block(new Vector3(0, 2, 20), new Vector3(6), trigger: true);
        Body crate = Rig.Crate(new Vector3(0, 0.5f, 20));
        SceneObject lid = crate.Owner.AddChild("Lid", new Vector3(0, 0.4f, 0));
        lid.Add<BoxCollider>().Size = new Vector3(1, 0.2f, 1);
        world.Seconds(1.5f);
        Assert.True(crate.IsSleeping);

        StayCount onZone = zone.Owner.Add<StayCount>(), onBody = crate.Owner.Add<StayCount>(), onLid = lid.Add<StayCount>();
        world.Seconds(0.5f);
        Assert.All([onZone, onBody, onLid], count => Assert.InRange(count.Stays, 20, 60));
        Assert.Equal(2 * onLid.Stays, onBody.Stays);

        int before = onBody.Stays;
        onBody.Destroy();
        world.Seconds(0.5f);
        Assert.Equal(before, onBody.Stays);
        Assert.InRange(onLid.Stays, 40, 120);
    }

    /// <summary>A pair whose collider a listener switches off while the pairs are being told is not told of again, in that step or later.</summary>
    [Fact]
    public void APairSwitchedOffByWhatAnEarlierPairWasToldIsNotToldOfAgain()
    {
        Rig.Ground();
        BoxCollider zone = Rig.Block(new Vector3(0, 2, 20), new Vector3(8), trigger: true);
        Body first = Rig.Crate(new Vector3(-2, 0.5f, 20));
        world.Seconds(0.5f);
        Collider second = Rig.Crate(new Vector3(2, 0.5f, 20)).Owner.Require<Collider>();
        world.Seconds(1.5f);

        Switcher switcher = zone.Owner.Add<Switcher>();
        (switcher.Keep, switcher.Target) = (first.Owner.Require<Collider>(), second);
        world.Seconds(0.5f);

        Assert.False(second.Enabled);
        Assert.Contains(switcher.Told, told => told == "switched");
        Assert.DoesNotContain("second", switcher.Told.SkipWhile(told => told != "switched"));
    }

    /// <summary>The triggers that moving things look for are listed once and kept: a trigger made, or a block made a trigger, in play must join the list.</summary>
    [Fact]
    public void TriggersMadeInPlayAreEnteredByWhatFallsThroughThem()
    {
        Body[] crates = [Rig.Crate(new Vector3(0, 30, 0)), Rig.Crate(new Vector3(10, 30, 0))];
        world.Seconds(0.3f);
        Rig.Block(new Vector3(0, 10, 0), new Vector3(4, 1, 4), trigger: true);
        BoxCollider block = Rig.Block(new Vector3(10, 10, 0), new Vector3(4, 1, 4));
        world.Frames();
        block.IsTrigger = true;
        world.Seconds(2);

        Assert.All(crates, crate => Assert.Equal(["entered", "left"], crate.Owner.Require<ContactLog>().Events));
    }

    /// <summary>
    /// A wide zone, square or turned, is entered and left once by what falls right through it, deep inside it most of
    /// the way, and never by what falls just beside it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(45)]
    [InlineData(90)]
    public void AWideZoneIsEnteredAndLeftOnceByWhatFallsThroughItAndNotByWhatLandsBesideIt(float turn)
    {
        Rig.Ground();
        BoxCollider zone = Rig.Block(new Vector3(0, 12, 0), new Vector3(8, 16, 8), trigger: true);
        zone.Transform.Euler = new Vector3(0, turn, 0);
        Body through = Rig.Crate(new Vector3(0, 25, 0));
        // Turned, the zone's bounds take in the corner where this one falls, outside the zone itself.
        Body beside = Rig.Crate(turn == 45 ? new Vector3(3.5f, 8, 3.5f) : new Vector3(4.52f, 8, 0));
        world.Seconds(4);

        Assert.Equal(["entered", "left", "hit"], through.Owner.Require<ContactLog>().Events);
        Assert.Equal(["hit"], beside.Owner.Require<ContactLog>().Events);
    }

    /// <summary>
    /// A crate resting on the ground half out of the bottom of a wide square zone is in it, and stays in it; a ball
    /// just off the zone's corner is not, though its bounds reach in, and though the centre of the turned body that
    /// carries it is inside.
    /// </summary>
    [Fact]
    public void WhatIsInAnUnturnedZoneIsJudgedByItsShapeNotItsBoundsOrItsBody()
    {
        Rig.Ground();
        Rig.Block(new Vector3(0, 2.4f, 20), new Vector3(16, 4, 4), trigger: true);
        Body resting = Rig.Crate(new Vector3(2, 1.5f, 20));
        var pair = new SceneObject("Pair") { Transform = { Position = new Vector3(6.4f, 3, 20.4f), Euler = new Vector3(0, 180, 0) } };
        pair.Add(new Body { IsKinematic = true });
        SceneObject outside = pair.AddChild("Outside", new Vector3(-2, 0, -2));
        outside.Add(new SphereCollider { Radius = 0.5f });
        ContactLog offCorner = outside.Add<ContactLog>();
        pair.AddChild("Inside", new Vector3(2, 0, 2)).Add(new SphereCollider { Radius = 0.5f });
        pair.Spawn();
        for (int frame = 0; frame < 120; frame++)
        {
            pair.Transform.Position += new Vector3(0, -0.01f, 0);
            world.Frames();
        }

        Assert.True(resting.IsSleeping);
        Assert.Equal(["entered", "hit"], resting.Owner.Require<ContactLog>().Events);
        Assert.Empty(offCorner.Events);
    }

    /// <summary>Questions between steps are caught up with game code only when something has moved since the last one.</summary>
    [Fact]
    public void CastsBetweenStepsFindABodyWhereverGameCodeHasJustPutIt()
    {
        Rig.Ground();
        Body crate = Rig.Crate(new Vector3(0, 0.5f, 0));
        world.Seconds(1);
        Collider? Under(float x) => Physics.Raycast(new Vector3(x, 10, 0), Vector3.Down, out RayHit hit) ? hit.Collider : null;
        Collider box = crate.Owner.Require<Collider>();

        Assert.Equal(box, Under(0));
        crate.MovePosition(new Vector3(5, 0.5f, 0));
        Assert.Equal(box, Under(5));
        Assert.NotEqual(box, Under(0));
        crate.Transform.Position = new Vector3(10, 0.5f, 0);
        Assert.Equal(box, Under(10));
        crate.Position = new Vector3(15, 0.5f, 0);
        Assert.Equal(box, Under(15));
        crate.Owner.Active = false;
        Assert.NotEqual(box, Under(15));
    }

    /// <summary>
    /// A question asked after only a lone collider moved leaves the bodies as they were; one moved through a parent
    /// after that, or put somewhere directly, is still found where it went.
    /// </summary>
    [Fact]
    public void CastsAfterALoneColliderMovedStillFindBodiesMovedNext()
    {
        Rig.Ground();
        SceneObject holder = new SceneObject("Holder").Spawn();
        Body crate = Rig.Crate(new Vector3(0, 0.5f, 0));
        crate.Transform.SetParent(holder.Transform);
        BoxCollider lens = Rig.Block(new Vector3(-20, 0, 0), Vector3.One, trigger: true);
        world.Seconds(1);
        Collider? Under(float x) => Physics.Raycast(new Vector3(x, 10, 0), Vector3.Down, out RayHit hit) ? hit.Collider : null;
        Collider box = crate.Owner.Require<Collider>();

        foreach (float x in new[] { 5f, 10f, 15f })
        {
            lens.Transform.Position = new Vector3(-20 - x, 0, 0);
            Assert.Equal(box, Under(x - 5));
            if (x == 15)
                crate.Position = new Vector3(x, 0.5f, 0);
            else
                holder.Transform.Position = new Vector3(x, 0, 0);
            Assert.Equal(box, Under(x));
            Assert.NotEqual(box, Under(x - 5));
        }
    }

    /// <summary>
    /// Showing the bodies is the only move that needs no looking over; a collider moved within a falling body, through
    /// a parent that has none, or through a parent it was put under in play, is found where it went.
    /// </summary>
    [Fact]
    public void CastsBetweenStepsFindACollidersMovedThroughItsParentsOrWithinAMovingBody()
    {
        Body crate = Rig.Crate(new Vector3(0, 5, 0));
        SceneObject flap = crate.Owner.AddChild("Flap");
        BoxCollider flapBox = flap.Add(new BoxCollider());
        var holder = new SceneObject("Holder");
        BoxCollider held = holder.AddChild("Held").Add(new BoxCollider());
        holder.Spawn();
        SceneObject mover = new SceneObject("Mover").Spawn();
        BoxCollider carried = Rig.Block(new Vector3(-20, 0, 0), Vector3.One);
        world.Frames(30);
        Collider? Under(float x) => Physics.Raycast(new Vector3(x, 10, 0), Vector3.Down, out RayHit hit) ? hit.Collider : null;

        Assert.True(crate.Velocity.Y < -1);
        flap.Transform.LocalPosition = new Vector3(5, 0, 0);
        Assert.Equal(flapBox, Under(5));
        holder.Transform.Position = new Vector3(10, 0, 0);
        Assert.Equal(held, Under(10));
        carried.Transform.SetParent(mover.Transform);
        Assert.Equal(carried, Under(-20));
        mover.Transform.Position = new Vector3(35, 0, 0);
        Assert.Equal(carried, Under(15));
        world.Frames();
        Assert.Equal(flapBox, Under(5));
    }

    /// <summary>Switches the target off when told that the kept collider stays, and notes who it is told of.</summary>
    private sealed class Switcher : Component
    {
        public Collider? Keep, Target;

        public List<string> Told { get; } = [];

        protected override void OnTriggerStay(Collider other)
        {
            Told.Add(other == Target ? "second" : "first");
            if (other != Keep || Target is not { Enabled: true } target)
                return;
            target.Enabled = false;
            Told.Add("switched");
        }
    }

    private sealed class StayCount : Component
    {
        public int Stays { get; private set; }

        protected override void OnTriggerStay(Collider other) => Stays++;
    }

    private sealed class FirstTouchLog : Component
    {
        public List<Collision> Hits { get; } = [];

        protected override void OnCollisionEnter(in Collision collision) => Hits.Add(collision);
    }
}
