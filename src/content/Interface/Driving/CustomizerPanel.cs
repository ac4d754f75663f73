/*
 * Builds a button that opens and closes a customisation panel with eight pages and a tab for each.
 * Create makes the VELK_UI_Customizer first, lets the pages and then the tabs fill its fields
 * through out arguments, and attaches it to the finished panel. The page methods make one
 * framework component per choice, set what it stands for, and give its own method to the button,
 * swatch, toggle or slider that carries it. No state of the vehicle is kept here, since clicks go
 * straight to those components.
 */
using Kestrune.Content.Fleet;
using Kestrune.Vehicle;
using static Kestrune.Vehicle.VELK_UI_CustomizationSlider;

namespace Kestrune.Content.Interface.Driving;

/// <summary>The framework's own customisation screen, where everything is free. It acts on the player's vehicle.</summary>
public static class CustomizerPanel
{
    /// <summary>
    /// The index for no item, from which Options counts upwards. The labels match the lists behind
    /// them only while this is one below the first index, that is -1.
    /// </summary>
    private const int None = VELK_CustomizationLoadout.None;

    /// <summary>A button at the top left and the panel that it opens.</summary>
    public static UiRect Create()
    {
        var screen = new VELK_UI_Customizer();
        var delete = new VELK_UI_DeleteCustomization();
        // Building this array also sets the page fields of the screen. It must come before the
        // tabs, which read those fields as they are made.
        UiElement[] pages =
        [
            Paints().AsObject(out screen.paints),
            Wheels().AsObject(out screen.wheels),
            Spoilers().AsObject(out screen.spoilers),
            Stickers().AsObject(out screen.decals),
            Glows().AsObject(out screen.neons),
            RoofLights().AsObject(out screen.sirens),
            Upgrades().AsObject(out screen.upgrades),
            Suspension().AsObject(out screen.customization),
        ];
        var tabs = Ui.Grid(
            4,
            Tab("Paint", screen.paints).As(out screen.paintsButton),
            Tab("Wheels", screen.wheels).As(out screen.wheelsButton),
            Tab("Spoiler", screen.spoilers).As(out screen.spoilersButton),
            Tab("Decals", screen.decals).As(out screen.decalsButton),
            Tab("Neon", screen.neons).As(out screen.neonsButton),
            Tab("Siren", screen.sirens).As(out screen.sirensButton),
            Tab("Power", screen.upgrades).As(out screen.upgradesButton),
            Tab("Chassis", screen.customization).As(out screen.customizationButton)
        );
        // Chooses the paint page to begin with, which needs the page and tab fields above to be
        // set.
        screen.OpenCustomizationPanel(screen.paints);

        // Levels and sliders read the vehicle when their page opens, so none of them may stay open over a delete.
        var reset = Option("Back to stock", delete, delete.OnClick);
        reset.Clicked += () => screen.OpenCustomizationPanel(screen.paints);
        var title = Ui.Row(Ui.Title("Customise").FontSize(22), Ui.Spacer(), reset);
        var panel = Ui.Panel("Customise Panel", [title, tabs, Ui.Divider(), .. pages])
            .Gap(8)
            .Padding(16)
            .Width(400)
            .With(screen)
            .Hidden();
        // The panel starts hidden, so the first click shows it and the next one hides it again.
        // The lambda reads the state at each click, so it stays right if something else closes the
        // panel.
        var opener = Ui.IconButton("Customise", Icons.Paint, () => panel.Owner.SetActive(!panel.Owner.ActiveSelf), 40);
        return Ui.Layer("Customizer", opener.Glassy().At(Anchor.TopLeft), panel.At(Anchor.TopLeft, Theme.Margin, 72));

        // The page is passed by value when the tab is made, so a field that is still empty at that
        // time would stay empty for this tab's clicks.
        UiButton Tab(string label, SceneObject page) =>
            Ui.Button(label, () => screen.OpenCustomizationPanel(page)).Small();
    }

    private static UiGrid Paints() =>
        Ui.Grid(
            9,
            Enum.GetValues<VELK_UI_Color.PickedColor>()
                .Select(picked =>
                {
                    var paint = new VELK_UI_Color { _pickedColor = picked };
                    // The alpha is forced to 1 so that the swatch is opaque whatever alpha the
                    // framework's colour has.
                    return Ui.Swatch($"{picked}", VELK_UI_Color.ColorOf(picked).WithAlpha(1), paint.OnClick, 32)
                        .With(paint);
                })
        );

    /// <summary>
    /// The index counts through Rims.All in the order of the labels: "Standard" gets None, the
    /// first rim None + 1. Both come from the same list, so a new rim needs no change here.
    /// </summary>
    private static UiGrid Wheels() =>
        Options(
            ["Standard", .. Rims.All.Select(rim => rim.Name)],
            index => new VELK_UI_Wheel { wheelIndex = index },
            wheel => wheel.OnClick
        );

    /// <summary>
    /// These names are written out instead of read from a list, so their order must follow the
    /// spoiler indices: "Lip" is None + 1, "Sport" None + 2 and "Race" None + 3.
    /// </summary>
    private static UiGrid Spoilers() =>
        Options(
            ["None", "Lip", "Sport", "Race"],
            index => new VELK_UI_Spoiler { index = index },
            spoiler => spoiler.OnClick
        );

