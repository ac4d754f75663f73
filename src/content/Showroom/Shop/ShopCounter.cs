/*
 * Builds the shop's panel, with all six shelves made up front and one of them active at a time. A
 * Department ties a tab to its shelf and camera view; a click on the tab goes through Show, which
 * switches shelf and tab colour, and then swings the camera.
 */
using Kestrune.Content.Interface;
using Kestrune.Game;

namespace Kestrune.Content.Showroom;

/// <summary>The shop's strip: a tab for each kind of goods above the shelf of the chosen one.</summary>
internal static class ShopCounter
{
    public const float Width = 944;
    public const float Height = 200;

    public static UiStack Create(Scene scene, MURA_MainMenuManager showroom, MURA_Camera_Orbit orbit)
    {
        var shelves = new Shelves(scene, showroom, orbit);
        Department[] departments =
        [
            new("Paint", Icons.Paint, shelves.Paints(), CarViews.Front),
            new("Wheels", Icons.Wheel, shelves.Wheels(), CarViews.Left),
            new("Spoiler", Icons.Spoiler, shelves.Spoilers(), CarViews.Rear),
            new("Decals", Icons.Decal, shelves.Decals(), CarViews.Left),
            new("Neon", Icons.Neon, Shelves.Neons(), CarViews.Above),
            new("Upgrades", Icons.Wrench, UpgradeCards.Create(), CarViews.Front),
        ];
        foreach (var department in departments)
            department.Tab.Clicked += () =>
            {
                Show(department);
                orbit.SwingTo(department.View);
            };
        // Opens on paint without moving the camera, which the scene already starts at the same
        // front view.
        Show(departments[0]);
        return Ui.Panel(
                "Shop",
                [Ui.Segments([.. departments.Select(it => it.Tab)]), .. departments.Select(it => it.Shelf.Grow())]
            )
            .Gap(8)
            .Padding(12)
            .Size(Width, Height);

        // Sets every shelf and tab on each call, so it need not know which one was active before.
        void Show(Department chosen)
        {
            foreach (var department in departments)
            {
                department.Shelf.Owner.SetActive(department == chosen);
                department.Tab.Colored(department == chosen ? Theme.Accent : Color.Clear);
            }
        }
    }

    private sealed record Department(string Name, UiPicture Icon, UiElement Shelf, Vector2 View)
    {
        /// <summary>
        /// Made once per department, so the tab in the segments is the same one that gets the click
        /// handler and the colour. A getter that built it on each read would break that.
        /// </summary>
        public UiButton Tab { get; } = Ui.Button(Name, icon: Icon).Small().Ghost();
    }
}
