/*
 * Checks that a car's damage can be stored as JSON text, put back on a car, refused or deleted.
 * Damage.Save and Damage.Load finish over the following frames, so tests run a few before looking,
 * whereas SaveDamageRaw and LoadDamageRaw do the same work directly. Vertices, the positions of
 * the car's mesh points, serve as the measure of damage: intact, dented and loaded states are
 * compared point by point. What happens between the start of a save or load and its end is tested
 * as well.
 */
using System.Text.Json.Nodes;

namespace Kestrune.Vehicle.Tests;

public sealed class DamageRecordTests : EquipmentTest
{
    /// <summary>
    /// The store's key for the current car's record, which lets tests read, replace or look for the
    /// text without the damage component.
    /// </summary>
    private static string Key => $"{Damage.saveName}_DamageData";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Saved_damage_comes_back_on_a_new_car_and_can_be_repaired(bool workers)
    {
        StartWith(workers);
        var intact = Vertices;
        HitWall(120, yaw: 20);
        var (dented, wheels, lamps) = (Vertices, WheelPlaces(), BrokenLamps());
        if (workers)
            Damage.Save();
        else
            VELK_DamageData.SaveDamageRaw(Car, Damage.saveName);
        // A further blow right after the save must not get into the record, even if the save is
        // still being worked on; the car is compared with the state before it.
        Strike(30_000);
        RunFrames(1);

        Place("Strip");
        Respawn(VehicleTemplates.Starter);
        if (workers)
            Damage.Load();
        else
            VELK_DamageData.LoadDamageRaw(Car, Damage.saveName);
        RunFrames(3);
        Assert.Equal(dented, Vertices);
        Assert.Equal(wheels, WheelPlaces());
        Assert.Equal(lamps, BrokenLamps());

        // A repair after loading has to reach the shape from before the crash, so the loaded dents
        // must not pass for the original.
        VELK.Repair();
        RunFrames(2);
        Assert.Equal(intact, Vertices);

        // Reads through Damage when called, so after the respawn it measures the new car.
        static Vector3[] WheelPlaces() => [.. Damage.wheels.Select(wheel => wheel.Transform.LocalPosition)];
        static bool[] BrokenLamps() => [.. Damage.lights.Select(light => light.broken)];
    }

    [Fact]
    public void The_stored_text_has_its_members_in_order()
    {
        Start();
        VELK_DamageData.SaveDamageRaw(Car, Damage.saveName);
        var record = JsonNode.Parse(PreferenceStore.GetString(Key))!;

        // The names are joined in the order they are stored, so a moved member fails as well as a
        // missing one.
        Assert.Equal("originalMeshData damagedMeshData originalWheelData damagedWheelData lightData", Members(record));
        Assert.Equal("meshVerts", Members(record["damagedMeshData"]![0]!));
        Assert.Equal("x y z", Members(record["damagedMeshData"]![0]!["meshVerts"]![0]!));
        Assert.Equal("wheelPosition wheelRotation", Members(record["damagedWheelData"]![0]!));
        Assert.Equal("x y z w", Members(record["damagedWheelData"]![0]!["wheelRotation"]!));

        static string Members(JsonNode node) => string.Join(' ', node.AsObject().Select(member => member.Key));
    }

