/*
 * The tests here open the game in a real window, drive it by script and judge it by its pictures
 * and its figures. Shot saves and loads a picture, and At asks the running game where a world
 * point falls on the screen and reads that pixel. Limits on colour are wide, so they tell lit from
 * dark and red from white without fixing exact shades. The last test covers the opposite case,
 * where no window can be opened.
 */
using System.Text.Json;
using Kestrune.App;
using SkiaSharp;

namespace Kestrune.Play.Tests;

public sealed class WindowTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void The_window_shows_the_world_by_day_and_by_night_and_allocates_nothing(int quality)
    {
        using var game = GameProcess.Playtest([
            "--app",
            "workshop",
            "--scene",
            "Drawing",
            "--window",
            "384x216",
            "--fps",
            "10",
            "--quality",
            $"{quality}",
            "--gizmos",
        ]);
        // The figures are asked for twice: first after three seconds of running, then one second
        // later. Only the second answer is read and checked.
        game.Do("wait 3\nstats\nwait 1");
        var stats = JsonDocument.Parse(game.Send("stats").Await("frames")).RootElement;
        Assert.InRange(stats.GetProperty("triangles").GetInt32(), 10_000, 100_000);
        // Up to 100 bytes per frame are let through, so the limit is close to zero but not exactly
        // zero.
        Assert.InRange(stats.GetProperty("allocatedBytesPerFrame").GetInt32(), 0, 100);

        using var day = Shot(game);
        Assert.True(At(game, day, "-9.6, 1, 8") is { Red: > 150, Blue: > 120 }, "The white ball is lit.");
        // High red alone would also fit the white ball, so blue has to stay below 90.
        Assert.True(At(game, day, "-4.8, 0.8, 8") is { Red: > 130, Blue: < 90 }, "The red ball is where it stands.");
        Assert.True(At(game, day, "-100, 30, 400") is { Blue: > 200 }, "The sky is above.");

        game.Do("call DrawingScene.Light(\"Night\")");
        using var night = Shot(game);
        // The two points differ only in the sign of X, so they lie at the same height and depth,
        // one in the beam and one beside it.
        var (beam, dark) = (At(game, night, "-4.6, 0, -2.8"), At(game, night, "4.6, 0, -2.8"));
        Assert.True(beam.Red > dark.Red + 40, "Headlights light the road.");
        Assert.True(dark.Blue is > 15 and < 80, "Night is dark, but not black.");

        // Nothing is measured under this light with the blur switched on; the game only has to get
        // through it and end well.
        game.Do("call DrawingScene.Light(\"Studio\")\nset \"Camera\":CameraBlur.Enabled true\nwait 0.1");
        game.Succeed();
    }

    /// <summary>What a player does first in each app. An app without a row here is played at random.</summary>
    private static readonly Dictionary<string, string> s_mainPaths = new()
    {
        ["city"] = """
            wait 1
            click "Accept"
            click "Continue"
            click "Play"
            click "Day"
            until car.canControl == true within 15
            down W
            wait 3
            expect car.speed > 20
            """,
        ["demos"] = """
            wait 1
            click "City"
            until Scene.Current.Name == "DemoCity" within 15
            wait 1
            down W
            wait 3
            expect car.speed > 10
            """,
        ["racing"] = """
            click "Race"
            click "Start"
            until GameUI.gameStarted == true within 15
            down W
            wait 3
            expect VehicleControl.speed > 20
            """,
        ["showcase"] = """
            click "Oak"
            expect Controller.Name == "Oak"
            drag "Stage" -200 0
            expect Controller.Transform.EulerAngles.Y > 30
            """,
    };

    /// <summary>
    /// Taken from the list of apps itself, so a newly added app is tested without a change here.
    /// </summary>
    public static TheoryData<string> AppNames => [.. Apps.All.Select(app => app.Name)];

    [Theory]
    [MemberData(nameof(AppNames))]
    public void Every_app_opens_in_the_window_and_plays_its_main_path(string app)
    {
        using var game = GameProcess.Playtest(["--app", app, "--window", "480x270", "--fps", "10"]);
        // An app that is not in the table gets "monkey 10" as its script.
        game.Do($"{s_mainPaths.GetValueOrDefault(app, "monkey 10")}\nstats\nwait 0.5");
        var stats = JsonDocument.Parse(game.Send("stats").Await("frames")).RootElement;
        Assert.True(stats.GetProperty("triangles").GetInt32() > 100, "Something is drawn.");

        using var picture = Shot(game);
        var colours = new HashSet<SKColor>();
        // Every fourth pixel in both directions is enough: a picture of 480 by 270 gives 120 times
        // 68, or 8160 samples. A window filled with one colour would leave a single entry in the
        // set.
        for (var y = 0; y < picture.Height; y += 4)
        for (var x = 0; x < picture.Width; x += 4)
            colours.Add(picture.GetPixel(x, y));
        Assert.True(colours.Count > 200, $"The window shows a picture, not {colours.Count} colours.");
        game.Succeed();
    }

    /// <summary>
    /// Each row spoils one environment variable and names the words that the message must contain.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY", "", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void A_window_that_cannot_open_gets_one_line_and_exit_code_1(string variable, string value, string reason)
    {
        // On other systems the test passes without starting the game.
        if (!OperatingSystem.IsLinux())
            return;
        var data = Directory.CreateTempSubdirectory("kestrune-");
        using var game = GameProcess.Play(
            ["--data", data.FullName],
            start =>
            {
                // Set on the child process before it starts, so the test runner's own environment
                // stays as it is.
                start.Environment[variable] = value;
                // Only this family of drivers can be told to offer less than it has.
                start.Environment["__GLX_VENDOR_LIBRARY_NAME"] = "mesa";
            }
        );

        Assert.Equal(1, game.Finish());
        // Assert.Single fails on an empty log as well as on a second line, and hands the only line
        // on to be searched.
        Assert.Contains(reason, Assert.Single(game.Log));
        data.Delete(recursive: true);
    }

    /// <summary>
    /// Each shot uses the same file name, so the picture is decoded before the next one is taken.
    /// The caller disposes of the bitmap.
    /// </summary>
    private static SKBitmap Shot(GameProcess game)
    {
        game.Do("shot picture.png");
        return SKBitmap.Decode(Path.Combine(game.Folder, "picture.png"));
    }

    /// <summary>
    /// The camera must not have moved since the picture was taken, because the point is projected
    /// now. Screen Y counts up from the bottom and bitmap rows count down from the top: in a
    /// picture 216 high, Y 0 is row 215 and Y 50 is row 165.
    /// </summary>
    private static SKColor At(GameProcess game, SKBitmap picture, string worldPoint)
    {
        return picture.GetPixel(Coordinate("X"), picture.Height - 1 - Coordinate("Y"));

        int Coordinate(string axis) =>
            (int)float.Parse(game.Ask($"Camera.Main.WorldToScreen(Vector3({worldPoint})).{axis}"));
    }
}
