/*
 * Recolours the renderer slots that wear paintMaterial. The first UpdatePaint collects those
 * slots' own materials through FindInstances, and later calls only set the colour property on the
 * collected list.
 */
namespace Kestrune.Vehicle;

/// <summary>Colours every use of one material on its own vehicle, and on no other.</summary>
public sealed class VELK_VehicleUpgrade_Paint : VELK_Component
{
    public Material? paintMaterial;

    /// <summary>The colour property.</summary>
    public string id = Material.BaseColorProperty;

    [Transient]
    public List<Material> instanceMaterials = [];

    public void UpdatePaint(Color newColor)
    {
        if (paintMaterial is null)
        {
            Log.Error("Body material is not selected for this painter, disabling this painter!");
            Enabled = false;
            return;
        }
        // Once filled, the list is not refreshed, so renderers added later are not painted. If no
        // slot matched, it stays empty and the next call searches again.
        if (instanceMaterials.Count == 0)
            FindInstances();
        foreach (var material in instanceMaterials)
            material.SetColor(id, newColor);
    }

    private void FindInstances()
    {
        // Starts at the vehicle, not at this object, and takes hidden renderers too, so a part
        // that is shown later already has the colour.
        foreach (var renderer in CarController.FindAllInChildren<MeshRenderer>(includeInactive: true))
        {
            for (var slot = 0; slot < renderer.Materials.Length; slot++)
            {
                if (renderer.Materials[slot] == paintMaterial)
                    instanceMaterials.Add(renderer.OwnMaterial(slot));
            }
        }
    }
}
