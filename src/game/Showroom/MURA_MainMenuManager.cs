/*
 * Runs the vehicle side of the showroom and its purchases. OnCreate reads the stored selection,
 * then OnFirstFrame spawns a copy of each catalogue vehicle, all inactive, and EnableVehicle
 * reveals the one at selectedVehicleIndex. Browsing only changes that index and calls
 * EnableVehicle again; SelectVehicle is what stores the choice. The index serves both the
 * catalogue and allPlayerVehicles, so the two must stay aligned. Refuse is shared with the cart
 * and opens the reward panel.
 */
using Kestrune.Vehicle;

namespace Kestrune.Game;

/// <summary>The showroom: it shows one vehicle of the catalogue at a time, sells them, and starts the game.</summary>
public sealed partial class MURA_MainMenuManager : AMURA_Manager
{
    private static MURA_MainMenuManager? instance;

    /// <summary>One for each entry of the catalogue, in its order; all but the shown one are inactive.</summary>
    public List<VELK_CarController?> allPlayerVehicles = [];
    public MURA_SpawnPoint? spawnPoint;
    public VELK_CarController? currentVehicle;

    /// <summary>The catalogue index on show, which need not be the stored selection.</summary>
    public int selectedVehicleIndex;

    /// <summary>The reward panel, which opens when the player cannot afford something.</summary>
    public SceneObject? Reward_Group;

    public static MURA_MainMenuManager? Instance => Lookup.InScene(ref instance);

    /// <summary>The price of the vehicle on show.</summary>
    public int VehiclePrice => Catalogue.ElementAtOrDefault(selectedVehicleIndex)?.price ?? 0;

    private static MURA_PlayerVehicles.PlayerVehicle[] Catalogue => MURA_PlayerVehicles.Instance.playerVehicles;

    public int GetVehicleIndex() => MURA.GetVehicle();

    public void EnableVehicle()
    {
        foreach (var vehicle in allPlayerVehicles)
            vehicle.OrNull()?.Owner.SetActive(false);
        // An index outside the list, or an entry without a template, reveals nothing and leaves
        // currentVehicle unchanged.
        if (allPlayerVehicles.ElementAtOrDefault(selectedVehicleIndex).OrNull() is { } shown)
        {
            currentVehicle = shown;
            shown.Owner.SetActive(true);
            VELK.RegisterPlayerVehicle(shown, false, false);
        }
        if (VehiclePrice <= 0)
            MURA.UnlockVehicle(selectedVehicleIndex);
    }

    public void SelectVehicle() => MURA.SetVehicle(selectedVehicleIndex);

    /// <summary>
    /// Wraps at the end: with three vehicles, index 2 leads to 0.
    /// </summary>
    public void NextVehicle() =>
        ShowVehicle(selectedVehicleIndex + 1 < Catalogue.Length ? selectedVehicleIndex + 1 : 0);

    /// <summary>
    /// Wraps at the start: with three vehicles, index 0 is replaced by 3 and then lowered to 2.
    /// </summary>
    public void PreviousVehicle() =>
        ShowVehicle((selectedVehicleIndex > 0 ? selectedVehicleIndex : Catalogue.Length) - 1);

    public void ShowVehicle(int vehicleIndex)
    {
        selectedVehicleIndex = vehicleIndex;
        EnableVehicle();
    }

    /// <summary>Buys the vehicle on show, without selecting it.</summary>
    public void PurchaseVehicle()
    {
        // Computed as long so that the subtraction cannot wrap round. A price of 5000 against 3200
        // in hand gives 1800 missing; zero or less means the player can pay.
        var missing = (long)VehiclePrice - MURA.GetMoney();
        if (missing > 0)
        {
            Refuse($"{missing} more money needed to purchase this vehicle!");
            return;
        }
        MURA.UnlockVehicle(selectedVehicleIndex);
        MURA.ChangeMoney(-VehiclePrice);
        MURA_UI_Informer.Instance?.Info("New vehicle has been purchased!");
        EnableVehicle();
    }

    public void SelectScene(int sceneIndex) => MURA.SetScene(sceneIndex);

    public void StartScene()
    {
        SaveCustomization();
        MURA.StartGameplayScene();
    }

    public void Reward_Money() => Reward_Group?.SetActive(true);

    public void AddMoney_10000() => MURA.ChangeMoney(10000);

    public void AddMoney_25000() => MURA.ChangeMoney(25000);

    public void AddMoney_35000() => MURA.ChangeMoney(35000);

    public void AddMoney_65000() => MURA.ChangeMoney(65000);

    public void Testing_AddMoney() => AddMoney_10000();

    public void Testing_UnlockAllCars() => MURA.UnlockAllVehicles();

    public void Testing_ResetSave() => MURA.ResetGame();

    protected override void OnCreate()
    {
        MURA.ResumeGame();
        // Spawning appends to this list, so leftover entries would shift every index away from the
        // catalogue.
        allPlayerVehicles = [];
        selectedVehicleIndex = GetVehicleIndex();
    }

    protected override void OnFirstFrame()
    {
        SpawnAllPlayerVehicles();
        EnableVehicle();
    }

    private void SpawnAllPlayerVehicles()
    {
        spawnPoint = spawnPoint.OrNull() ?? MURA_SpawnPoint.CreateMissing(nameof(MURA_MainMenuManager));
        // A missing template still adds a null, which keeps later vehicles at their catalogue
        // index.
        foreach (var entry in Catalogue)
            allPlayerVehicles.Add(entry.vehicle is null ? null : SpawnOutOfSight(entry.vehicle, spawnPoint.Transform));
    }

    private static VELK_CarController SpawnOutOfSight(VELK_CarController template, Transform place)
    {
        var vehicle = VELK.SpawnVEK(template, place.Position, place.Rotation, true, false, false);
        vehicle.LightsOrWarn()?.lowBeamHeadlights = true;
        if (vehicle.CustomizerOrWarn() is { } customizer)
        {
            // A saved loadout is loaded first and then applied by Initialize, the order ClearCart
            // also uses. Without one, the vehicle's present setup is saved as its first loadout.
            if (PreferenceStore.Has(customizer.saveFileName))
            {
                customizer.Load();
                customizer.Initialize();
            }
            else
                customizer.Save();
        }
        // All the vehicles spawn at the same place, so each is hidden once it is set up, and
        // EnableVehicle reveals one.
        vehicle.Owner.SetActive(false);
        return vehicle;
    }

    private void Refuse(string reason)
    {
        MURA_UI_Informer.Instance?.Info(reason);
        Reward_Money();
    }
}
