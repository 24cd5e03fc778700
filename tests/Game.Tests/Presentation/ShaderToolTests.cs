/*
 * Exercises the tooling around the all-in-one shader, from single materials up to whole levels.
 * The first tests build a ShaderMaterial by hand, pass it to the feature manager or a helper, and
 * read back keywords, properties and log lines. The later ones put renderers into a scene and let
 * a MaterialFinder group their materials by shader, first in a small made-up scene and then in the
 * last level of a shipped edition. The trimming test makes a manager of its own, while the level
 * test works through the shared static FeatureManager.
 */
using Hangtime.Content;
using static Hangtime.Game.UniversalShaderUtility;
using BlendMode = Hangtime.Game.UniversalShaderUtility.BlendMode;

namespace Hangtime.Game.Tests;

public sealed class ShaderToolTests
{
    /// <summary>Blinn-Phong, a texture and a normal map cost 280: first the normal map goes, then Blinn-Phong falls back to Lambert; the texture always stays.</summary>
    [Theory]
    [InlineData(300, "LIGHTING_BLINNPHONG USE_BUMPMAP USE_TEXTURE")]
    [InlineData(200, "LIGHTING_BLINNPHONG USE_TEXTURE")]
    [InlineData(100, "LIGHTING_LAMBERT USE_TEXTURE")]
    public void AMaterialIsTrimmedToItsBudgetByWhatMattersLeast(int limit, string keywords)
    {
        var material = new ShaderMaterial(ShaderName);
        material.SetFloat("_LightMode", 3);
        material.SetFloat("_ColorMode", 0);
        material.SetColor("_Color", Color.White);
        material.SetFloat("_ReflMode", 0);
        material.SetTexture("_MainTex", new RenderTexture(4, 4));
        material.SetTexture("_BumpMap", new RenderTexture(4, 4));
        // The wanted features travel as a bit mask stored in a float property, hence the cast.
        // Trimming must leave this wish alone and change only the keywords, which the last
        // assertion confirms.
        material.SetFloat("_FeatureMask", (float)(FeatureFlags.MainTexture | FeatureFlags.NormalMap));
        material.SetFloat("_LodLimit", limit);
        // A leftover keyword that no expected list contains, so the test fails unless
        // SetAllKeywords also removes what the material no longer asks for.
        material.EnableKeyword("USE_SKYBOX");
        var manager = new ShaderFeatureManager();

        manager.UpdateMaterialInstance(material);
        // Takes no material: it writes to the one handed over by UpdateMaterialInstance, so that
        // call has to come first.
        manager.SetAllKeywords();

        // The cost of all that was asked for, before trimming: it is 280 even in the rows whose
        // limit is 200 or 100.
        Assert.Equal(280, manager.MaxCurrentLod);
        Assert.Equal(keywords, string.Join(' ', material.Keywords.Order()));
        Assert.Equal((float)(FeatureFlags.MainTexture | FeatureFlags.NormalMap), material.GetFloat("_FeatureMask"));
    }

    [Theory]
    [InlineData(BlendMode.Opaque, "", 1, 0, 1, "", -1)]
    [InlineData(BlendMode.Cutout, "TransparentCutout", 1, 0, 1, "_ALPHATEST_ON", 2450)]
    [InlineData(BlendMode.Fade, "Transparent", 5, 10, 0, "_ALPHABLEND_ON", 3000)]
    [InlineData(BlendMode.Transparent, "Transparent", 1, 10, 0, "_ALPHAPREMULTIPLY_ON", 3000)]
    public void EachBlendModeSetsItsFactorsKeywordAndQueue(BlendMode mode, string type, int source, int destination, int zWrite, string keyword, int queue)
    {
        var material = new ShaderMaterial(ShaderName);
        // Switched on beforehand so that the opaque, fade and transparent rows also prove that the
        // keyword of an earlier mode is cleared.
        material.EnableKeyword("_ALPHATEST_ON");

        ShaderFeatureManager.SetupMaterialWithBlendMode(material, mode);

        Assert.Equal((type, source, destination, zWrite, queue), (material.GetTag("RenderType"), material.GetInt("_SrcBlend"), material.GetInt("_DstBlend"), material.GetInt("_ZWrite"), material.RenderQueue));
        Assert.Equal(keyword, string.Join(' ', material.Keywords));
    }

