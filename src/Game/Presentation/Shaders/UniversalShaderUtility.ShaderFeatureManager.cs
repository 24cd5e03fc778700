/*
 * Decides which shader keywords a material gets for a given cost limit. UpdateMaterialInstance
 * remembers the material, reads its settings into the feature table and trims that table to the
 * material's limit; SetAllKeywords is a separate, later call that writes the result back. Each
 * feature carries two marks: isEnabled for what the material asks for and isUsed for what survives
 * the trimming. The mask in featureFlags holds the requests and is not changed by trimming, so a
 * dropped feature can return under a higher limit.
 */
namespace Hangtime.Game;

public static partial class UniversalShaderUtility
{
    /// <summary>Reads a material's settings into features, trims them to a budget, and writes them back.</summary>
    public sealed class ShaderFeatureManager
    {
        /// <summary>A quality impact at or below 0 marks a feature that is never dropped, and sorts it first.</summary>
        private const int EssentialSortWeight = -100;

        public readonly Dictionary<FeatureName, ShaderFeature> shaderFeatures = new()
        {
            [FeatureName.LightingUnlit] = new(100, -1, FeatureName.None, "LIGHTING_UNLIT"),
            [FeatureName.LightingVertexLit] = new(110, -1, FeatureName.None, "LIGHTING_VERTEXLIT"),
            [FeatureName.LightingLambert] = new(120, -1, FeatureName.None, "LIGHTING_LAMBERT"),
            [FeatureName.LightingBlinnPhong] = new(130, 70, FeatureName.LightingLambert, "LIGHTING_BLINNPHONG"),
            [FeatureName.LightingOrenNayar] = new(140, 70, FeatureName.LightingLambert, "LIGHTING_ORENNAYAR"),
            [FeatureName.Color] = new(10, -2, FeatureName.None, "USE_COLOR"),
            [FeatureName.VertexColor] = new(10, -2, FeatureName.None, "USE_VC"),
            [FeatureName.ColorAndVertexColor] = new(10, -2, FeatureName.None, "USE_COLOR_AND_VC"),
            [FeatureName.MainTexture] = new(50, -3, FeatureName.None, "USE_TEXTURE"),
            [FeatureName.NormalMap] = new(100, 50, FeatureName.None, "USE_BUMPMAP"),
            [FeatureName.CubemapReflection] = new(50, 30, FeatureName.None, "USE_REFLECTIONS"),
            [FeatureName.SkyboxReflection] = new(40, 30, FeatureName.None, "USE_SKYBOX"),
        };

        public FeatureFlags featureFlags;
        public BlendMode blendMode;
        public ShaderMaterial? currentMaterial;

        /// <summary>The cost of every feature the material asks for.</summary>
        public int MaxCurrentLod => shaderFeatures.Values.Where(feature => feature.isEnabled).Sum(feature => feature.lodImpact);

        public void UpdateMaterialInstance(ShaderMaterial material)
        {
            currentMaterial = material;
            ReadFeatures(material);
            // A material without a _LodLimit reads as 0, which drops every feature that may be
            // dropped.
            OptimizeToLod(material.GetInt("_LodLimit"));
        }

