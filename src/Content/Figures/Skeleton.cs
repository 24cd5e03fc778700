namespace Hangtime.Content;

/// <summary>
/// The bones every figure shares, depth first. The animated model and the limp ragdoll are both built from this one
/// list, so the two trees pair one to one when the figure goes limp. About seventy kilograms in all.
/// </summary>
public static class Skeleton
{
    public const string Pelvis = "Pelvis", Chest = "Chest", Head = "Head";
    public const string UpperArmLeft = "UpperArm_L", ForearmLeft = "Forearm_L", UpperArmRight = "UpperArm_R", ForearmRight = "Forearm_R";
    public const string ThighLeft = "Thigh_L", ShinLeft = "Shin_L", ThighRight = "Thigh_R", ShinRight = "Shin_R";

    /// <summary>From the soles to the pelvis joint, standing.</summary>
    public const float HipHeight = 0.95f;

    public static IReadOnlyList<Bone> Bones { get; } =
    [
        new(Pelvis, null, new(0, HipHeight, 0), new(0, 0.14f, 0), 0.16f, 12, 0, 0),
        new(Chest, Pelvis, new(0, 0.12f, 0), new(0, 0.44f, 0), 0.19f, 20, 30, 25),
        new(Head, Chest, new(0, 0.5f, 0), new(0, 0.26f, 0), 0.125f, 5, 40, 45),
        new(UpperArmLeft, Chest, new(-0.24f, 0.4f, 0), new(0, -0.3f, 0), 0.055f, 3.5f, 80, 30),
        new(ForearmLeft, UpperArmLeft, new(0, -0.3f, 0), new(0, -0.3f, 0), 0.048f, 2.5f, 70, 10),
        new(UpperArmRight, Chest, new(0.24f, 0.4f, 0), new(0, -0.3f, 0), 0.055f, 3.5f, 80, 30),
        new(ForearmRight, UpperArmRight, new(0, -0.3f, 0), new(0, -0.3f, 0), 0.048f, 2.5f, 70, 10),
        new(ThighLeft, Pelvis, new(-0.1f, -0.04f, 0), new(0, -0.44f, 0), 0.075f, 7, 60, 15),
        new(ShinLeft, ThighLeft, new(0, -0.44f, 0), new(0, -0.44f, 0), 0.06f, 4, 65, 5),
        new(ThighRight, Pelvis, new(0.1f, -0.04f, 0), new(0, -0.44f, 0), 0.075f, 7, 60, 15),
        new(ShinRight, ThighRight, new(0, -0.44f, 0), new(0, -0.44f, 0), 0.06f, 4, 65, 5),
    ];

    public static float Mass => Bones.Sum(bone => bone.Mass);
}
