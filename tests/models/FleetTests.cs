/*
 * Checks the generated vehicle models against the limits the game relies on: triangle budgets,
 * position, lamps and paint. The theories run over indices or kinds, and each test fetches its
 * model from CarModels or TrafficModels. AssertShadedOutwards is shared by the car and traffic
 * tests.
 */
using Kestrune.Content.Fleet;
using Kestrune.Content.Modelling;

namespace Kestrune.Tests.Models;

public sealed class FleetTests : RuntimeTest
{
    /// <summary>
    /// Indices instead of the models themselves, as xUnit can serialise numbers and so list each
    /// vehicle as a case of its own.
    /// </summary>
    public static TheoryData<int> Vehicles => [.. Enumerable.Range(0, CarModels.All.Count)];
    public static TheoryData<int> PlayerCars => [.. Enumerable.Range(0, CarModels.PlayerCars.Count)];
    public static TheoryData<TrafficKind> Traffic => [.. Enum.GetValues<TrafficKind>()];

    [Theory]
    [MemberData(nameof(Vehicles))]
    public void A_vehicle_stands_on_its_wheels_and_keeps_to_its_triangle_budget(int index)
    {
        var car = CarModels.All[index];
        // Leaves out the far model and parts drawn no further than the cockpit instruments, so the
        // budget covers what is seen of a near car from outside.
        var near = car.Assemble()
            .FindAllInChildren<MeshRenderer>()
            .Where(part => part is { Detail: not Detail.Far, DrawDistance: > Cockpit.InstrumentsDistance })
            .ToArray();

        Assert.InRange(near.Sum(part => part.Mesh?.TriangleCount ?? 0), 2000, 6000);
        Assert.InRange(car.Far.TriangleCount, 50, 500);
        // The lowest point lies on the ground at y 0, and wheel positions that add up to 0 along z
        // put the origin midway between the axles.
        Assert.Equal(0, near.Min(part => part.Bounds.Min.Y), 0.01f);
        Assert.Equal(0, car.Wheels.Sum(wheel => wheel.Position.Z), 0.001f);
        Assert.All(car.CollisionBoxes, box => Assert.True(box.Min.Y > 0.15f));
        Assert.All(
            [car.Body, car.Wheel, .. car.Spoilers, .. car.Panels.Select(panel => panel.Model)],
            AssertShadedOutwards
        );
    }

    [Theory]
    [MemberData(nameof(PlayerCars))]
    public void A_player_car_has_every_lamp_and_takes_its_paint_on_every_panel_and_spoiler(int index)
    {
        var car = CarModels.PlayerCars[index];
        string[] lamps = ["Head F", "Brake R", "Reverse R", "Indicator F", "Indicator R"];

        // Five names with two sides make ten lamps, such as "Head FL" and "Brake RR". Strict also
        // rejects extra lamps, while their order is free.
        Assert.Equivalent(
            lamps.SelectMany(lamp => new[] { lamp + "L", lamp + "R" }),
            car.Lamps.Select(lamp => lamp.Name),
            strict: true
        );
        Assert.Equal((3, 3), (car.Panels.Count, car.Spoilers.Count));
        Assert.All(car.Panels, panel => Assert.True(panel.Model.TriangleCount > 20, panel.Name));
        // The paint must be the same object and in the first slot, not merely an equal material
        // somewhere in the list.
        Assert.All([car.Body, car.Far, .. car.Spoilers], model => Assert.Same(car.Paint, model.Materials[0]));
        Assert.NotEmpty(car.Exhausts);
    }

    [Theory]
    [MemberData(nameof(Traffic))]
    public void Traffic_is_one_cheap_draw_call_with_lamps_at_both_ends(TrafficKind kind)
    {
        // A negative variant must also give a model.
        var model = TrafficModels.Get(kind, variant: -3);

        Assert.Single(model.Near.Materials);
        Assert.InRange(model.Near.TriangleCount, 300, 900);
        Assert.InRange(TrafficModels.Parked(kind).TriangleCount, 100, 400);
        Assert.InRange(model.Far.TriangleCount, 50, 200);
        // Lamps that span over 0.9 of the length must sit at both ends. Brake lamps lie wholly
        // behind the origin, as forward is +z.
        Assert.True(model.NightLamps.Mesh.Bounds.Size.Z > 0.9f * model.Bounds.Size.Z);
        Assert.True(model.BrakeLamps.Mesh.Bounds.Max.Z < 0);
        AssertShadedOutwards(model.Near);
    }

    /// <summary>
    /// Allows up to 1% of the mesh to be shaded backwards.
    /// </summary>
    private static void AssertShadedOutwards(Model model) =>
        Assert.InRange(model.Mesh.ShareShadedBackwards(), 0, 0.01f);
}