        /// <summary>
        /// Sets both marks of all the features in the table, which also wipes the result of an
        /// earlier trimming. A material passed in is read but does not become currentMaterial.
        /// </summary>
        public void ReadFeatures(ShaderMaterial? material = null)
        {
            if ((material ?? currentMaterial) is not { } read)
                return;
            featureFlags = (FeatureFlags)read.GetInt("_FeatureMask");
            blendMode = (BlendMode)read.GetInt("_BlendMode");
            int light = read.GetInt("_LightMode"), color = read.GetInt("_ColorMode"), reflection = read.GetInt("_ReflMode");

            FeatureName[] lighting = [FeatureName.LightingUnlit, FeatureName.LightingVertexLit, FeatureName.LightingLambert, FeatureName.LightingBlinnPhong, FeatureName.LightingOrenNayar];
            // The position in the array is the _LightMode number, so the order must match
            // LightModes: 3 picks LightingBlinnPhong. At most one lighting feature is enabled, and
            // a number outside 0 to 4 enables none.
            for (int mode = 0; mode < lighting.Length; mode++)
                SetFeatureEnabled(lighting[mode], mode == light);

            bool colored = Has(FeatureFlags.Color);
            // A missing _Color reads as white, so it leaves the feature off just as a white one
            // does. A missing _ColorMode reads as 0 and lands in this case.
            SetFeatureEnabled(FeatureName.Color, color == 0 && colored && read.GetColor("_Color") != Color.White);
            SetFeatureEnabled(FeatureName.VertexColor, color == 1 && colored);
            SetFeatureEnabled(FeatureName.ColorAndVertexColor, color == 2 && colored);
            SetFeatureEnabled(FeatureName.MainTexture, read.HasTexture("_MainTex") && Has(FeatureFlags.MainTexture));
            // Bumps need light that has a direction.
            SetFeatureEnabled(FeatureName.NormalMap, read.HasTexture("_BumpMap") && Has(FeatureFlags.NormalMap) && light is >= 2 and <= 4);
            bool reflects = Has(FeatureFlags.CubeReflection);
            // Only this mode needs a texture in _Cube; the skybox mode goes by the flag alone.
            SetFeatureEnabled(FeatureName.CubemapReflection, reflection == 0 && reflects && read.HasTexture("_Cube"));
            SetFeatureEnabled(FeatureName.SkyboxReflection, reflection == 1 && reflects);

            bool Has(FeatureFlags flag) => (featureFlags & flag) != 0;
        }

        /// <summary>Drops the features that matter least to the picture until the rest cost no more than <paramref name="maximumLod"/>.</summary>
        public void OptimizeToLod(int maximumLod)
        {
            List<(FeatureName Name, ShaderFeature Feature)> enabled = [.. shaderFeatures.Where(pair => pair.Value.isEnabled).Select(pair => (pair.Key, pair.Value))];
            int total = enabled.Sum(entry => entry.Feature.lodImpact);
            bool met = maximumLod >= total;
            // Lowest impact goes first. BlinnPhong, skybox, texture and colour cost 130 + 40 + 50
            // + 10 = 230; a limit of 200 drops the skybox (impact 30), and the 190 left lets
            // BlinnPhong (70) stay.
            foreach ((FeatureName name, ShaderFeature feature) in enabled.OrderBy(entry => entry.Feature.qualityImpact))
            {
                // Negative impacts are kept whatever they cost, so the total may end above the
                // limit. In the same example a limit of 150 also trades BlinnPhong for Lambert and
                // stops at 180.
                if (met || feature.qualityImpact < 0)
                {
                    feature.isUsed = true;
                    continue;
                }

                // What the feature saves: all of its cost, or what it costs beyond the cheaper feature that stands in for it.
                feature.isUsed = false;
                ShaderFeature? fallback = shaderFeatures.GetValueOrDefault(feature.fallbackFeature);
                total -= fallback is null ? feature.lodImpact : GetFallbackLodDifference(name);
                fallback?.isUsed = true;
                met = maximumLod >= total;
            }
        }

        public void SetAllKeywords(ShaderMaterial? material = null)
        {
            if ((material ?? currentMaterial) is not { } written)
                return;
            SetupMaterialWithBlendMode(written, blendMode);
            // Goes through the whole table, not just the used features, so that keywords left from
            // earlier settings are switched off.
            foreach (FeatureName name in shaderFeatures.Keys)
                SetKeyword(written, name);
            written.SetFloat("_FeatureMask", (float)featureFlags);
        }

        /// <summary>
        /// Writes every blend setting for each mode, so nothing of the previous mode lingers; an
        /// undefined mode leaves the material untouched.
        /// </summary>
        public static void SetupMaterialWithBlendMode(ShaderMaterial material, BlendMode blendMode)
        {
            // The blend factors are the shader's numbers: 0 zero, 1 one, 5 source alpha, 10 one minus source alpha.
            if (!Enum.IsDefined(blendMode))
                return;
            (string type, int source, int destination, int zWrite, bool test, bool blend, bool premultiply, int queue) = blendMode switch
            {
                BlendMode.Cutout => ("TransparentCutout", 1, 0, 1, true, false, false, 2450),
                BlendMode.Fade => ("Transparent", 5, 10, 0, false, true, false, 3000),
                BlendMode.Transparent => ("Transparent", 1, 10, 0, false, false, true, 3000),
                _ => ("", 1, 0, 1, false, false, false, ShaderMaterial.ShaderQueue),
            };
            material.SetOverrideTag("RenderType", type);
            material.SetFloat("_SrcBlend", source);
            material.SetFloat("_DstBlend", destination);
            material.SetFloat("_ZWrite", zWrite);
            Switch(material, "_ALPHATEST_ON", test);
            Switch(material, "_ALPHABLEND_ON", blend);
            Switch(material, "_ALPHAPREMULTIPLY_ON", premultiply);
            material.RenderQueue = queue;
        }

