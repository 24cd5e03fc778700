/*
 * Checks what a scene target does when it is struck: it slows what hit it, hides or switches
 * itself off, and sets its shards loose. One test drives a car into the level kit's full target
 * with its frame and villain, one calls HitTarget directly with a limp figure, and one uses a bare
 * target that has no renderer. KitTarget returns its scene unspawned, so callers can add to it
 * before they spawn it.
 */
using Hangtime.Content;
using static Hangtime.Game.Tests.LevelBits;

namespace Hangtime.Game.Tests;

public class SceneTargetTests
{
    /// <summary>The level kit's target at the origin, in a level of its own, with a stand-in for its villain.</summary>
    private static (SceneObject Scene, SceneTarget Target) KitTarget()
    {
        // Registered under the path the villain container loads from, and before the scene spawns,
        // so that the container finds a figure to create.
        Resources.Register(VillainContainer.FigureFolder + VillainContainer.VillainName, () => new SceneObject("Figure"));
        var scene = new SceneObject("Level");
        return (scene, SceneTargets.Build(scene, Vector3.Zero, radius: 3, Color.White, Color.Hex(0xF0453A)));
    }

    [Fact]
    public void TheKitTargetBurstsAtTheVehicleSlowsItAndDropsItsFrame() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        (SceneObject scene, SceneTarget target) = KitTarget();
        // One unit thick and centred half a unit down, so its top face lies at height 0.
        scene.AddChild("Ground", Vector3.Down * 0.5f).Add(new BoxCollider { Size = new Vector3(40, 1, 40) });
        scene.Spawn();
        // Half a second of physics shows that the frame holds by itself before the hit.
        world.Seconds(0.5f);
        SceneObject frame = scene.Find("Frame")!;
        Assert.All(frame.GetAllInChildren<Body>(), brick => Assert.True(brick.IsKinematic));
        Assert.NotNull(scene.Find("Villain")!.Get<VillainContainer>()!.instaniatedTarget);
        Assert.Equal(target.Transform.Position, target.EndPos);

        RearWheelDrive car = Car(new Vector3(0, 3, -6), new Vector3(2, 1, 12));
        world.Until(() => target.hitted, 2);
        world.Frames();

        // The hit halves the motion along the ground and drops the vertical part: (2, 1, 12)
        // becomes (1, 0, 6).
        Assert.Equal(new Vector3(1, 0, 6), car.rigid.Velocity);
        Assert.False(target.Owner.Require<Renderer>().Enabled);
        Assert.False(target.Owner.Require<Collider>().Enabled);
        Transform pieces = target.shatterParent!;
        Assert.Null(pieces.Parent);
        Assert.True(AllLoose(pieces));

        world.Seconds(3);
        // The frame needs time to give way, and one loose brick is enough.
        Assert.Contains(frame.GetAllInChildren<Body>(), brick => !brick.IsKinematic);
    });

    [Fact]
    public void ALimpFigureThatHitsTheTargetSlowsInEveryBoneAlike() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        (SceneObject scene, SceneTarget target) = KitTarget();
        // High up and well behind the target, so that nothing touches it and the direct call below
        // is the only hit.
        var vehicle = new SceneObject("Flyer") { Transform = { LocalPosition = new Vector3(0, 30, -20) } };
        vehicle.Add(new Body { UseGravity = false });
        RagdollController person = FigureKit.Mount(vehicle, new FigureDesign(new FigureLook { Top = Color.White, Legs = Color.Black }, FigureStyle.Dummy), Vector3.Zero, Vector3.Up, Vector3.One);
        scene.Spawn();
        vehicle.Spawn();
        world.Frames();
        person.EnablePhysicRagdoll();
        world.Frames();
        Vector3 falling = new(0, -25, 12);
        List<Body> bones = person.ragdollObject!.GetAllInChildren<Body>();
        foreach (Body bone in bones)
            bone.Velocity = falling;

        // Only the main bone is passed in, yet all bones must slow by the same factor, or the
        // figure would be torn at its joints. No step follows, so physics cannot alter the speeds
        // before they are compared.
        target.HitTarget(person.ragdollMainRigid!);

        Assert.All(bones, bone => Assert.Equal(falling * target.clampVelocityFactor, bone.Velocity));
    });

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ATargetWithoutARendererSwitchesItselfOffAtTheHit(bool keepObject, bool stillActive) => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var target = new SceneTarget { dontDisableGameobject = keepObject };
        SceneObject zone = Zone(target, new Vector3(4));
        target.shatterParent = Pieces(zone, 2);
        zone.Spawn();
        world.Frames();
        Assert.False(target.shatterParent.Owner.Active);

        Car(Vector3.Back * 5, Vector3.Forward * 12);
        world.Until(() => target.hitted, 2);
        world.Frames();

        Assert.Equal(stillActive, zone.Active);
        // When the zone is switched off, shards still beneath it could not be active in the scene,
        // so they have to leave it first.
        Assert.True(target.shatterParent.Owner.IsActiveInScene);
    });
}
