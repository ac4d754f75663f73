/*
 * Runs the showroom: stepping through vehicleSetting, buying with gameScore, and colouring rims
 * and smoke. The shared state is currentVehicleNumber, which currentVehicle and the colour keys
 * follow. LoadVehicles restores colours, ownership and money, then shows the stored car; gameScore
 * must already hold the starting sum. From then on ShowOffSmoke and DescribeVehicle refresh the
 * scene and the labels in each frame, so BuyVehicle need not do so.
 */
namespace Kestrune.SceneScripts;

// Choosing, buying and colouring cars.
public sealed partial class MainMenu
{
    private const string RimProperty = "_Color";
    private const string SmokeProperty = "_TintColor";
    private const float SmokeAlpha = 0.2f;

    public int currentVehicleNumber;

    /// <summary>The colour picked last.</summary>
    public Color mainColor;
    public bool randomColorActive;

    /// <summary>The car on show.</summary>
    public VehicleSetting currentVehicle => vehicleSetting[currentVehicleNumber];

    private int StoredVehicle => RacingPreferences.Index(RacingPreferences.CurrentVehicle, vehicleSetting.Length);

    public void NextVehicle() => StepVehicle(1);

    public void PreviousVehicle() => StepVehicle(-1);

    public void BuyVehicle()
    {
        // An owned car is refused like an unaffordable one, with the same panel. A price equal to
        // the purse is accepted: 20000 against 20000 buys the car and leaves 1.
        if (gameScore < currentVehicle.price || currentVehicle.Bought)
        {
            menuPanels.EnoughMoney.SetActive(true);
            return;
        }
        // A stored 0 would count as a new installation, and refill the purse.
        (gameScore, currentVehicle.Bought) = (Math.Max(gameScore - currentVehicle.price, 1), true);
        PreferenceStore.SetInt(RacingPreferences.BoughtVehicle(currentVehicleNumber), 1);
        PreferenceStore.SetInt(RacingPreferences.GameScore, gameScore);
    }

    public void ActiveWheelColor(UiImage activeImage)
    {
        // Hides the present picker while the field still refers to it, because the assignment
        // below replaces that reference.
        OutCustomizeVehicle();
        (menuGUI.wheelColor = activeImage).Owner.SetActive(true);
    }

    public void ActiveSmokeColor(UiImage activeImage)
    {
        OutCustomizeVehicle();
        (menuGUI.smokeColor = activeImage).Owner.SetActive(true);
    }

    public void OutCustomizeVehicle()
    {
        randomColorActive = false;
        menuGUI.wheelColor.Owner.SetActive(false);
        menuGUI.smokeColor.Owner.SetActive(false);
    }

    public void ActiveCurrentColor(UiGraphic activeImage)
    {
        mainColor = activeImage.Color;
        // With neither picker showing, the colour is only remembered in mainColor.
        if (menuGUI.wheelColor.Owner.ActiveSelf)
            ColorRims(mainColor);
        else if (menuGUI.smokeColor.Owner.ActiveSelf)
            ColorSmoke(mainColor);
    }

    public void RandomColor()
    {
        // Must come before the flag is set, because it clears that flag.
        OutCustomizeVehicle();
        randomColorActive = true;
        ColorRims(AnyColor());
        ColorSmoke(AnyColor());

        static Color AnyColor() => new(AnyChannel(), AnyChannel(), AnyChannel());
        static float AnyChannel() => Chance.Cosmetic.Range(0, 1.1f);
    }

    private void ColorRims(Color color)
    {
        currentVehicle.ringMat.SetColor(RimProperty, color);
        ArrayPreferences.SetColor(RacingPreferences.VehicleWheelsColor(currentVehicleNumber), color);
    }

