namespace Hangtime.Game;

/// <summary>Carries the edition in the first scene, from where a load hook publishes it before anything wakes.</summary>
public sealed class MultiProjectTypeConfig : Component
{
    public static readonly IReadOnlyList<MultiProjectTypeEnum> ChineseProjectTypes = [Hestomar];

    public static MultiProjectTypeEnum multiProjectType = MultiProjectTypeEnum.Unknown;

    public MultiProjectTypeEnum projectType = MultiProjectTypeEnum.Unknown;

    public static MultiProjectTypeEnum MultiProjectType => multiProjectType;

    public static bool ItsChineseBuild => ChineseProjectTypes.Contains(multiProjectType);

    public static void InitializeBeforeSceneLoad() => Scenes.Find<MultiProjectTypeConfig>()?.Initialize();

    public void Initialize()
    {
        if (projectType != MultiProjectTypeEnum.Unknown)
            multiProjectType = projectType;
    }
}
