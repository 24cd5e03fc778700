/*
 * Supplies the named animation clips for a figure, chosen by its style, plus a separate pair for
 * the celebration. Static poses are the vocabulary: each builder keys them at moments in seconds,
 * and FigureClip turns the keys into a curve for each bone, with a pose's Shift added to the
 * pelvis position. FigureDesign asks For whenever its Clips are read, and each call builds a new
 * list. Poses derived from another pose read it during static initialisation, which runs in
 * textual order, so a base pose must stay above those that use it.
 */
using static Hangtime.Content.Skeleton;

namespace Hangtime.Content;

/// <summary>
/// Every clip the game plays on a figure. Clips with another queued behind them, and the idle, end by themselves,
/// so that the queue moves on and the menu's gesture count can run.
/// </summary>
public static class FigureClips
{
    /// <summary>
    /// Zero is an arm hanging straight down. Negative Z lifts the left arm outward and positive Z
    /// the right, and negative X swings a hanging limb forward, so paired arms carry opposite Z but
    /// equal X.
    /// </summary>
    private static readonly Pose Stand = Pose.Of((UpperArmLeft, new(0, 0, -6)), (UpperArmRight, new(0, 0, 6)), (ForearmLeft, new(-12, 0, 0)), (ForearmRight, new(-12, 0, 0)));

    /// <summary>
    /// Thighs swing 72 degrees forward and shins fold 88 back, which leaves the shins about 16
    /// degrees off vertical. Knees bend on positive X and elbows on negative, the same directions
    /// as the ragdoll's hinges.
    /// </summary>
    private static readonly Pose Seated = Pose.Of(
        (Chest, new(28, 0, 0)), (Head, new(-22, 0, 0)),
        (UpperArmLeft, new(-62, 0, 8)), (UpperArmRight, new(-62, 0, -8)), (ForearmLeft, new(-28, 0, 0)), (ForearmRight, new(-28, 0, 0)),
        (ThighLeft, new(-72, -6, 0)), (ThighRight, new(-72, 6, 0)), (ShinLeft, new(88, 0, 0)), (ShinRight, new(88, 0, 0)));

    /// <summary>
    /// The head tips back 36 degrees against the chest's 42, so the rider still looks ahead while
    /// folded down.
    /// </summary>
    private static readonly Pose Tucked = Seated.With((Chest, new(42, 0, 0)), (Head, new(-36, 0, 0)), (ForearmLeft, new(-50, 0, 0)), (ForearmRight, new(-50, 0, 0)));

    /// <summary>
    /// Straighter thighs alone would push the feet down, because the pelvis is what the legs hang
    /// from. The 0.22 shift raises the hips instead, and the shins keep nearly their seated slope:
    /// -30 + 45 gives 15 degrees, against 16.
    /// </summary>
    private static readonly Pose OnPegs = Seated.With((ThighLeft, new(-30, -4, 0)), (ThighRight, new(-30, 4, 0)), (ShinLeft, new(45, 0, 0)), (ShinRight, new(45, 0, 0))) with { Shift = new(0, 0.22f, 0) };

    /// <summary>
    /// The legs are uneven on purpose of the loop: left 18 and 35, right 10 and 15. Swinging
    /// between this pose and its mirror therefore makes them kick in turn; equal legs would hang
    /// still.
    /// </summary>
    private static readonly Pose Spread = Pose.Of(
        (Chest, new(-12, 0, 0)), (Head, new(-20, 0, 0)),
        (UpperArmLeft, new(25, 0, -75)), (UpperArmRight, new(25, 0, 75)), (ForearmLeft, new(-20, 0, 0)), (ForearmRight, new(-20, 0, 0)),
        (ThighLeft, new(18, 0, -14)), (ThighRight, new(10, 0, 14)), (ShinLeft, new(35, 0, 0)), (ShinRight, new(15, 0, 0)));