    private void ColorSmoke(Color color)
    {
        // The picked alpha is dropped, so material and store both hold 0.2.
        color = color.WithAlpha(SmokeAlpha);
        currentVehicle.smokeMat.SetColor(SmokeProperty, color);
        ArrayPreferences.SetColor(RacingPreferences.VehicleSmokeColor(currentVehicleNumber), color);
    }

    private void LoadVehicles()
    {
        // The first car is owned without a purchase. The loop reads this flag back, so it has to
        // be written first.
        PreferenceStore.SetInt(RacingPreferences.BoughtVehicle(0), 1);
        foreach (var (number, car) in vehicleSetting.Index())
        {
            var rims = Stored(RacingPreferences.VehicleWheelsColor(number), Color.White);
            car.ringMat.SetColor("_DiffuseColor", rims);
            car.ringMat.SetColor(RimProperty, rims);
            var smoke = Stored(RacingPreferences.VehicleSmokeColor(number), new(0.8f, 0.8f, 0.8f, SmokeAlpha));
            car.smokeMat.SetColor(SmokeProperty, smoke);
            // Ownership already set on the car survives a store that lacks it.
            car.Bought |= PreferenceStore.GetInt(RacingPreferences.BoughtVehicle(number)) == 1;
        }
        // A purse that reads 0 keeps the starting money from OnCreate, which the next write then
        // stores.
        if (PreferenceStore.GetInt(RacingPreferences.GameScore) is var money and not 0)
            gameScore = money;
        PreferenceStore.SetInt(RacingPreferences.GameScore, gameScore);
        ShowVehicle(StoredVehicle);

        // Color.Clear counts as nothing stored and gives way to the fallback.
        static Color Stored(string key, Color fallback) =>
            ArrayPreferences.GetColor(key) is var color && color != Color.Clear ? color : fallback;
    }

    private void StepVehicle(int step)
    {
        menuGUI.wheelColor.Owner.SetActive(false);
        // Adding the length keeps the remainder from going negative: with 4 cars, back from 0
        // gives (0 - 1 + 4) % 4 = 3, and forward from 3 gives 8 % 4 = 0.
        ShowVehicle((currentVehicleNumber + step + vehicleSetting.Length) % vehicleSetting.Length);
    }

    private void ShowVehicle(int number)
    {
        // Set first, since the loop compares with currentVehicle, which reads it.
        currentVehicleNumber = number;
        foreach (var car in vehicleSetting)
            car.vehicle.SetActive(car == currentVehicle);
    }

    private void ShowOffSmoke()
    {
        var burnsOut = menuGUI.smokeColor.Owner.ActiveSelf || randomColorActive;
        currentVehicle.wheelSmokes.SetActive(burnsOut);
        if (burnsOut)
            currentVehicle.rearWheels.Turn(1000 * Clock.FrameTime, 0, 0);
    }

    private void DescribeVehicle()
    {
        var car = currentVehicle;
        menuGUI.VehicleSpeed.Value = car.vehiclePower.speed / 100;
        menuGUI.VehicleBraking.Value = car.vehiclePower.braking / 100;
        menuGUI.VehicleNitro.Value = car.vehiclePower.nitro / 100;
        menuGUI.GameScore.Text = gameScore.Amount();
        menuGUI.VehicleName.Text = car.name;
        menuGUI.customizeVehicle.SetActive(car.Bought);
        menuGUI.buyNewVehicle.SetActive(!car.Bought);
        if (!car.Bought)
        {
            menuGUI.VehiclePrice.Write($"COST: {car.price.Amount()}");
            return;
        }
        menuGUI.VehiclePrice.Text = "BOUGHT";
        // Merely showing an owned car makes it the stored choice. The Has test gets car 0 written
        // even if a missing key reads as 0, and the comparison avoids a write in every frame.
        if (!PreferenceStore.Has(RacingPreferences.CurrentVehicle) || StoredVehicle != currentVehicleNumber)
            PreferenceStore.SetInt(RacingPreferences.CurrentVehicle, currentVehicleNumber);
    }
}
