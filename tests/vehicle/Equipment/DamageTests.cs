/*
 * Crashes cars into walls, or strikes them directly, and checks how the bodywork dents, what
 * breaks and what a repair puts back. Most tests read Vertices before the damage and compare it,
 * index by index, with a later reading, so both readings must list the vertices in the same order.
 * Damage is looked up through the current Car, so after a respawn or restart it belongs to the new
 * vehicle. Blows and repairs are given some frames before their outcome is checked.
 */
namespace Kestrune.Vehicle.Tests;

public sealed class DamageTests : EquipmentTest
{
    private static VELK_DetachablePart Bumper =>
        Damage.parts.Single(part => part.partType == VELK_DetachablePart.DetachablePartType.Bumper_F);

    [Theory]
    [InlineData("Hatchback")]
    [InlineData("Saloon")]
    [InlineData("Pickup")]
    [InlineData("Muscle")]
    [InlineData("Coupe")]
    [InlineData("Supercar")]
    public void The_harder_the_wall_is_hit_the_more_gives_way(string vehicle)
    {
        Start(vehicle);
        var intact = Vertices;

        HitWall(8);
        Assert.True(Damage.repaired);

        HitWall(60);
        // The lower bound demands a real dent, and the extra 0.001 allows for rounding at the
        // limit.
        Assert.InRange(LargestGap(intact, Vertices), 0.12f, Damage.maximumDamage + 0.001f);
        Assert.DoesNotContain(Damage.parts, part => part.broken);

        // Without this repair, dents from the 60 km/h crash would count towards what breaks at
        // 120.
        VELK.Repair();
        HitWall(120, yaw: 8);
        Assert.True(Bumper.broken);
        Assert.Contains(Damage.lights, light => light.broken);
        // The nose lies towards positive Z, so a broken lamp with negative Z would be one away
        // from the impact.
        Assert.DoesNotContain(Damage.lights, light => light.broken && light.Transform.LocalPosition.Z < 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_repair_restores_every_vertex_wheel_lamp_and_part(bool workers)
    {
        StartWith(workers);
        // Bodies at the scene root are counted before the crash, so that the last assertion finds
        // any piece left behind.
        var (intact, objects) = (Vertices, Scene.Current.Roots.Count(root => root.Get<RigidBody>() is not null));
        // Places are kept in the car's own space, since the car has driven elsewhere by the time
        // they are compared.
        var places = Damage
            .wheels.Concat<Component>(Damage.parts)
            .ToDictionary(piece => piece, piece => Car.Transform.PointToLocal(piece.Transform.Position));
        // The raised multiplier makes a single crash enough to knock a wheel off, which the repair
        // must then undo.
        Damage.wheelDamageMultiplier = 30;
        HitWall(120, yaw: 20);
        Damage.wheels[3].Deflate();
        Run(5);
        Assert.Contains(Damage.wheels, wheel => !wheel.WheelCollider.Enabled);
        Assert.False(Bumper.Owner.IsActive);

        VELK.Repair();
        Accelerate(toKmh: 60);

        Assert.True(Damage.repaired);
        Assert.Equal(intact, Vertices);
        Assert.All(
            Damage.wheels,
            wheel =>
                Assert.True(wheel is { deflated: false, WheelCollider.Enabled: true, wheelModel.Owner.IsActive: true })
        );
        Assert.All(Damage.lights, light => Assert.True(light is { broken: false, strength: 100 }));
        Assert.All(Damage.parts, part => Assert.True(part is { broken: false, Owner.IsActive: true }));
        Assert.All(
            places,
            place =>
                Assert.InRange(
                    Vector3.Distance(place.Value, Car.Transform.PointToLocal(place.Key.Transform.Position)),
                    0,
                    0.002f
                )
        );
        Assert.Equal(objects, Scene.Current.Roots.Count(root => root.Get<RigidBody>() is not null));
    }

    [Fact]
    public void Dents_stay_within_the_limit_and_on_the_car_that_was_hit()
    {
        Start();
        var intact = Vertices;
        for (var blow = 0; blow < 6; blow++)
            Strike(500_000);
        // The six blows together exceed the limit, so the largest gap must equal maximumDamage
        // rather than merely stay below it.
        RunFrames(2);
        Assert.Equal(Damage.maximumDamage, LargestGap(intact, Vertices), 0.001f);

        var copyOfIntact = intact.ToArray();
        // The new car comes from the same template, so dents written into a mesh shared with the
        // template would show up here.
        Respawn(VehicleTemplates.Starter);
        Assert.Equal(copyOfIntact, Vertices);
    }

    [Fact]
    public void Loose_parts_swing_and_stay_on_but_do_not_move_the_car()
    {
        // The tuple is evaluated left to right, so the loose run comes last and Damage.parts below
        // belongs to that car.
        var (whole, loose) = (Drive(loosen: false), Drive(loosen: true));

        Assert.InRange(Vector3.Distance(whole, loose), 0, 0.01f);
        Assert.All(
            Damage.parts,
            part =>
            {
                Assert.InRange(Rotations.Angle(part.Transform.LocalRotation, Quaternion.Identity), 1, 25);
                Assert.InRange(
                    Vector3.Distance(part.Transform.LocalPosition, part.jointProperties.orgLocalPosition),
                    0,
                    0.3f
                );
            }
        );

        Vector3 Drive(bool loosen)
        {
            // Both runs start from a fresh state, as their end positions must agree to within a
            // centimetre.
            Restart();
            Content.GameAssets.Register();
            Start();
            if (loosen)
                Array.ForEach(Damage.parts, part => part.OnCollision(11));
            Place("Skidpad", 100);
            Hold(Key.W, Key.D);
            Run(4);
            return Position;
        }
    }

    [Fact]
    public void A_workers_result_is_dropped_once_overtaken()
    {
        StartWith(workers: true);
        var intact = Vertices;

        Strike(20_000);
        Damage.CheckDamage();
        // The repair overtakes the damage work just begun, whose late result must not dent the
        // restored meshes.
        Damage.repairNow = true;
        Damage.CheckRepairRaw();
        RunFrames(2);
        Assert.Equal(intact, Vertices);

        Strike(20_000);
        Damage.repairNow = true;
        Damage.CheckRepair();
        // Here the order is turned round: the new blow overtakes the repair, which must neither
        // smooth the dent nor report the car as repaired.
        Strike(20_000);
        RunFrames(2);
        Assert.False(Damage.repaired);
        Assert.NotEqual(intact, Vertices);
    }

    [Fact]
    public void A_spike_strip_leaves_flat_tyres_that_spark_until_a_repair()
    {
        Start();
        Place("Spikes", 60, offset: new(0, 0, 50));
        Run(1.2f);
        Assert.All(Car.Particles!.wheelSparkleList, sparks => Assert.True(sparks.ParticleCount > 0));
        Assert.True(Car.Audio!.wheelFlatSound!.audioSource is { IsPlaying: true, Volume: > 0 });

        VELK.Repair();
        RunFrames(3);
        // Emission is checked instead of the particle count, because sparks already in the air may
        // outlive the repair.
        Assert.DoesNotContain(Car.Particles.wheelSparkleList, sparks => sparks.Emitting);
        Assert.False(Car.Audio.wheelFlatSound.audioSource.IsPlaying);
    }

    [Fact]
    public void Walls_strike_sparks_from_a_blow_and_from_a_scrape()
    {
        Start();
        var effects = Car.Particles!;
        // At 78 degrees only about a fifth of the 70 km/h is aimed at the wall, so the blow turns
        // into a scrape.
        Place("WallRun", 70, yaw: 78, offset: new(-25, 0, 58));
        Hold(Key.W, Key.A);
        RunUntil(() => effects.contactSparkeList[0].ParticleCount > 10, within: 1);
        RunUntil(() => effects.scratchSparkeList.Sum(sparks => sparks.ParticleCount) > 30, within: 1);
        Place("Strip");
        Run(1);
        Assert.DoesNotContain(effects.contactSparkeList.Concat(effects.scratchSparkeList), sparks => sparks.IsPlaying);
    }
}
