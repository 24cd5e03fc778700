namespace Hangtime.Game;

/// <summary>
/// Lists which shaders and materials the objects from here down use, and by which objects, and can put one chosen
/// material in place of every material of a standard shader. A tool for the people who make the game.
/// </summary>
public sealed class MaterialFinder : Component
{
    private const string StandardMark = "standard";

    public readonly List<ShaderParams> shaderParams = [], standardShaderParams = [], visibleStandardShaderParams = [];

    public Material? replaceStandardMaterial;

    /// <summary>The shader that draws one of our materials.</summary>
    public Func<Material, string> ShaderOf { get; set; } = _ => UniversalShaderUtility.ShaderName;

    /// <summary>As when the tool is put on an object afresh.</summary>
    public void Reset() => CollectMaterials(Owner, true);

    public void CollectMaterials(SceneObject root, bool firstCall)
    {
        if (firstCall)
            Clear();
        if (root.Get<MeshRenderer>() is { } renderer)
        {
            foreach (Material material in renderer.Materials)
                AddMat(material, root);
        }

        for (int i = 0; i < root.Transform.ChildCount; i++)
            CollectMaterials(root.Transform.Child(i).Owner, false);
    }

    public void Clear()
    {
        shaderParams.Clear();
        standardShaderParams.Clear();
        visibleStandardShaderParams.Clear();
    }

    public void AddMat(Material material, SceneObject root)
    {
        string shader = ShaderOf(material);
        ShaderParams? visible = null;
        if (GetShaderParam(shaderParams, shader) is not { } entry)
        {
            shaderParams.Add(entry = new ShaderParams(shader));
            if (shader.Contains(StandardMark, StringComparison.OrdinalIgnoreCase))
            {
                standardShaderParams.Add(entry);
                visibleStandardShaderParams.Add(visible = new ShaderParams(shader));
            }
        }
        else if (standardShaderParams.Contains(entry))
        {
            visible = GetShaderParam(visibleStandardShaderParams, shader);
        }

        entry.AddMaterial(material, root, false);
        visible?.AddMaterial(material, root, true);
    }

    public void ReplaceStandards()
    {
        if (replaceStandardMaterial is null)
        {
            ConsoleLog.Error("We don't have material for replace!");
            return;
        }

        foreach (ShaderParams.MaterialEntry entry in standardShaderParams.SelectMany(standard => standard.materials))
        {
            foreach (SceneObject user in entry.objects)
                user.Get<MeshRenderer>()?.Material = replaceStandardMaterial;
        }

        CollectMaterials(Owner, true);
    }

    public static ShaderParams? GetShaderParam(List<ShaderParams> list, string name) => list.Find(entry => entry.shaderName == name);
}
