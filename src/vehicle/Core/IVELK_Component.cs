namespace Kestrune.Vehicle;

/// <summary>A part that the vehicle introduces itself to when it is created.</summary>
public interface IVELK_Component
{
    void Initialize(VELK_CarController connectedCarController);
}

/// <summary>A customisation or upgrade manager.</summary>
public interface IVELK_UpgradeComponent
{
    void Initialize(VELK_CarController connectedCarController);
}

/// <summary>A record that takes over the choices of a customisation manager.</summary>
public interface IVELK_LoadoutComponent
{
    void UpdateLoadout(Component component);
}
