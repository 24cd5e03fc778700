/*
 * Checks which figures carry x-ray bones, how many injuries a RagdollSkeleton shows at once and in
 * a run, and how the first one slows the clock. The timed tests set the static edition first, then
 * let Fixture build a person with seven bones, and report injuries through WasInjury. They read
 * the outcome from the skeleton's counters, the bones' blinking and meshes, and Clock.
 */
using Hangtime.Content;

namespace Hangtime.Game.Tests;

public sealed class XRayTests
{
    [Fact]
    public void TheHeroesCarryTheirXRayBonesFromTheStartAndTheBonesStayOutOfThePairing()
    {
        SceneObject hero = Heroes.All[0].Template();
        SceneObject ragdoll = hero.Find(FigureKit.RagdollName)!;
        List<Transform> paired = [];
        RagdollController.CollectChildren(paired, ragdoll.Transform);

        // Names and order must both match the skeleton's own list. Each bone has an x-ray mesh as
        // a child, so a single one collected here would lengthen the list and shift what follows
        // it.
        Assert.Equal(Skeleton.Bones.Select(bone => bone.Name), paired.Select(bone => bone.Owner.Name));
        Assert.All(paired, bone =>
        {
            InjuryScript injury = bone.Owner.Require<InjuryScript>();
            Assert.Contains(RagdollController.UnpairedMark, injury.boneMesh!.Owner.Name);
            Assert.Equal(bone, injury.boneMesh.Transform.Parent);
        });
        Assert.Equal(0.5f, ragdoll.Find(Skeleton.Chest)!.Require<InjuryScript>().probability);
        Assert.Empty(Wingsuits.All[0].Template().GetAllInChildren<InjuryScript>(includeInactive: true));
    }

    [Theory]
    [InlineData(MultiProjectTypeEnum.Lumbrisk, 3)]
    [InlineData(MultiProjectTypeEnum.Elmquar, 2)]
    public void OnlySoManyInjuriesShowAtOnce(MultiProjectTypeEnum edition, int atOnce) => Fresh.Run(() =>
    {
        MultiProjectTypeConfig.multiProjectType = edition;
        using var world = new TestWorld();
        (RagdollSkeleton skeleton, InjuryScript[] bones) = Fixture(world, speed: 10);

        // No frame runs between the four reports, so no injury can end and make room for the next.
        // With a limit of 3 the fourth bone must not blink, with 2 neither the third nor the
        // fourth.
        foreach (InjuryScript bone in bones[..4])
            skeleton.WasInjury(bone);

        Assert.Equal(atOnce, skeleton.activeInjuries);
        Assert.Equal(atOnce, bones.Count(bone => bone.isBlinking));
    });

    [Theory]
    [InlineData(10, 6)]
    [InlineData(1, 2)]
    public void ARunShowsSixInjuriesAtMostAndASlowBodyOnlyItsFirstOnes(float speed, int shown) => Fresh.Run(() =>
    {
        MultiProjectTypeConfig.multiProjectType = MultiProjectTypeEnum.Elmquar;
        using var world = new TestWorld();
        (RagdollSkeleton skeleton, InjuryScript[] bones) = Fixture(world, speed);

        foreach (InjuryScript bone in bones)
        {
            skeleton.WasInjury(bone);
            // Waiting until no injury is active and the delay is over rules out both as reasons
            // for a refusal. What remains is the limit for the run: of seven reports, six count at
            // speed 10 and two at speed 1.
            world.Until(() => skeleton.activeInjuries == 0 && Clock.RealTime > skeleton.injuriesDelay, 10);
        }

        Assert.Equal(shown, skeleton.injuriesCounter);
        Assert.All(bones, bone => Assert.False(bone.boneMesh!.Enabled));
    });

    [Fact]
    public void TheFirstInjuryBottomsOutTheTimeScaleForOneAndAHalfSecondsThenBringsItBack() => Fresh.Run(() =>
    {
        MultiProjectTypeConfig.multiProjectType = MultiProjectTypeEnum.Lumbrisk;
        using var world = new TestWorld();
        (RagdollSkeleton skeleton, InjuryScript[] bones) = Fixture(world, speed: 10);

        skeleton.WasInjury(bones[0]);
        world.Until(() => Clock.Scale <= 0.05f, 1);
        // Real time is used because the game's own clock is what is being slowed.
        float bottom = Clock.RealTime;
        world.Until(() => Clock.Scale > 0.05f, 3);
        float held = Clock.RealTime - bottom;
        // The scale must return to exactly 1, and the range below allows it a tenth of a second.
        world.Until(() => Clock.Scale == 1, 1);

        Assert.InRange(held, 1.45f, 1.6f);
        Assert.InRange(Clock.RealTime - bottom - held, 0, 0.1f);
        Assert.True(RagdollSkeleton.WasSlowMotion);
    });

    // A skeleton with seven bones on a body that moves at the given speed.
    private static (RagdollSkeleton, InjuryScript[]) Fixture(TestWorld world, float speed)
    {
        var root = new SceneObject("Person");
        var skin = root.AddChild("Skin").Add(new MeshRenderer());
        InjuryScript[] bones = [.. Enumerable.Range(0, 7).Select(i =>
        {
            SceneObject bone = root.AddChild($"Bone {i}");
            return bone.Add(new InjuryScript { boneMesh = bone.AddChild($"Bone mesh {i} {RagdollController.UnpairedMark}").Add(new MeshRenderer()) });
        })];
        var skeleton = root.Add(new RagdollSkeleton { bodyMesh = [skin], bodyStandardMaterial = Material.Default, bodyTransparentMaterial = new Material() });
        root.Spawn();
        Body main = world.Spawn(new Body { UseGravity = false });
        main.Velocity = Vector3.Forward * speed;
        // The controller is never added to the scene; it only hands the skeleton the body whose
        // speed the test has chosen.
        skeleton.ragdollController = new RagdollController { ragdollMainRigid = main };
        return (skeleton, bones);
    }
}
