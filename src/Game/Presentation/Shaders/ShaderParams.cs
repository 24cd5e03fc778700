namespace Hangtime.Game;

/// <summary>One shader's entry in a <see cref="MaterialFinder"/> survey: its materials and the objects that use each.</summary>
public sealed class ShaderParams(string shaderName)
{
    public string displayName = "";
    public readonly string shaderName = shaderName;
    public int objectsCount;
    public readonly List<MaterialEntry> materials = [];

    public void AddMaterial(Material material, SceneObject root, bool onlyActiveObject)
    {
        if (onlyActiveObject && (!root.IsActiveInScene || root.Get<MeshRenderer>() is not { Enabled: true }))
            return;
        // The count is of objects in the list of all of them, and of materials in the list of the visible ones.
        if (materials.Find(entry => entry.mat == material) is { } listed)
        {
            if (listed.objects.Contains(root))
                return;
            listed.objects.Add(root);
            if (!onlyActiveObject)
                IncreaseObjectCounter();
        }
        else
        {
            materials.Add(new MaterialEntry(material) { objects = { root } });
            IncreaseObjectCounter();
        }
    }

    public void IncreaseObjectCounter()
    {
        objectsCount++;
        displayName = $"[{objectsCount}] {shaderName}";
    }

    public sealed class MaterialEntry(Material mat)
    {
        public readonly string matName = mat.Name;
        public readonly Material mat = mat;
        public readonly List<SceneObject> objects = [];
    }
}
