/*
 * The slot is set once on creation and again at each quality change until the component is
 * destroyed; a missing material leaves the slot as it is.
 */
namespace Hangtime.Game;

/// <summary>Swaps one material slot of its renderer between a fine and a cheap material as the quality changes.</summary>
public sealed class MaterialQualityChanger : Component
{
    public Material? material_GP_HQ;
    public Material? material_GP_LQ;
    public int materialIndex;

    private Renderer? rend;

    public void UpdateMaterial(bool highQualityEnabled)
    {
        if ((highQualityEnabled ? material_GP_HQ : material_GP_LQ) is { } material)
            UpdateMaterialsTable(materialIndex, material);
    }

    public void UpdateMaterialsTable(int index, Material material)
    {
        if (rend is null || index < 0 || index >= rend.Materials.Length)
            return;
        // The swap is made in a copy, and the renderer gets the whole table through its setter.
        Material[] materials = [.. rend.Materials];
        materials[index] = material;
        rend.Materials = materials;
    }

    protected override void OnCreate()
    {
        rend = Owner.Get<Renderer>();
        QualityManager.QualityChangeEvent += UpdateMaterial;
        UpdateMaterial(QualityManager.Instance?.HqEnabled ?? QualityManager.HqEnabledStatic);
    }

    /// <summary>
    /// The event is static and would otherwise keep calling this component after its end.
    /// </summary>
    protected override void OnDestroy() => QualityManager.QualityChangeEvent -= UpdateMaterial;
}