    [Fact]
    public void AskingAMaterialOfAnotherShaderForAFeatureSaysSoAndAnswersNo()
    {
        List<string> errors = [];
        // The event is static, so the handler is taken off again in the finally block; otherwise
        // it would go on collecting messages from later tests.
        ConsoleLog.Written += Note;
        try
        {
            var other = new ShaderMaterial("Legacy/Standard");
            // The bit asked for is set, so the answer "no" can only come from the shader's name
            // and not from an empty mask.
            other.SetFloat("_FeatureMask", (float)FeatureFlags.Color);

            Assert.False(IsFeatureEnabled(other, FeatureFlags.Color));
            Assert.Equal(["This material doesn't use mobile universal shader!"], errors);
        }
        finally
        {
            ConsoleLog.Written -= Note;
        }

        void Note(LogLevel level, string text)
        {
            if (level == LogLevel.Error)
                errors.Add(text);
        }
    }

    [Fact]
    public void TheSurveyCountsUsersAndReplacesWhatAStandardShaderDraws() => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        Material standard = new() { Name = "Old paint" }, ours = new() { Name = "Paint" }, replacement = new() { Name = "New paint" };
        var root = new SceneObject("Props");
        root.AddChild("Crate").Add(new MeshRenderer { Material = standard });
        root.AddChild("Hidden crate").Add(new MeshRenderer { Material = standard }).Owner.Active = false;
        root.AddChild("Barrel").Add(new MeshRenderer { Material = ours });
        // Whatever is not the old paint counts as ours, the replacement included. That is why the
        // standard list can be empty after the swap.
        MaterialFinder finder = root.Add(new MaterialFinder { ShaderOf = material => material == standard ? "Legacy/Standard" : ShaderName });
        root.Spawn();

        finder.Reset();
        // The number in brackets counts renderers, not materials: both crates share one material
        // and give 2. The hidden crate drops out of the visible list below, which leaves 1.
        Assert.Equal(["[2] Legacy/Standard", $"[1] {ShaderName}"], finder.shaderParams.Select(entry => entry.displayName));
        Assert.Equal("[1] Legacy/Standard", Assert.Single(finder.visibleStandardShaderParams).displayName);

        finder.replaceStandardMaterial = replacement;
        finder.ReplaceStandards();

        Assert.Empty(finder.standardShaderParams);
        // Two renderers now share the new paint, yet it is listed once, since entries stand for
        // materials.
        Assert.Equal(["New paint", "Paint"], finder.shaderParams.SelectMany(entry => entry.materials).Select(entry => entry.matName).Order());
    });

    /// <summary>
    /// Every material a level draws is one of the all-in-one shader's, asks for no more than the cheapest quality
    /// affords, and is shared: each one more is another batch for the renderer.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShippedCases.In3D), MemberType = typeof(ShippedCases))]
    public void TheLastLevelOfEveryEditionDrawsWithFewSharedMaterialsOfTheUniversalShader(int edition) => Fresh.Run(() =>
    {
        using var world = new TestWorld();
        var root = new SceneObject("Level");
        foreach (SceneObject part in ShippedEditions.All[edition].Levels[^1].BuildScene())
            root.AddChild(part);
        MaterialFinder finder = root.Add(new MaterialFinder());
        finder.CollectMaterials(root, true);

        ShaderParams universal = Assert.Single(finder.shaderParams);
        Assert.Empty(finder.standardShaderParams);
        // The lower bound matters too: with no materials collected, the loop below would pass
        // without checking anything.
        Assert.InRange(universal.materials.Count, 1, MostMaterialsInALevel);
        foreach (ShaderParams.MaterialEntry entry in universal.materials)
        {
            FeatureManager.UpdateMaterialInstance(ShaderMaterial.Of(entry.mat, CheapestQualityLod));
            // MaxCurrentLod is the cost asked for and the sum is the cost of what stayed in use,
            // so they are equal only if nothing was trimmed at a limit of 230. Both are read
            // before the next material overwrites the shared manager's state.
            Assert.Equal(FeatureManager.MaxCurrentLod, FeatureManager.shaderFeatures.Values.Where(feature => feature.isUsed).Sum(feature => feature.lodImpact));
        }
    });

    /// <summary>Lambert, a texture, the colour and the sky's reflection: what the cheapest quality of the renderer draws.</summary>
    private const int CheapestQualityLod = 230;

    // Levels colour their meshes by vertex and draw with two to five materials.
    private const int MostMaterialsInALevel = 12;
}
