/*
 * Probes the solid shapes of the built city, loaded without traffic, to check that they stop what
 * they should and let the rest through. LoadCity has to come first in each test, since the rays,
 * the object searches and the dummy cars work on the loaded scene. Rays measure the ground and the
 * overhangs, while a frictionless box from Dummy is sent at the boundary, the props and an
 * overhang. The night test uses no physics: it compares the bounds of the walls with the reach of
 * the light pools.
 */
using Kestrune.Content.City;
using Kestrune.Vehicle;

namespace Kestrune.City.Tests;

public class CityWorldTests : CityTest
{
    [Fact]
    public void The_lanes_the_named_places_and_the_drift_lots_are_clear_and_have_ground()
    {
        LoadCity(withTraffic: false);
        Place[] places =
        [
            CityPlaces.Spawn,
            CityPlaces.Garage,
            CityPlaces.Docks,
            CityPlaces.Park,
            CityPlaces.Plaza,
            .. CityPlaces.RepairStations,
        ];
        var spots = CityPlan
            .Roads.Lanes.SelectMany(lane => lane.Path.Stations(3).Select(lane.Path.At))
            .Concat(places.SelectMany(place => Plot.Around(place.Position, 4, 4).Corners))
            .Concat(CityPlaces.DriftLots.SelectMany(lot => Enumerable.Range(0, 11).Select(i => lot.At(i / 10f, 0.7f))));

        foreach (var spot in spots)
        {
            // The ray comes down from 200 m above, so it meets the topmost surface first, and a
            // roof, a prop or a wall over the spot gives a height beyond the 0.2 m allowed below.
            Assert.True(
                Casts.Ray(spot + new Vector3(0, 200, 0), -Vector3.UnitY, 300, out var hit),
                $"No ground at {spot}."
            );
            Assert.True(hit.Point.Y is > -0.01f and < 0.2f, $"{hit.Collider} is in the way at {spot}.");
        }
    }

    [Theory]
    [InlineData(0, 0.2f, 470, 0)]
    [InlineData(408, 0.2f, 408, 45)] // Between two pieces of a bend.
    [InlineData(-470, 20, 0, -80)] // In mid-air.
    [InlineData(245, 0.2f, -605, 135)] // Into the corner of the quay.
    [InlineData(-40, 0.2f, -480, 180)] // Where the quay meets the ring road.
    public void Nothing_gets_through_the_boundary(float x, float y, float z, float yaw)
    {
        LoadCity(withTraffic: false);
        var dummy = Dummy(new(x, y, z), yaw, 90);
        // Dummy turns gravity off. It is needed here so that a body which clears the barrier or
        // the ground drops, and the height check sees it.
        dummy.AffectedByGravity = true;

        for (var i = 0; i < 150; i++)
        {
            // At 90 m/s and 0.02 s a frame the box moves up to 1.8 m between checks, so one that
            // gets out and comes back is still noticed.
            RunFrames(1);
            var at = dummy.WorldCenterOfMass;
            Assert.True(
                at.Y > 0 && (CityPlan.DepthInsideRing(at) > -14.5f || CityPlaces.Quay.Contains(at)),
                $"It got to {at}."
            );
        }
    }

    [Theory]
    [InlineData("Bin", 0, 0, true)]
    [InlineData("Bus shelter", 0.6f, -90, true)]
    [InlineData("Street lamp", 0, 0, false)]
    public void Props_sleep_until_hit_small_things_give_way_and_a_lamp_post_stands(
        string name,
        float ahead,
        float turn,
        bool givesWay
    )
    {
        LoadCity(withTraffic: false);
        Run(0.5f);
        Assert.DoesNotContain(Scene.FindAll<VELK_Prop>(), prop => !prop.Require<RigidBody>().IsAsleep);

        var thing = Scene.FindAll<MeshRenderer>().First(found => found.Owner.Name == name).Transform;
        // At 30 km/h, from the road that lies before each thing, or turned from it along the pavement.
        var (start, foot) = (thing.Position, thing.PointToWorld(new(0, 0, ahead)));
        var way = thing.DirectionToWorld(Rotations.Yaw(turn).Rotate(Vector3.UnitZ));
        // The box's nose is 2.2 m ahead of its middle, so 5 m back leaves 2.8 m to cover, about
        // 0.34 s at 8.3 m/s.
        var dummy = Dummy(foot - way * 5, way.Heading(), 30 / 3.6f);
        if (givesWay)
        {
            // Knocked a metre aside while the car, well short of the buildings, has kept most of its speed.
            RunUntil(() => Vector3.Distance(thing.Position, start) > 1, within: 1.5f);
            Assert.True(dummy.Velocity.Length() > 5, $"left at {dummy.Velocity.Length()} m/s");
        }
        else
        {
            // Unhindered, the box would go 7.5 m in this time, well past the post 5 m away, so a
            // speed below 3 m/s means that the post took the blow.
            Run(0.9f);
            Assert.Equal(start, thing.Position);
            Assert.True(dummy.Velocity.Length() < 3, $"left at {dummy.Velocity.Length()} m/s");
        }
    }

    [Fact]
    public void An_overhang_stops_a_camera_s_line_of_sight_and_nothing_else()
    {
        LoadCity(withTraffic: false);
        Run(0.2f);
        var overhangs = Scene.FindAll<MeshCollider>().First(collider => collider.Owner.Name == "Overhangs");
        var first = overhangs.Mesh!.Positions.Take(8).Aggregate((sum, corner) => sum + corner) / 8;
        Assert.True(Casts.Ray(first - Vector3.UnitX * 6, Vector3.UnitX, 6, out var hit, hitTriggers: false));
        Assert.Equal(overhangs, hit.Collider);

        // In 0.8 s at 10 m/s the box goes 8 m, past the point 6 m away that the ray could not
        // reach. Without gravity or friction, a loss of speed could only come from a collision.
        var dummy = Dummy(first - Vector3.UnitX * 6, 90, 10);
        Run(0.8f);
        Assert.True(dummy.Velocity.X > 9.9f, $"left at {dummy.Velocity}");
    }

    [Fact]
    public void By_night_the_lamps_pools_reach_the_walls_at_street_level_and_the_floors_above_are_drawn_apart()
    {
        LoadCity(withTraffic: false, time: TimeOfDay.Night);
        var pools = LightPools.Current!;
        var walls = Scene.FindAll<MeshRenderer>().Where(wall => wall.Owner.Name is "Shell" or "Skyline").ToArray();
        var apart = walls.Where(wall => !pools.Reaches(wall.Bounds)).ToArray();

        // A draw that the pools reach reads them in every pixel, high on a wall as low.
        Assert.InRange(Triangles(apart) / Triangles(walls), 0.3, 1);
        Assert.Contains(walls.Except(apart), wall => wall.Bounds.Min.Y < 1);

        // The sum is returned as a double so that the ratio of two counts above keeps its
        // fraction.
        static double Triangles(IEnumerable<MeshRenderer> renderers) =>
            renderers.Sum(renderer => renderer.Mesh!.TriangleCount);
    }
}