    private static UiGrid RoofLights() =>
        Options(
            ["None", .. Sirens.All.Select(siren => siren.Name)],
            index => new VELK_UI_Siren { index = index },
            siren => siren.Upgrade
        );

    /// <summary>
    /// A neon is handed over as a material, not as an index. For "None" the index lies outside the
    /// list, and ElementAtOrDefault then gives null instead of throwing.
    /// </summary>
    private static UiGrid Glows() =>
        Options(
            ["None", .. Neons.All.Select(neon => neon.Name)],
            index => new VELK_UI_Neon { material = Neons.All.ElementAtOrDefault(index) },
            neon => neon.Upgrade
        );

    private static UiStack Stickers()
    {
        // The position in this array is the location number, from 0 for the bonnet to 3 for the
        // right side, so reordering the names would send decals elsewhere.
        string[] sides = ["Bonnet", "Roof", "Left", "Right"];
        return Ui.Column(
            Ui.Segments([.. sides.Select(Side)]),
            Options(
                ["None", .. Decals.All.Select(decal => decal.Name)],
                index => new VELK_UI_Decal { material = Decals.All.ElementAtOrDefault(index) },
                decal => decal.Upgrade
            )
        );

        static UiToggle Side(string label, int location)
        {
            var side = new VELK_UI_DecalSetLocation { location = location };
            return Ui.Choice(
                    label,
                    isOn: location == 0,
                    on =>
                    {
                        // The callback is told of switching off as well. Without this test, the
                        // side that is being left would also set its location and could override
                        // the new choice.
                        if (on)
                            side.Upgrade();
                    }
                )
                .With(side);
        }
    }

    private static UiStack Upgrades() =>
        Ui.Column(
            Enum.GetValues<VELK_UI_Upgrade.UpgradeClass>()
                .Select(track =>
                {
                    // The component must exist before the row, because the row's number is stored
                    // in its levelText and the button calls its OnClick. The button gets a name
                    // with the track in it, as the label is the same in every row.
                    var upgrade = new VELK_UI_Upgrade { upgradeClass = track };
                    return Ui.Setting(
                        $"{track}",
                        Ui.Number().As(out upgrade.levelText),
                        Ui.Text($"/ {UpgradeTrack.TopLevel}"),
                        Option("Upgrade", upgrade, upgrade.OnClick).Named($"Upgrade {track}")
                    );
                })
        );

    /// <summary>
    /// The captions are 120 wide like the sliders' least width, which keeps "Front" and "Rear"
    /// above their columns. The two numbers of a pair are the limits for both axles.
    /// </summary>
    private static UiStack Suspension() =>
        Ui.Column(
                Ui.Setting("", Ui.Caption("Front").Width(120).Centered(), Ui.Caption("Rear").Width(120).Centered())
                    .AtLeast(0, 16),
                Pair("Camber", CustomizationClass.Cambers_Front, CustomizationClass.Cambers_Rear, -2, 12),
                Pair(
                    "Travel",
                    CustomizationClass.SuspensionDistances_Front,
                    CustomizationClass.SuspensionDistances_Rear,
                    0.12f,
                    0.4f
                ),
                Pair(
                    "Lowering",
                    CustomizationClass.SuspensionTargets_Front,
                    CustomizationClass.SuspensionTargets_Rear,
                    0.2f,
                    0.75f
                ),
                Pair(
                    "Springs",
                    CustomizationClass.SuspensionSprings_Front,
                    CustomizationClass.SuspensionSprings_Rear,
                    20000,
                    120000
                ),
                Pair(
                    "Dampers",
                    CustomizationClass.SuspensionDampers_Front,
                    CustomizationClass.SuspensionDampers_Rear,
                    1500,
                    9000
                )
            )
            .Gap(0);

    private static UiStack Pair(
        string label,
        CustomizationClass front,
        CustomizationClass rear,
        float least,
        float most
    )
    {
        return Ui.Setting(label, Slider(front), Slider(rear));

        UiSlider Slider(CustomizationClass setting)
        {
            // Made before the slider so that the callback can capture it. OnSlider takes no value,
            // so the callback drops the one it gets, and the component is given the slider itself.
            // The slider stands at its least value until something sets it.
            var tuner = new VELK_UI_CustomizationSlider { customizationClass = setting };
            return Ui.Slider($"{setting}", least, _ => tuner.OnSlider(), least, most)
                .AtLeast(120, 0)
                .As(out tuner.slider)
                .With(tuner);
        }
    }

    /// <param name="labels">The first one takes the item off.</param>
    private static UiGrid Options<T>(string[] labels, Func<int, T> controlFor, Func<T, Action> operation)
        where T : Component =>
        Ui.Grid(
            3,
            labels.Select(
                (label, place) =>
                {
                    // With None at -1, the first label gets -1 and the third gets 1, the second
                    // entry of the list. Every label has its own control, so the operation taken
                    // from it acts with that index.
                    var control = controlFor(None + place);
                    return Option(label, control, operation(control));
                }
            )
        );

    /// <summary>
    /// The component sits on the same button whose click runs the action.
    /// </summary>
    private static UiButton Option(string label, Component control, Action clicked) =>
        Ui.Button(label, clicked).Small().With(control);
}
