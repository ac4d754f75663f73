/*
 * Makes the shelves of paints, wheels, spoilers, neons and decals, one method for each. A shelf is
 * a removal tile followed by the goods, and nearly every tile gets a fitter that runs on a click
 * and an outline that follows the car's loadout. For all but paints, the position in the source
 * list is also the number compared with the loadout, so reordering a list changes what a stored
 * number means. Decals also have a place on the car, and fitting one clears unpaid decals
 * elsewhere.
 */
using Kestrune.Content.Fleet;
using Kestrune.Content.Interface;
using Kestrune.Game;
using Kestrune.Vehicle;
using static Kestrune.Game.MURA_CartItem;
using static Kestrune.Vehicle.VELK_UI_Color;

namespace Kestrune.Content.Showroom;

/// <summary>The cosmetic goods and their prices. A new player can afford three or four of them.</summary>
internal sealed class Shelves(Scene scene, MURA_MainMenuManager showroom, MURA_Camera_Orbit orbit)
{
    /// <summary>
    /// Serves as the index of the removal tiles, which are therefore outlined while the loadout has
    /// nothing of that kind.
    /// </summary>
    private const int None = VELK_CustomizationLoadout.None;
    /// <summary>
    /// An index into s_decalPlaces, where 2 is "Left". It is the place chosen at the start, for
    /// both the toggles and the fitters, so it must move with that table.
    /// </summary>
    private const int LeftSide = 2;

    private static readonly (PickedColor Color, int Price)[] s_paints =
    [
        (PickedColor.Red, 1000),
        (PickedColor.Orange, 1000),
        (PickedColor.Blue, 1000),
        (PickedColor.White, 1500),
        (PickedColor.Black, 1500),
        (PickedColor.Green, 2000),
        (PickedColor.Cyan, 2000),
        (PickedColor.Pink, 2500),
        (PickedColor.Magenta, 2500),
    ];

    /// <summary>
    /// The position is the spoiler's index in the loadout and in each car model's Spoilers, from
    /// which the photo booth takes the wing. A new row needs a matching wing on every player car.
    /// </summary>
    private static readonly (string Name, int Price)[] s_spoilers =
    [
        ("Ducktail", 2500),
        ("Hoop", 4500),
        ("Racing", 8000),
    ];

    /// <summary>In the order of the decal manager's locations.</summary>
    private static readonly (string Name, Vector2 View)[] s_decalPlaces =
    [
        ("Bonnet", CarViews.Bonnet),
        ("Roof", CarViews.Roof),
        ("Left", CarViews.Left),
        ("Right", CarViews.Right),
    ];

    private readonly PhotoBooth _booth = new(scene, showroom);

    /// <summary>
    /// Looked up at each use, since the car on show can change; null while there is none.
    /// </summary>
    private VELK_Customizer? Customizer => showroom.currentVehicle.OrNull()?.Customizer;

    /// <summary>
    /// Paint is matched by colour and not by index: the swatch and the outline both go through
    /// ColorOf, so they agree. The removal tile has no fitter and calls StripPaint instead.
    /// </summary>
    public UiElement Paints() =>
        ShopTiles.Shelf(
            ShopTiles.Removal(CartItemType.Paint, "Factory").Set(tile => tile.Clicked += StripPaint),
            s_paints.Select(paint =>
                ShopTiles
                    .Item(CartItemType.Paint, $"{paint.Color}", paint.Price, Swatches.Paint(ColorOf(paint.Color)))
                    .Fits(new VELK_UI_Color { _pickedColor = paint.Color }, it => it.OnClick)
                    .MarkedWhile(loadout => loadout.paint == ColorOf(paint.Color))
            )
        );

    /// <summary>
    /// Prices rise with the position in Rims.All: the first rim costs 2000, the second 2750 and the
    /// third 3500.
    /// </summary>
    public UiElement Wheels()
    {
        return ShopTiles.Shelf(
            Fitting(ShopTiles.Removal(CartItemType.Wheel, "Stock"), None),
            Rims.All.Select(
                (rim, i) => Fitting(ShopTiles.Item(CartItemType.Wheel, rim.Name, 2000 + 750 * i, _booth.Wheel(rim)), i)
            )
        );

        static UiButton Fitting(UiButton tile, int index) =>
            tile.Fits(new VELK_UI_Wheel { wheelIndex = index }, it => it.OnClick)
                .MarkedWhile(loadout => loadout.wheel == index);
    }

