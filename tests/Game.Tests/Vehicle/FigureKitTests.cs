/*
 * Checks that the built figures fit what the ragdoll code and the animations ask of them. The
 * model and the ragdoll must list the same bones in the same order, and each clip must carry a
 * track for each bone. The last test covers the playback speed under a changed clock scale.
 */
using Hangtime.Content;

namespace Hangtime.Game.Tests;

public sealed class FigureKitTests
{
    private static readonly FigureDesign Someone = new(new FigureLook { Top = Color.White, Legs = Color.Black }, FigureStyle.Rider);

    [Fact]
    public void TheAnimatedModelAndTheRagdollPairBoneForBoneEvenWithUnpairedPiecesOnTheBones()
    {
        SceneObject model = FigureKit.Model(Someone), ragdoll = FigureKit.Ragdoll(Someone);
        // The knee cap carries no mark itself, so it is left out only if the walk skips everything
        // below a marked piece.
        ragdoll.Find(Skeleton.ShinLeft)!.AddChild("Shin bone " + RagdollController.UnpairedMark).AddChild("Knee cap");
        List<Transform> animated = [], limp = [];

        RagdollController.CollectChildren(animated, model.Transform);
        RagdollController.CollectChildren(limp, ragdoll.Transform);

        // Compared in order, since pairing by place would go wrong with the right names in another
        // order.
        Assert.Equal(Skeleton.Bones.Select(bone => bone.Name), animated.Select(bone => bone.Owner.Name));
        Assert.Equal(Skeleton.Bones.Select(bone => bone.Name), limp.Select(bone => bone.Owner.Name));
        Assert.All(limp, bone => Assert.NotNull(bone.Owner.Get<Body>()));
        Assert.InRange(Skeleton.Mass, 40, 100);
    }

    public static TheoryData<FigureStyle> Styles => [.. Enum.GetValues<FigureStyle>()];

    [Theory]
    [MemberData(nameof(Styles))]
    public void EveryClipTheGamePlaysIsThereAndWhateverHasAClipQueuedBehindItEnds(FigureStyle style)
    {
        // ToDictionary throws on a repeated name, so this also fails a style that has two clips of
        // one name.
        Dictionary<string, AnimationClip> clips = FigureClips.For(style).ToDictionary(clip => clip.Name);
        // A struck dummy goes limp at its launch, and the jump and the start play only where a model has them.
        string[] played = style switch
        {
            FigureStyle.Rider => ["Idle", "KiwaDoGracza", "Start", "RideLoop", "UpAndDown", "Jump", "JetpackStart", "JetpackLoop", "LandingLoop"],
            FigureStyle.Dummy => ["Idle", "KiwaDoGracza", "LandingLoop"],
            _ => ["Idle", "KiwaDoGracza", "Start", "UpAndDown", "Jump", "FlyingLoop", "FlyWaveHandsLoop", "ArmsOut", "ArmsIn", "FallingLoop", "Running", "JetpackStart", "JetpackLoop", "LandingLoop"],
        };
        // A looping clip never reaches its end, so one queued behind it would not get its turn.
        // Names that a style lacks are passed over below.
        string[] ending = ["Idle", "KiwaDoGracza", "Start", "JetpackStart", "ArmsOut", "ArmsIn", "UpAndDown", "Jump"];

        Assert.All(played, name => Assert.True(clips.ContainsKey(name), $"{name} is missing"));
        Assert.All(ending.Where(clips.ContainsKey), name => Assert.False(clips[name].Loop, $"{name} loops"));
        Assert.All(clips.Values, clip => Assert.Equal(Skeleton.Bones.Count, clip.Tracks.Length));
        Assert.False(FigureClips.Celebration().Single(clip => clip.Name == "Start").Loop);
    }

    /// <summary>
    /// Dividing by the scale keeps the pace: 2 / 0.5 = 4. At a scale of 0 there is nothing to
    /// divide by, and the speed is expected unchanged.
    /// </summary>
    [Theory]
    [InlineData(1f, 2f, 2f)]
    [InlineData(0.5f, 2f, 4f)]
    [InlineData(0f, 2f, 2f)]
    public void ClipsKeepTheirPaceInSlowMotionAndStillPlayWhenTimeStands(float timeScale, float speed, float expected) => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        Clock.Scale = timeScale;

        Assert.Equal(expected, RagdollController.Unscaled(speed));
    });
}
