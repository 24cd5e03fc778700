/*
 * Checks when the cutscene shows its camera, how the dummy hangs from the crane, and that no scene
 * is available without a controller. Stage builds the crane, spring, camera and controller, and
 * with useRagdoll also a target holding the body from Dummy. The tests then call PlayCutscene and
 * let world time pass before they look at the results.
 */
namespace Hangtime.Game.Tests;

public class CutsceneTests
{
    [Fact]
    public void TheSceneShowsItsCameraFromHalfASecondToThreeAndAHalf() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        (CutscenesController cutscene, Camera camera) = Stage(useRagdoll: false);
        // Spawning alone has to switch the camera's object off, since nothing has been played yet.
        Assert.False(camera.Owner.Active);
        Assert.True(CutscenesController.IsAvailable);

        cutscene.PlayCutscene();
        Assert.True(CutscenesController.IsPlaying);
        // The waits add up to 0.45, 0.55, 3.45 and 3.55 seconds, so each switch, at 0.5 and at
        // 3.5, is bracketed with 0.05 seconds to spare on either side.
        world.Seconds(0.45f);
        Assert.False(camera.Owner.Active);
        world.Seconds(0.1f);
        Assert.True(camera.Owner.Active);
        world.Seconds(2.9f);
        Assert.True(camera.Owner.Active);
        world.Seconds(0.1f);
        Assert.False(camera.Owner.Active);
        Assert.False(CutscenesController.IsPlaying);
    });

    // The dummy's hook body is held by the spring and the line runs to it; its bones stay whole.
    [Fact]
    public void TheDummyHangsOnTheSpringUnderItsLine() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        (CutscenesController cutscene, Camera camera) = Stage(useRagdoll: true);

        cutscene.PlayCutscene();
        // Three seconds lies inside the span in which the camera is shown, so its aim can still be
        // checked.
        world.Seconds(3);

        // Stage leaves Connected unset, so a body found here was attached while the scene played.
        Body hook = cutscene.springJoint!.Connected!;
        Assert.NotNull(hook);
        // The crane stands at height 10, so the hook may hang at most 4 below it.
        Assert.InRange(hook.Position.Y, 6, 10);
        Assert.Equal(hook.Transform, cutscene.endLine);
        Assert.Equal(cutscene.startLine!.Position, cutscene.lineRender!.Points[0]);
        Assert.InRange(Vector3.Distance(hook.Position, cutscene.lineRender.Points[1]), 0, 0.05f);
        // The dot product of two unit vectors is the cosine of the angle between them, so 0.99
        // lets the aim miss the crane by about 8 degrees.
        Vector3 aim = camera.Transform.Forward;
        Assert.True(Vector3.Dot(aim, Vector3.Normalize(new Vector3(0, 10, 0) - camera.Transform.Position)) > 0.99f, $"{aim}");
    });

    [Fact]
    public void WithoutAControllerThereIsNoScene() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        Assert.False(CutscenesController.IsAvailable);
    });

    private static (CutscenesController Cutscene, Camera Camera) Stage(bool useRagdoll)
    {
        var root = new SceneObject("Cutscene");
        SceneObject eye = root.AddChild("Camera", new Vector3(0, 8, -12));
        Camera camera = eye.Add(new Camera());
        SceneObject crane = root.AddChild("Crane", new Vector3(0, 10, 0));
        // Kinematic, so the pull of the spring moves the dummy and not the crane.
        crane.Add(new Body { IsKinematic = true });
        SpringJoint spring = crane.Add(new SpringJoint { Spring = 300, Damper = 20 });
        var cutscene = root.Add(new CutscenesController
        {
            camera = camera,
            useRagdoll = useRagdoll,
            springJoint = spring,
            startRagdollPosition = root.AddChild("Start", new Vector3(0, 8, 0)).Transform,
            useLine = true,
            startLine = crane.Transform,
        });
        if (useRagdoll)
        {
            eye.Add(new LookAtTarget { customTarget = crane.Transform });
            // This target names the whole template, which carries a CutscenesTarget of its own
            // that names the inner ragdoll, its pelvis and its anchor.
            root.AddChild("Target").Add(new CutscenesTarget { ragdoll = Dummy() });
        }

        root.Spawn();
        return (cutscene, camera);
    }

    // Two boxes on a ball joint, the upper one the hook.
    private static SceneObject Dummy()
    {
        var template = new SceneObject("Dummy");
        SceneObject ragdoll = template.AddChild("Ragdoll");
        SceneObject pelvis = ragdoll.AddChild("Pelvis");
        Body hip = pelvis.Add(new Body { IsKinematic = true, Mass = 10 });
        pelvis.Add(new BoxCollider { Size = new Vector3(0.4f) });
        SceneObject chest = pelvis.AddChild("Chest", Vector3.Up * 0.5f);
        Body upper = chest.Add(new Body { IsKinematic = true, Mass = 10 });
        chest.Add(new BoxCollider { Size = new Vector3(0.4f) });
        chest.Add(new FixedJoint { Connected = hip });
        template.Add(new CutscenesTarget { ragdoll = ragdoll, pelvis = hip, rigidAnchor = upper });
        // Only the inner ragdoll is switched off; the template around it stays active.
        ragdoll.Active = false;
        return template;
    }
}