    public UiElement Spoilers()
    {
        return ShopTiles.Shelf(
            Fitting(ShopTiles.Removal(CartItemType.Spoiler, "None"), None),
            s_spoilers.Select(
                (wing, i) => Fitting(ShopTiles.Item(CartItemType.Spoiler, wing.Name, wing.Price, _booth.Spoiler(i)), i)
            )
        );

        static UiButton Fitting(UiButton tile, int index) =>
            tile.Fits(new VELK_UI_Spoiler { index = index }, it => it.OnClick)
                .MarkedWhile(loadout => loadout.spoiler == index);
    }

    public static UiElement Neons()
    {
        return ShopTiles.Shelf(
            Fitting(ShopTiles.Removal(CartItemType.Neon, "None"), None),
            Fleet.Neons.All.Select(
                (neon, i) =>
                    Fitting(
                        ShopTiles.Item(CartItemType.Neon, neon.Name, 4000 + 500 * i, Swatches.Neon(neon.BaseColor)),
                        i
                    )
            )
        );

        // The fitter wants a material while the loadout keeps an index, so both come from the same
        // position in Fleet.Neons.All. An index outside the list gives a null material.
        static UiButton Fitting(UiButton tile, int index) =>
            tile.Fits(new VELK_UI_Neon { material = Fleet.Neons.All.ElementAtOrDefault(index) }, it => it.Upgrade)
                .MarkedWhile(loadout => loadout.neonIndex == index);
    }

    public UiElement Decals()
    {
        var shelf = ShopTiles.Shelf(
            Fitting(ShopTiles.Removal(CartItemType.Decal, "None"), None),
            Fleet.Decals.All.Select(
                (decal, i) =>
                    Fitting(ShopTiles.Item(CartItemType.Decal, decal.Name, 1500 + 250 * i, Swatches.Decal(decal)), i)
            )
        );
        return Ui.Row(Ui.Column(s_decalPlaces.Select((_, i) => DecalPlace(i))).Gap(0).Width(88), shelf.Grow())
            .Across(Align.Stretch);

        UiButton Fitting(UiButton tile, int index)
        {
            // Each tile has a fitter of its own. The outline reads its location at every check,
            // not just once here, so the mark follows the fitter if the location changes.
            var fitter = new VELK_UI_Decal
            {
                location = LeftSide,
                material = Fleet.Decals.All.ElementAtOrDefault(index),
            };
            // Handlers run in the order they were added, so the new decal is fitted before the
            // others are peeled.
            tile.Fits(fitter, it => it.Upgrade).Clicked += () => PeelUnpaidDecals(fitter.material);
            return tile.MarkedWhile(loadout => loadout.DecalAt(fitter.location) == index);
        }
    }

    /// <summary>
    /// The location is both the manager's number for the place and the index into s_decalPlaces,
    /// which gives the toggle its name and camera view.
    /// </summary>
    private UiToggle DecalPlace(int location)
    {
        var chooser = new VELK_UI_DecalSetLocation { location = location };
        var choice = Ui.Choice(s_decalPlaces[location].Name, location == LeftSide).AtLeast(0, 0).Grow().With(chooser);
        choice.Changed += isOn =>
        {
            // Changed is also raised for the toggle that is switched off, which must neither set
            // the location nor move the camera.
            if (!isOn)
                return;
            chooser.Upgrade();
            orbit.SwingTo(s_decalPlaces[location].View);
        };
        return choice;
    }

    /// <summary>The cart holds one decal, so an unpaid one on another side would otherwise be kept for nothing.</summary>
    private void PeelUnpaidDecals(Material? chosen)
    {
        // Without a car, a customizer or a decal manager there is nothing to peel.
        if (Customizer is not { DecalManager: { } manager } customizer)
            return;
        for (var location = 0; location < VELK_VehicleUpgrade_DecalManager.Locations; location++)
        {
            // An empty place gives null here and is passed over. The chosen decal is spared
            // wherever it sits, and so is one whose save key is stored; the key must be built just
            // as ShopTiles.Item builds it.
            var decal = manager.decals.ElementAtOrDefault(customizer.GetLoadout().DecalAt(location));
            if (
                decal is not null
                && decal != chosen
                && !PreferenceStore.Has(ShopTiles.SaveKey(CartItemType.Decal, decal.Name))
            )
                manager.Upgrade(location, null);
        }
    }

    private void StripPaint()
    {
        // The loadout is changed first and then applied to the car. With no car the assignment is
        // skipped, but ApplyCustomization is still called.
        Customizer?.GetLoadout().paint = VELK_CustomizationLoadout.Unpainted;
        showroom.ApplyCustomization();
    }
}