    /// <summary>
    /// Folding the legs shortens them, so the hips drop 0.3 m to keep the feet from lifting off the
    /// ground.
    /// </summary>
    private static readonly Pose Crouch = Pose.Of(
        (Chest, new(30, 0, 0)), (Head, new(-25, 0, 0)), (UpperArmLeft, new(30, 0, -10)), (UpperArmRight, new(30, 0, 10)),
        (ThighLeft, new(-65, 0, 0)), (ThighRight, new(-65, 0, 0)), (ShinLeft, new(95, 0, 0)), (ShinRight, new(95, 0, 0))) with
    { Shift = new(0, -0.3f, 0) };

    /// <summary>
    /// Each upper arm turns 160 degrees from hanging and the forearm adds 20, so the forearms point
    /// straight up at 180.
    /// </summary>
    private static readonly Pose Cheer = Pose.Of(
        (Head, new(-12, 0, 0)), (UpperArmLeft, new(0, 0, -160)), (UpperArmRight, new(0, 0, 160)), (ForearmLeft, new(0, 0, -20)), (ForearmRight, new(0, 0, 20)));

    // Lying on the air face down: the whole figure is turned from the pelvis.
    private static readonly Pose Horizontal = Pose.Of((Pelvis, new(90, 0, 0)), (Head, new(-45, 0, 0)));

    /// <summary>
    /// Arms lie 12 degrees from the body, against 82 in the wingsuit's flight pose; ArmsOut and
    /// ArmsIn move between the two.
    /// </summary>
    private static readonly Pose Falling = Horizontal.With(
        (UpperArmLeft, new(15, 0, -12)), (UpperArmRight, new(15, 0, 12)), (ThighLeft, new(0, 0, -4)), (ThighRight, new(0, 0, 4)), (ShinLeft, new(12, 0, 0)), (ShinRight, new(12, 0, 0)));

    /// <summary>
    /// Clips are found by name, and the lists differ: a dummy has no Jump or JetpackStart, for
    /// instance. Idle, KiwaDoGracza and LandingLoop are in all three; FigureKit auto-plays the
    /// first, and bystanders name the first two, so renaming one means changing its users too.
    /// </summary>
    public static List<AnimationClip> For(FigureStyle style) => style switch
    {
        FigureStyle.Rider => Riding(),
        FigureStyle.Dummy => Slumped(),
        _ => Flying(style),
    };

    /// <summary>The little celebration where a run ends well.</summary>
    public static List<AnimationClip> Celebration() =>
    [
        FigureClip.Of("Start", loop: false, (0, Crouch), (0.35f, Cheer with { Shift = new(0, 0.35f, 0) }), (0.7f, Cheer)),
        FigureClip.Swing("Anim", 0.7f, Cheer, Cheer.With((UpperArmLeft, new(0, 0, -130)), (UpperArmRight, new(0, 0, 130))) with { Shift = new(0, 0.12f, 0) }),
    ];

    /// <summary>
    /// Clips that follow one another share the pose where they meet. Jump ends Tucked, where
    /// JetpackStart begins; that ends Spread, where JetpackLoop begins. Change such a pose in one
    /// clip only and the figure has a gap to jump.
    /// </summary>
    private static List<AnimationClip> Riding() =>
    [
        FigureClip.Of("Idle", loop: false, (0, Seated), (1.2f, Seated.With((Chest, new(18, 0, 0)), (Head, new(-10, 14, 0)))), (2.4f, Seated)),
        FigureClip.Of("KiwaDoGracza", loop: false, (0, Seated), (0.3f, Waving(Seated, 150)), (0.6f, Waving(Seated, 120)), (0.9f, Waving(Seated, 150)), (1.2f, Waving(Seated, 120)), (1.6f, Seated)),
        FigureClip.Of("Start", loop: false, (0, Seated), (0.3f, Tucked), (0.6f, Seated)),
        FigureClip.Swing("RideLoop", 0.8f, Seated, Seated.With((Chest, new(31, 0, 0))) with { Shift = new(0, -0.015f, 0) }),
        FigureClip.Of("UpAndDown", loop: false, (0, Seated), (0.4f, OnPegs), (0.8f, OnPegs), (1.2f, Seated)),
        FigureClip.Of("Jump", loop: false, (0, Seated), (0.2f, OnPegs), (0.55f, Tucked)),
        FigureClip.Of("JetpackStart", loop: false, (0, Tucked), (0.4f, Spread)),
        FigureClip.Swing("JetpackLoop", 0.9f, Spread, Spread.Mirrored().With((Chest, new(-4, 0, 0)))),
        Landing(),
    ];

