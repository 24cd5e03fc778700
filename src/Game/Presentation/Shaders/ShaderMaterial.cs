namespace Hangtime.Game;

/// <summary>
/// A material as the shader tools see it: the settings of a named shader, its keywords, tag and draw queue. Ours are all
/// drawn by the one all-in-one shader, so <see cref="Of"/> describes any of them in its terms.
/// </summary>
public sealed class ShaderMaterial(string shader)
{
    /// <summary>The shader's own queue.</summary>
    public const int ShaderQueue = -1;

    private readonly Dictionary<string, float> floats = [];
    private readonly Dictionary<string, Color> colors = [];
    private readonly Dictionary<string, Texture?> textures = [];
    private readonly HashSet<string> keywords = [];
    private readonly Dictionary<string, string> tags = [];

    public string Shader { get; } = shader;

    public string Name { get; init; } = "";

    public int RenderQueue { get; set; } = ShaderQueue;

    public IEnumerable<string> Keywords => keywords;

    /// <summary>Reads one of our materials as the all-in-one shader's settings, asking for every feature it uses.</summary>
    public static ShaderMaterial Of(Material material, int lodLimit = int.MaxValue)
    {
        var described = new ShaderMaterial(UniversalShaderUtility.ShaderName) { Name = material.Name };
        bool lit = !material.Unlit, glossy = lit && material.Gloss > 0;
        described.SetFloat("_LightMode", !lit ? LightModes.Unlit : glossy ? LightModes.BlinnPhong : LightModes.Lambert);
        described.SetColor("_Color", material.Color);
        described.SetTexture("_MainTex", material.Texture);
        // A glossy surface mirrors the sun and the sky.
        described.SetFloat("_ReflMode", ReflectionModes.Skybox);
        UniversalShaderUtility.FeatureFlags flags = UniversalShaderUtility.FeatureFlags.Color
            | (material.Texture is null ? 0 : UniversalShaderUtility.FeatureFlags.MainTexture)
            | (glossy ? UniversalShaderUtility.FeatureFlags.CubeReflection : 0);
        described.SetFloat("_FeatureMask", (float)flags);
        described.SetFloat("_BlendMode", (float)(material.Blend switch
        {
            BlendMode.Opaque => UniversalShaderUtility.BlendMode.Opaque,
            BlendMode.Alpha => UniversalShaderUtility.BlendMode.Fade,
            BlendMode.Additive => UniversalShaderUtility.BlendMode.Transparent,
            _ => UniversalShaderUtility.BlendMode.Opaque,
        }));
        described.SetFloat("_LodLimit", lodLimit);
        return described;
    }

    public float GetFloat(string name) => floats.GetValueOrDefault(name);

    public int GetInt(string name) => (int)GetFloat(name);

    public void SetFloat(string name, float value) => floats[name] = value;

    public Color GetColor(string name) => colors.GetValueOrDefault(name, Color.White);

    public void SetColor(string name, Color value) => colors[name] = value;

    public bool HasTexture(string name) => textures.GetValueOrDefault(name) is not null;

    public void SetTexture(string name, Texture? texture) => textures[name] = texture;

    public bool IsKeywordEnabled(string keyword) => keywords.Contains(keyword);

    public void EnableKeyword(string keyword) => keywords.Add(keyword);

    public void DisableKeyword(string keyword) => keywords.Remove(keyword);

    public string GetTag(string name) => tags.GetValueOrDefault(name, "");

    public void SetOverrideTag(string name, string value) => tags[name] = value;

    /// <summary>The light and reflection modes of the all-in-one shader's settings.</summary>
    public static class LightModes
    {
        public const int Unlit = 0, VertexLit = 1, Lambert = 2, BlinnPhong = 3, OrenNayar = 4;
    }

    public static class ReflectionModes
    {
        public const int Cubemap = 0, Skybox = 1;
    }
}