        /// <summary>
        /// Follows isUsed, so a feature that was requested but trimmed has its keyword disabled.
        /// </summary>
        public void SetKeyword(ShaderMaterial material, FeatureName featureName)
        {
            if (shaderFeatures.GetValueOrDefault(featureName) is { } feature)
                Switch(material, feature.shaderKeyword, feature.isUsed);
        }

        /// <summary>Asks for a feature or not; it is used, or not, alike until the next trimming.</summary>
        public void SetFeatureEnabled(FeatureName featureName, bool state)
        {
            if (shaderFeatures.GetValueOrDefault(featureName) is { } feature)
                feature.isEnabled = feature.isUsed = state;
        }

        public bool GetFeatureToggleValue(FeatureName featureName) => (featureFlags & NameToFlag(featureName)) != 0;

        /// <summary>
        /// Changes the request only; the marks follow at the next ReadFeatures. That call takes the
        /// mask from the material, so without writing it there too the change would be lost.
        /// </summary>
        public void SetFeatureToggleValue(FeatureName featureName, bool state)
        {
            featureFlags = state ? featureFlags | NameToFlag(featureName) : featureFlags & ~NameToFlag(featureName);
            currentMaterial?.SetFloat("_FeatureMask", (float)featureFlags);
        }

        public bool IsFeatureEnabled(FeatureName featureName) => shaderFeatures.GetValueOrDefault(featureName)?.isEnabled ?? false;

        public bool IsFeatureUsed(FeatureName featureName) => shaderFeatures.GetValueOrDefault(featureName)?.isUsed ?? false;

        public int GetFeatureLodImpact(FeatureName featureName) => shaderFeatures.GetValueOrDefault(featureName)?.lodImpact ?? 0;

        public int GetFeatureQualityImpact(FeatureName featureName) => shaderFeatures.GetValueOrDefault(featureName)?.qualityImpact ?? 0;

        /// <summary>
        /// Turns negative impacts into large values, so a higher result means a feature matters
        /// more: -1 gives 100 and -3 gives 300, above the 70 of BlinnPhong. OptimizeToLod sorts by
        /// the raw impact instead.
        /// </summary>
        public int GetFeatureQualitySortingValue(FeatureName featureName)
        {
            int impact = GetFeatureQualityImpact(featureName);
            return impact <= 0 ? EssentialSortWeight * impact : impact;
        }

        public int GetFallbackLodDifference(FeatureName featureName) =>
            shaderFeatures.GetValueOrDefault(featureName) is { fallbackFeature: not FeatureName.None } feature
                ? feature.lodImpact - GetFeatureLodImpact(feature.fallbackFeature)
                : 0;

        private static void Switch(ShaderMaterial material, string keyword, bool on)
        {
            if (on)
                material.EnableKeyword(keyword);
            else
                material.DisableKeyword(keyword);
        }

        public sealed class ShaderFeature(int lodImpact, int qualityImpact, FeatureName fallbackFeature, string shaderKeyword)
        {
            public readonly int lodImpact = lodImpact;
            public readonly int qualityImpact = qualityImpact;
            public readonly FeatureName fallbackFeature = fallbackFeature;
            public readonly string shaderKeyword = shaderKeyword;
            /// <summary>
            /// Requested by the material and allowed by its other settings; trimming reads this but
            /// does not change it.
            /// </summary>
            public bool isEnabled;
            /// <summary>
            /// Decides the keyword. It can be true while isEnabled is false, when the feature
            /// stands in for a dropped one.
            /// </summary>
            public bool isUsed;
        }
    }
}
