/*
 * Sends one agent to each named place, drift lot and an extra point in turn, and checks that the
 * path found arrives there and that no straight leg of it is blocked.
 */
using Kestrune.Content.City;

namespace Kestrune.City.Tests;

public class CityNavigationTests : CityTest
{
    protected override bool NeedsNavigation => true;

    [Fact]
    public void There_is_a_way_round_the_buildings_to_every_named_place()
    {
        LoadCity(withTraffic: false);
        var agent = Scene.Current.Add("Agent", CityPlaces.Spawn.Position).Add<NavigationAgent>();
        Place[] places =
        [
            CityPlaces.Garage,
            CityPlaces.Docks,
            CityPlaces.Park,
            CityPlaces.Plaza,
            .. CityPlaces.RepairStations,
        ];

        foreach (
            var goal in places
                .Select(place => place.Position)
                .Concat(CityPlaces.DriftLots.Select(lot => lot.Centre))
                .Append(new(-330, 0, 380))
        )
        {
            agent.Destination = goal;
            Run(0.6f);
            // Puts the corners at one height, so that the casts between them run level.
            var corners = agent.Path.Corners.Select(corner => corner with { Y = 9.5f }).ToArray();
            Assert.True((corners[^1] - goal).Flat().Length() < 2, $"The way to {goal} ends at {corners[^1]}.");
            // Pairs each corner with the next, so four corners give three legs; a path of one
            // corner has none to test.
            Assert.All(
                corners.Zip(corners.Skip(1)),
                leg => Assert.False(Casts.Line(leg.First, leg.Second, out _, LayerMask.Of(Layers.Default)))
            );
        }
    }
}
