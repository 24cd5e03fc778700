using static Hangtime.Content.Skeleton;

namespace Hangtime.Content;

/// <summary>The heroes' villain, who gloats on top of each scene target until a hero knocks it down.</summary>
public static class Villain
{
    private static readonly FigureDesign Design = new(
        new FigureLook { Top = Color.Hex(0x2A2D36), Legs = Color.Hex(0x4B2A7A), Cape = Color.Hex(0x3BD16F), Mask = Color.Hex(0x3BD16F), Emblem = Color.Hex(0xE8453A), Gloves = Color.Hex(0x3BD16F), Shoes = Color.Hex(0x3BD16F) },
        FigureStyle.Hero);

    // Fists on the hips, chin up.
    private static readonly Pose Gloat = Pose.Of(
        (Head, new(-12, 0, 0)), (UpperArmLeft, new(0, 0, -40)), (UpperArmRight, new(0, 0, 40)), (ForearmLeft, new(-100, 0, 0)), (ForearmRight, new(-100, 0, 0)));

    private static readonly Pose Knocked = Pose.Of(
        (Chest, new(-35, 0, 0)), (Head, new(-30, 0, 0)), (UpperArmLeft, new(-60, 0, -70)), (UpperArmRight, new(-60, 0, 70)), (ThighLeft, new(-30, 0, 0)), (ShinLeft, new(40, 0, 0))) with
    { Shift = new(0, 0, -0.3f) };

    /// <summary>The villain gone limp, for the scene where a beaten one dangles.</summary>
    public static SceneObject Ragdoll() => FigureKit.Ragdoll(Design);

    public static SceneObject Build()
    {
        SceneObject figure = FigureKit.Standing(Design,
        [
            FigureClip.Swing("Idle", 1.6f, Gloat, Gloat.With((Chest, new(-5, 10, 0)), (Head, new(-16, -12, 0)))),
            FigureClip.Of("hit", loop: false, (0, Gloat), (0.25f, Knocked), (1.2f, Knocked with { Shift = new(0, -0.5f, -0.6f) })),
        ]);
        figure.Require<Animator>().AutoPlay = "Idle";
        return figure;
    }
}