    [Fact]
    public void A_record_that_is_missing_or_does_not_fit_changes_nothing()
    {
        Start();
        VELK_DamageData.SaveDamageRaw(Car, Damage.saveName);
        var stored = PreferenceStore.GetString(Key);
        // Dents the car after the save, so that it differs from its record and a record applied by
        // mistake would show.
        Strike(20_000);
        RunFrames(2);
        var dented = Vertices;

        (string Text, string Error)[] cases =
        [
            ("", "couldn't found"),
            (stored[..100], "couldn't found"),
            ("{}", "doesn't fit"),
            (Edited(record => record["damagedMeshData"]!.AsArray().RemoveAt(1)), "doesn't fit"),
            (Edited(record => record["originalMeshData"]![0]!["meshVerts"]!.AsArray().RemoveAt(0)), "doesn't fit"),
            (Edited(record => record["damagedMeshData"]![0] = new JsonObject()), "doesn't fit"),
            (Edited(record => record["damagedWheelData"]!.AsArray().RemoveAt(0)), "doesn't fit"),
            // Places that no dent could reach.
            (Edited(record => record["damagedMeshData"]![0]!["meshVerts"]![3]!["y"] = 3e38f), "doesn't fit"),
            (Edited(record => record["originalMeshData"]![1]!["meshVerts"]![0]!["x"] = -40), "doesn't fit"),
            (Edited(record => record["damagedWheelData"]![2]!["wheelPosition"]!["z"] = 1e6f), "doesn't fit"),
            (Edited(record => record["originalWheelData"]![0]!["wheelRotation"]!["w"] = 0), "doesn't fit"),
        ];
        // Text that can't be read as a record is reported as not found; a readable one whose
        // counts or positions don't suit the car, as not fitting. Both must leave the dents alone.
        foreach (var (text, error) in cases)
        {
            // Clearing the log lets Assert.Single prove that this load reported exactly one error.
            Logged.Clear();
            PreferenceStore.SetString(Key, text);
            Damage.Load();
            RunFrames(3);
            Assert.Contains(error, Assert.Single(Messages(LogLevel.Error)));
            Assert.Equal(dented, Vertices);
        }

        string Edited(Action<JsonNode> edit)
        {
            // Parses the good text afresh for each edit, so no case inherits the damage of
            // another.
            var record = JsonNode.Parse(stored)!;
            edit(record);
            return record.ToJsonString();
        }
    }

    [Fact]
    public void A_delete_overtakes_a_save()
    {
        Start();
        Damage.Save();
        // Deletes before any frame has run; a save that finishes afterwards must not bring the
        // record back.
        Damage.Delete();
        RunFrames(2);
        Assert.False(PreferenceStore.Has(Key));
    }

    [Theory]
    [InlineData("blow")]
    [InlineData("spikes")]
    [InlineData("repair")]
    public void A_load_on_its_way_takes_a_blow_on_top_and_is_called_off_by_a_repair_with_a_word(string first)
    {
        StartWith(workers: true);
        var intact = Vertices;
        Strike(20_000);
        RunFrames(2);
        var dented = Vertices;
        // The record holds the dents and the repair below takes them off the car, so dents seen
        // later come from the load or the new blow.
        VELK_DamageData.SaveDamageRaw(Car, Damage.saveName);
        VELK.Repair();
        RunFrames(2);
        // A car that has been knocked since its last repair, so that the next repair has work to do.
        Damage.MarkDamaged();
        RunFrames(1);
        Logged.Clear();

        // No frame runs between this and the switch, so the blow, mark or repair lands while the
        // load is on its way.
        Damage.Load();
        switch (first)
        {
            case "blow":
                Damage.Strike(new(Car.Transform.PointToWorld(new(-0.4f, 0.6f, -2)), Car.Transform.Forward), 20_000);
                break;
            case "spikes":
                Damage.MarkDamaged();
                break;
            default:
                VELK.Repair();
                break;
        }
        RunFrames(3);

        var now = Vertices;
        // Picks the points that the record moves, the only ones that can tell whether it was
        // applied.
        var loaded = Enumerable.Range(0, intact.Length).Where(i => dented[i] != intact[i]).ToArray();
        // Assert.All passes on an empty list, so there has to be something to check.
        Assert.NotEmpty(loaded);
        if (first == "repair")
        {
            Assert.Equal(intact, now);
            Assert.Contains(Messages(LogLevel.Info), line => line.Contains("cancelled") && line.Contains("repair"));
        }
        else
        {
            // Asks only that the points have left their intact places, not that they equal the
            // record, since the blow may have pushed some further.
            Assert.All(loaded, i => Assert.NotEqual(intact[i], now[i]));
            Assert.Contains(Messages(LogLevel.Info), line => line.StartsWith("Damage data loaded"));
        }
    }
}
