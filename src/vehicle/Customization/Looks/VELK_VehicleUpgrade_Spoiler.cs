namespace Kestrune.Vehicle;

/// <summary>One spoiler, of which one material may take the body's colour.</summary>
public sealed class VELK_VehicleUpgrade_Spoiler : VELK_Component
{
    public MeshRenderer? bodyRenderer;

    /// <summary>The material slot that is painted; -1 for none.</summary>
    public int index = -1;

    /// <summary>The colour property.</summary>
    public string id = Material.BaseColorProperty;

    public void UpdatePaint(Color color)
    {
        if (index == -1)
            return;
        if (bodyRenderer.Exists())
            bodyRenderer.OwnMaterial(index).SetColor(id, color);
        else
            Log.Error("Body renderer of this spoiler is not selected!");
    }

    protected override void OnAuthor() => bodyRenderer = FindInChildren<MeshRenderer>(includeInactive: true);
}
