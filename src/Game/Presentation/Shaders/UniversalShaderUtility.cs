namespace Hangtime.Game;

/// <summary>
/// The settings behind the all-in-one shader's materials: which features a material asks for, trimmed to a cost
/// budget, written back as keywords and blend settings. A tool for the people who make the game; play never calls it.
/// </summary>
public static partial class UniversalShaderUtility
{
    public const string ShaderName = "CustomMobile/Universal";

    public enum FeatureName
    {
        None,
        LightingUnlit,
        LightingVertexLit,
        LightingLambert,
        LightingBlinnPhong,
        LightingOrenNayar,
        Color,
        VertexColor,
        ColorAndVertexColor,
        MainTexture,
        NormalMap,
        CubemapReflection,
        SkyboxReflection,
    }

    /// <summary>Stored in the material's "_FeatureMask".</summary>
    [Flags]
    public enum FeatureFlags
    {
        None = 0,
        Color = 1,
        MainTexture = 2,
        NormalMap = 4,
        CubeReflection = 8,
    }

    public enum BlendMode
    {
        Opaque,
        Cutout,
        Fade,
        Transparent,
    }

    /// <summary>One shared manager, made when first asked for.</summary>
    public static ShaderFeatureManager FeatureManager => field ??= new ShaderFeatureManager();

    /// <summary>Every material of the all-in-one shader drawn in the loaded scenes, each once.</summary>
    public static List<ShaderMaterial> FindAllValidMaterials() =>
        [.. Scenes.FindAll<Renderer>(includeInactive: true)
            .SelectMany(renderer => renderer.Materials)
            .Distinct()
            .Select(material => ShaderMaterial.Of(material))
            .Where(IsUsingMobileUniversalShader)];

    public static bool IsUsingMobileUniversalShader(ShaderMaterial material) => material.Shader == ShaderName;

    public static bool IsFeatureEnabled(ShaderMaterial material, FeatureFlags flag)
    {
        if (!IsUsingMobileUniversalShader(material))
        {
            ConsoleLog.Error("This material doesn't use mobile universal shader!");
            return false;
        }

        return ((FeatureFlags)material.GetInt("_FeatureMask") & flag) != 0;
    }

    public static FeatureFlags NameToFlag(FeatureName featureName) => featureName switch
    {
        FeatureName.Color or FeatureName.VertexColor or FeatureName.ColorAndVertexColor => FeatureFlags.Color,
        FeatureName.MainTexture => FeatureFlags.MainTexture,
        FeatureName.NormalMap => FeatureFlags.NormalMap,
        FeatureName.CubemapReflection or FeatureName.SkyboxReflection => FeatureFlags.CubeReflection,
        _ => FeatureFlags.None,
    };
}
