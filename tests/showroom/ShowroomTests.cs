/*
 * Drives the real showroom scene to check buying, the stat bars and the framing of the cars. The
 * constructor loads the scene anew for each case, and the tests then act through the two menu
 * managers and let a few long frames pass before they read the result. Changing the panels, the
 * cars or the camera limits changes what is covered, since the loops read them from the scene.
 */
using Kestrune.Content;
using Kestrune.Content.Showroom;
using Kestrune.Game;

namespace Kestrune.Showroom.Tests;

public sealed class ShowroomTests : RuntimeTest
{
    public ShowroomTests()
    {
        GameAssets.Register();
        MURA.SetPlayerName("Ada");
        // Six times the default step, so the RunFrames(4) below spans 0.4 s.
        FrameTime = 0.1f;
        SceneLoader.LoadNow(ShowroomScene.Scene);
        RunFrames(2);
    }

    /// <summary>
    /// Read afresh at each use, because a stored instance would belong to the scene of an earlier
    /// test.
    /// </summary>
    private static MURA_MainMenuManager Showroom => MURA_MainMenuManager.Instance!;
    private static MURA_UI_MainMenuManager Menus => MURA_UI_MainMenuManager.Instance!;
    private static IEnumerable<int> Cars => Enumerable.Range(0, Showroom.allPlayerVehicles.Count);

    [Theory]
    [InlineData(0, true, "New vehicle has been purchased!")]
    [InlineData(1, false, "1 more money needed to purchase this vehicle!")]
    public void A_car_is_sold_for_exactly_its_price(int lacking, bool sold, string toast)
    {
        Showroom.NextVehicle();
        // Lacking 0 gives exactly the price, and lacking 1 leaves the purse one short, which is
        // the amount the toast names.
        var purse = Showroom.VehiclePrice - lacking;
        // ChangeMoney takes a difference, so the current balance is subtracted to land on the
        // purse.
        MURA.ChangeMoney(purse - MURA.GetMoney());

        Showroom.PurchaseVehicle();
        RunFrames(1);

        // A sale empties the purse but leaves car 0 as the chosen vehicle, since buying does not
        // select.
        Assert.Equal((sold, sold ? 0 : purse, 0), (MURA.IsOwnedVehicle(1), MURA.GetMoney(), MURA.GetVehicle()));
        Assert.Equal((sold, !sold), (Menus.selectVehicleButton!.ActiveSelf, Showroom.Reward_Group!.ActiveSelf));
        Assert.Equal(toast, MURA_UI_Informer.Instance!.infoText!.Text);
    }

    [Fact]
    public void The_cars_spread_across_every_bar_and_each_has_room_to_grow()
    {
        (UiImage? Now, UiImage? AtBest)[] stats =
        [
            (Menus.vehicleStats_Engine, Menus.vehicleStats_Engine_Upgraded),
            (Menus.vehicleStats_Handling, Menus.vehicleStats_Handling_Upgraded),
            (Menus.vehicleStats_Speed, Menus.vehicleStats_Speed_Upgraded),
        ];
        foreach (var (now, atBest) in stats)
        {
            List<float> fills = [];
            foreach (var car in Cars)
            {
                Showroom.ShowVehicle(car);
                RunFrames(2);
                // Strictly greater, so even the best car must have an upgrade left to show on this
                // bar.
                Assert.True(atBest!.Fill > now!.Fill, $"Car {car} cannot improve.");
                fills.Add(now.Fill);
            }
            // Fills from 0.35 to 0.6 would spread by 0.25 and fail.
            Assert.InRange(fills.Max() - fills.Min(), 0.3f, 1);
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void No_panel_and_no_edge_of_the_screen_cuts_into_a_car(int width, int height)
    {
        Screen.Resize(width, height);
        var (orbit, framing) = (Scene.Find<MURA_Camera_Orbit>()!, Scene.Find<CarFraming>()!);
        // Tries each car behind each panel from five views, which include both pitch limits of the
        // orbit.
        foreach (var panel in Menus.panels)
        foreach (var car in Cars)
        foreach (
            var (yaw, pitch) in new[]
            {
                (90, orbit.yMinLimit),
                (126, 6),
                (290, 12),
                (30, orbit.yMaxLimit),
                (160, orbit.yMaxLimit),
            }
        )
        {
            Menus.OpenPanel(panel);
            Showroom.ShowVehicle(car);
            orbit.SwingTo(yaw, pitch);
            // Gives the framing time to answer the new panel, car and angle before anything is
            // measured.
            RunFrames(4);

            var covered = framing
                .SidePanels.Concat(framing.BottomPanels)
                .Where(rect => rect.Owner.IsActive)
                .Select(rect => rect.ScreenBounds)
                .ToList();
            // A point counts as hidden when it falls outside the screen or inside an active panel.
            var hidden = Bodywork()
                .Select(point => Camera.Main!.WorldToScreen(point).AsVector2())
                .Count(pixel =>
                    !new Area(Vector2.Zero, Screen.Size).Contains(pixel) || covered.Exists(area => area.Contains(pixel))
                );
            Assert.True(hidden == 0, $"{panel!.Name} hides {hidden} points of car {car} at yaw {yaw}.");
        }
    }

    /// <summary>
    /// Yields the vertices of the Detail.Far meshes in world space, each moved by its own part's
    /// matrix. It reads currentVehicle, so it must be called after ShowVehicle.
    /// </summary>
    private static IEnumerable<Vector3> Bodywork() =>
        Showroom
            .currentVehicle!.FindAllInChildren<MeshRenderer>()
            .Where(part => part.Detail == Detail.Far)
            .SelectMany(part =>
                part.Mesh!.Positions.Select(point => Vector3.Transform(point, part.Transform.LocalToWorld))
            );
}