    /// <summary>How a flyer holds itself in the air: a wingsuit spread wide, a hero with one fist ahead, a dummy anyhow.</summary>
    public static Pose Flight(FigureStyle style) => style == FigureStyle.Dummy ? Sprawl : style == FigureStyle.Wingsuit
        ? Horizontal.With((UpperArmLeft, new(0, 0, -82)), (UpperArmRight, new(0, 0, 82)), (ThighLeft, new(0, 0, -16)), (ThighRight, new(0, 0, 16)))
        : Horizontal.With((UpperArmRight, new(-175, 0, 0)), (ForearmRight, new(0, 0, 0)), (UpperArmLeft, new(10, 0, -10)), (ThighLeft, new(-10, 0, 0)), (ShinLeft, new(40, 0, 0)));

    /// <summary>
    /// Start and Jump both end in the flying pose, which opens FlyingLoop, while ArmsIn ends in
    /// Falling, which opens FallingLoop. Keep these joins when changing a clip.
    /// </summary>
    private static List<AnimationClip> Flying(FigureStyle style)
    {
        Pose flying = Flight(style);
        // A small stir around the flight pose: a wingsuit moves its arms from 82 to 76 degrees,
        // any other flyer its left leg, and both tip the head from -45 to -50.
        Pose flutter = style == FigureStyle.Wingsuit
            ? flying.With((UpperArmLeft, new(6, 0, -76)), (UpperArmRight, new(6, 0, 76)), (Head, new(-50, 0, 0)))
            : flying.With((ThighLeft, new(-4, 0, 0)), (ShinLeft, new(30, 0, 0)), (Head, new(-50, 0, 0)));
        // The pelvis leans only 20 degrees instead of 90, so the figure is nearly upright. Upper
        // arms are left out here because both keys of FlyWaveHandsLoop set them.
        Pose waving = Pose.Of((Pelvis, new(20, 0, 0)), (Head, new(-25, 0, 0)), (ThighLeft, new(15, 0, -6)), (ThighRight, new(5, 0, 6)), (ShinLeft, new(25, 0, 0)));
        return
        [
            FigureClip.Of("Idle", loop: false, (0, Stand), (1.2f, Stand.With((Chest, new(-4, 0, 0)), (Head, new(-6, 16, 0)))), (2.4f, Stand)),
            FigureClip.Of("KiwaDoGracza", loop: false, (0, Stand), (0.3f, Waving(Stand, 150)), (0.6f, Waving(Stand, 120)), (0.9f, Waving(Stand, 150)), (1.2f, Waving(Stand, 120)), (1.6f, Stand)),
            FigureClip.Of("Start", loop: false, (0, Stand), (0.3f, Crouch), (0.6f, flying)),
            FigureClip.Of("UpAndDown", loop: false, (0, Stand), (0.4f, Crouch), (0.9f, Stand)),
            FigureClip.Of("Jump", loop: false, (0, Crouch), (0.4f, flying)),
            FigureClip.Swing("FlyingLoop", 1.2f, flying, flutter),
            FigureClip.Swing("FlyWaveHandsLoop", 0.6f, waving.With((UpperArmLeft, new(0, 0, -150)), (UpperArmRight, new(0, 0, 150))), waving.With((UpperArmLeft, new(0, 0, -115)), (UpperArmRight, new(0, 0, 115)))),
            FigureClip.Of("ArmsOut", loop: false, (0, Falling), (0.3f, flying)),
            FigureClip.Of("ArmsIn", loop: false, (0, flying), (0.3f, Falling)),
            FigureClip.Swing("FallingLoop", 0.8f, Falling, Falling.With((ShinLeft, new(25, 0, 0)), (ShinRight, new(5, 0, 0)))),
            FigureClip.Swing("Running", 0.6f, Stride(), Stride().Mirrored()),
            FigureClip.Of("JetpackStart", loop: false, (0, Stand), (0.4f, Spread)),
            FigureClip.Swing("JetpackLoop", 0.9f, Spread, Spread.Mirrored()),
            Landing(),
        ];
    }

