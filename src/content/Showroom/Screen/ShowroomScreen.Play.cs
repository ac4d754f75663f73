/*
 * Builds the column of destination cards for the play panel and starts the drive that a card
 * stands for. Destinations() turns the table of places into postcards while the canvas is being
 * built, and a click on a postcard goes to DriveTo. DriveTo shows the loading panel, whose content
 * comes from Loading(), before it selects and starts the scene.
 */
using Kestrune.Content.Gameplay;
using Kestrune.Content.Interface;
using Kestrune.Content.Interface.Hud;
using Kestrune.Game;
using SkiaSharp;

namespace Kestrune.Content.Showroom;

// The choice of where to drive, and the panel that covers the wait.
internal sealed partial class ShowroomScreen
{
    private const float PostcardHeight = 120;

    private static readonly Destination[] s_destinations =
    [
        new("Day", CityScenes.Day.Name, Skylines.Day),
        new("Night", CityScenes.Night.Name, Skylines.Night),
        new("Ramp", "Rump_1", Skylines.Ramp),
    ];

    /// <summary>
    /// The filter runs once, as the canvas is built: a place whose scene is not in the app gets no
    /// card, and the Back button still closes the column.
    /// </summary>
    private UiStack Destinations() =>
        Ui.Column([.. s_destinations.Where(place => place.BuildIndex >= 0).Select(Postcard), BackButton()])
            .With(new MURA_UI_LayoutGroupElementPopper());

    private UiButton Postcard(Destination place)
    {
        var size = new Vector2(ColumnWidth, PostcardHeight);
        var view = new UiPicture(
            size,
            canvas =>
            {
                using var outline = new SKRoundRect(SKRect.Create(size.X, size.Y), Theme.ControlRadius);
                // Undoes the clip when the callback ends, so it has to be made before
                // ClipRoundRect.
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.ClipRoundRect(outline, antialias: true);
                place.Paint(canvas, size);
            }
        );
        var card = Ui.Picture(view)
            .Size(size.X, size.Y)
            .Border(Theme.Track)
            .Containing(Ui.Title(place.Name).Shadowed().At(Anchor.TopLeft, 16, 10));
        return Ui.Clickable(place.Name, card, () => DriveTo(place));
    }

    private void DriveTo(Destination place)
    {
        _screen.OpenPanel(_loading.Owner);
        // StartScene takes no argument, so the choice has to reach the manager first.
        _screen.SelectScene(place.BuildIndex);
        _screen.StartScene();
    }

    private static UiRect Loading() =>
        Ui.LoadingScreen("Loading").Containing(Ui.Row(KeyHints.Essentials()).Gap(32).At(Anchor.Bottom, 0, 64));

    private sealed record Destination(string Name, string SceneName, Action<SKCanvas, Vector2> Paint)
    {
        /// <summary>Below 0 when the app has no such scene.</summary>
        public int BuildIndex => SceneLoader.IndexOf(SceneName);
    }
}
