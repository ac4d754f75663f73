/*
 * Puts the game under long or rough use and measures what is left over or lost. Two tests write a
 * script that prints stats at the start and after play, and AssertBackAtLevel compares two of
 * those readings taken in the same kind of place. The third kills the game again and again while
 * it earns, and KillOnce works out from the printed balances and the stored one how many seconds
 * of earnings were lost. KESTRUNE_SOAK changes only the amount of play, through s_long.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;
using Kestrune.App;
using Xunit.Abstractions;

namespace Kestrune.Play.Tests;

/// <summary>
/// Rough and long play, and the game killed while it earns. These are the short forms; with KESTRUNE_SOAK=long
/// (tools/soak) the same tests play for hours.
/// </summary>
public sealed class RobustnessTests(ITestOutputHelper output)
{
    private static readonly bool s_long = Environment.GetEnvironmentVariable("KESTRUNE_SOAK") == "long";

    public static TheoryData<string> AppNames => [.. Apps.All.Select(app => app.Name)];

    [Theory]
    [MemberData(nameof(AppNames))]
    public void Random_play_leaves_no_fault_no_lost_body_no_dead_end_and_nothing_behind(string appName)
    {
        var app = Apps.All.Single(app => app.Name == appName);
        // Online, frames keep to the real clock; the player leaves as from the lobby's menu.
        var start =
            $"call RoomService.Disconnect()\nload \"{app.SceneNamed(null).Name}\"\nwait 2\ncall Cards.Skip()\nwait 1";
        // Every scene once first, so that what they keep for the next visit counts as the level.
        var warmUp = string.Concat(app.Scenes.Select(scene => $"load \"{scene.Name}\"\nwait 1\n"));
        int[] seeds = s_long ? [.. Enumerable.Range(1, 10)] : [1];
        // Checked every half minute, so that nothing that goes wrong can be put right unseen by the end.
        var play = string.Concat(Enumerable.Repeat($"monkey 30\n{Checks}\n", s_long ? 20 : 2));
        Parallel.ForEach(
            seeds,
            new ParallelOptions { MaxDegreeOfParallelism = 2 },
            seed =>
            {
                // The first reading follows the warm-up and the last comes after a return to the
                // start scene, so both describe the same scene.
                var stats = Stats(
                    GameProcess.Run(
                        $"""
                        {warmUp}
                        {start}
                        stats
                        {play}
                        {start}
                        {Checks}
                        stats
                        """,
                        "--app",
                        appName,
                        "--seed",
                        $"{seed}"
                    )
                );
                AssertBackAtLevel(stats[0], stats[^1], $"seed {seed}");
            }
        );
    }

    [Fact]
    public void Trips_from_the_showroom_to_the_city_and_back_leave_nothing_behind()
    {
        // Each round trip is two changes: to the city by the showroom's buttons, and back by the main-menu button.
        // Short, two trips of 10 s of driving; long, 25 trips of 130 s: an hour with fifty changes of scene.
        var (trips, drive) = s_long ? (25, 130) : (2, 10);
        // This prints reading 0. Trip t then adds reading 2t + 1 in the city and 2t + 2 back in
        // the showroom, and the indexes below depend on that order.
        var script = new StringBuilder("wait 1\nclick \"Accept\"\nclick \"Continue\"\nwait 1\nstats\n");
        for (var trip = 0; trip < trips; trip++)
        {
            script.AppendLine(
                $"""
                click "Play"
                click "{(trip % 2 == 0 ? "Day" : "Night")}"
                until car.canControl == true within 15
                stats
                autopilot {drive}
                call Cards.Skip()
                {Checks}
                call MURA.MainMenu()
                until Scene.Current.BuildIndex == 0 within 10
                wait 6
                call Cards.Skip()
                {(trip == 0 ? "click \"Close\"" : "")}
                {Checks}
                stats
                """
            );
        }

        var stats = Stats(GameProcess.Run(script.ToString(), "--app", "city"));

        // Reading 2 is the showroom after the first trip, so what that trip loads for good is not
        // counted as left behind.
        AssertBackAtLevel(stats[2], stats[^1], "the showroom");
        // Even trips are by day, so this rounds the last trip down to an even one: 25 trips give
        // 24, whose city reading is number 49. Day is thus compared with day.
        var lastDay = (trips - 1) / 2 * 2;
        AssertBackAtLevel(stats[1], stats[2 * lastDay + 1], "the day city");
    }

    [Fact]
    public void Killing_the_game_while_it_earns_loses_at_most_the_last_two_seconds()
    {
        var kills = s_long ? 100 : 10;
        var losses = new double[kills];
        Parallel.For(
            0,
            kills,
            new ParallelOptions { MaxDegreeOfParallelism = s_long ? 2 : 4 },
            run => losses[run] = KillOnce(run)
        );

        // Sorting makes an index a percentile: of 10 losses, element 5 serves as the median and
        // element 9 as the 90 % mark.
        Array.Sort(losses);
        output.WriteLine(
            $"{kills} kills: earnings lost {losses[kills / 2]:0.00} s at the median, {losses[kills * 9 / 10]:0.00} s at 90 %, {losses[^1]:0.00} s at most"
        );
        Assert.True(losses.Max() <= 2, $"Up to {losses.Max():0.00} s of earnings were lost.");
    }

    /// <summary>The steps that must hold after every stretch of rough play.</summary>
    private const string Checks = """
        expect Health.Problems == ""
        until Health.Controls > 0 within 10
        """;

    /// <summary>Returns the seconds of earnings that the store lost.</summary>
    private static double KillOnce(int run)
    {
        const int Pay = 10;
        var data = Directory.CreateTempSubdirectory("kestrune-");
        try
        {
            // The waits alone add up to 90 s, far beyond the longest sleep of 6 s, so the kill
            // comes while money is still being earned.
            var earning = string.Concat(
                Enumerable.Repeat($"call MURA.ChangeMoney({Pay})\nprint MURA.GetMoney()\nwait 0.1\n", 900)
            );
            using (
                var game = GameProcess.Playtest(
                    "--realtime",
                    "--scene",
                    "MURA_Gameplay_City_1",
                    "--data",
                    data.FullName
                )
            )
            {
                game.Send($"until car.canControl == true within 20\n{earning}").Await("MURA.GetMoney()");
                // The run's number is the seed, so a given run always sleeps equally long.
                Thread.Sleep(new Random(run).Next(500, 6000));
                // Taken before the kill, so that the time the process needs to end is not counted
                // as lost earnings.
                var killedAt = Stopwatch.GetTimestamp();
                game.Kill();
                var heard = game
                    .Heard.Where(line => line.Line.StartsWith("MURA.GetMoney() = ", StringComparison.Ordinal))
                    .Select(line => (line.At, Money: int.Parse(line.Line[18..])))
                    .ToList();
                var stored = StoredMoney(data.FullName);

                // Money is paid before it is printed, so the store may be one payment ahead of the
                // last line heard: after 10250, a stored 10260 is still right.
                Assert.InRange(stored, 10_000, heard[^1].Money + Pay);
                // The first balance above the stored one marks where the loss begins. If 10050 is
                // stored and 10060 was heard 0.8 s before the kill, the loss is 0.8 s. If there is
                // none, the default's timestamp of 0 means that nothing was lost.
                var firstMissing = heard.FirstOrDefault(line => line.Money > stored);
                return firstMissing.At == 0 ? 0 : Stopwatch.GetElapsedTime(firstMissing.At, killedAt).TotalSeconds;
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static int StoredMoney(string folder)
    {
        var prefs = Path.Combine(folder, "prefs.json");
        // A kill may leave no prefs.json, in which case the backup counts. With neither file, or
        // no Money in it, the balance is taken as the starting 10000.
        var file = File.Exists(prefs) ? prefs : prefs + ".bak";
        if (!File.Exists(file))
            return 10_000;
        using var json = JsonDocument.Parse(File.ReadAllBytes(file));
        return json.RootElement.TryGetProperty("Money", out var money) ? money.GetInt32() : 10_000;
    }

    /// <summary>
    /// Lines that start with a brace are the stats; other output is passed over. The documents are
    /// not disposed, because their root elements are read later.
    /// </summary>
    private static List<JsonElement> Stats(IEnumerable<string> output) =>
        [.. output.Where(line => line.StartsWith('{')).Select(line => JsonDocument.Parse(line).RootElement)];

    private void AssertBackAtLevel(JsonElement before, JsonElement after, string where)
    {
        var (objectsBefore, objectsAfter) = (Read(before, "objects"), Read(after, "objects"));
        var (memoryBefore, memoryAfter) = (Read(before, "managedMB"), Read(after, "managedMB"));
        output.WriteLine($"{where}: {objectsBefore} -> {objectsAfter} objects, {memoryBefore} -> {memoryAfter} MB");
        // The fixed part keeps small readings from failing on noise: 1000 objects may become 1070,
        // and 100 MB may become 135.
        Assert.True(
            objectsAfter <= objectsBefore * 1.05 + 20 && memoryAfter <= memoryBefore * 1.25 + 10,
            $"In {where} {objectsBefore} objects became {objectsAfter}, and {memoryBefore} MB became {memoryAfter}."
        );

        static double Read(JsonElement stats, string name) => stats.GetProperty(name).GetDouble();
    }
}