    // A dummy has nothing to do but wait to be struck, and no jump of its own: the strike is its jump.
    private static List<AnimationClip> Slumped() =>
    [
        FigureClip.Of("Idle", loop: false, (0, Slouch), (1.1f, Slouch.With((Chest, new(22, -6, 4)), (Head, new(30, -14, 8)), (UpperArmLeft, new(8, 0, -2)), (UpperArmRight, new(-4, 0, 10)))), (2.2f, Slouch)),
        FigureClip.Of("KiwaDoGracza", loop: false, (0, Slouch), (0.4f, Slouch.With((Head, new(-10, 30, 0)), (UpperArmRight, new(0, 0, 70)))), (0.8f, Slouch.With((Head, new(-10, -30, 0)), (UpperArmRight, new(0, 0, 40)))), (1.4f, Slouch)),
        Landing(),
    ];

    /// <summary>
    /// Each knee's bend outweighs its thigh's swing by 4 degrees (-8 + 12 and -4 + 8), and the hips
    /// sink 0.05 m to suit the bent legs.
    /// </summary>
    private static readonly Pose Slouch = Pose.Of(
        (Chest, new(18, 0, 0)), (Head, new(24, 10, 6)), (UpperArmLeft, new(4, 0, -4)), (UpperArmRight, new(4, 0, 4)),
        (ForearmLeft, new(-6, 0, 0)), (ForearmRight, new(-6, 0, 0)), (ThighLeft, new(-8, 0, -3)), (ShinLeft, new(12, 0, 0)), (ThighRight, new(-4, 0, 3)), (ShinRight, new(8, 0, 0))) with
    { Shift = new(0, -0.05f, 0) };

    /// <summary>
    /// Built on Horizontal, so it must stay below that field.
    /// </summary>
    private static readonly Pose Sprawl = Horizontal.With(
        (UpperArmLeft, new(40, 0, -110)), (UpperArmRight, new(-30, 0, 95)), (ForearmLeft, new(-40, 0, 0)), (ThighLeft, new(-20, 0, -25)), (ShinLeft, new(60, 0, 0)), (ThighRight, new(10, 0, 20)), (Head, new(-20, 25, 0)));

    private static AnimationClip Landing()
    {
        // Takes the legs from Crouch but lowers the hips by 0.15 m instead of 0.3.
        Pose braced = Crouch.With((UpperArmLeft, new(-20, 0, -60)), (UpperArmRight, new(-20, 0, 60))) with { Shift = new(0, -0.15f, 0) };
        // Only Shift differs between the two poses, so the whole figure bobs 0.07 m and back in
        // 0.6 seconds with its joints held.
        return FigureClip.Swing("LandingLoop", 0.6f, braced, braced with { Shift = new(0, -0.22f, 0) });
    }

    /// <summary>
    /// The forearm turns with the upper arm, which doubles the wave: raised 150 adds 10 for 160 in
    /// all, raised 120 adds -20 for 100. The hand thus sweeps 60 degrees while the shoulder moves
    /// 30.
    /// </summary>
    private static Pose Waving(Pose from, float raised) => from.With((UpperArmRight, new(0, 0, raised)), (ForearmRight, new(0, 0, raised - 140)), (Head, new(-5, 20, 0)));

    /// <summary>
    /// Half a running cycle, with opposite arm and leg forward together: right arm and left thigh
    /// are both at -40. Running swings to the mirrored pose at 0.3 seconds and returns at 0.6.
    /// </summary>
    private static Pose Stride() => Pose.Of(
        (Chest, new(12, 0, 0)), (UpperArmLeft, new(35, 0, -6)), (UpperArmRight, new(-40, 0, 6)), (ForearmLeft, new(-30, 0, 0)), (ForearmRight, new(-60, 0, 0)),
        (ThighLeft, new(-40, 0, 0)), (ShinLeft, new(30, 0, 0)), (ThighRight, new(25, 0, 0)), (ShinRight, new(60, 0, 0)));
}
