/*
 * Places a camera at each junction, looking down each of its roads, and checks what the view
 * gathers by day and by night. The gathered items must stay within the triangle and draw call
 * budgets, and a prop left out of them must really be hidden.
 */
using Kestrune.Content.City;

namespace Kestrune.City.Tests;

public class OcclusionTests : CityTest
{
    /// <summary>Triangles that the city may show at quality level 0 on a machine without a graphics card.</summary>
    private const int TriangleBudget = 35_000;

    private const int DrawCallBudget = 150;

    [Theory]
    [InlineData(TimeOfDay.Day)]
    [InlineData(TimeOfDay.Night)]
    public void Every_view_from_a_junction_is_within_budget_and_shows_each_prop_in_plain_sight(TimeOfDay time)
    {
        LoadCity(withTraffic: false, time: time);
        var (camera, view) = (Scene.Current.Add("Eye").Add<Camera>(), new View());
        var props = Scene.FindAll<RigidBody>().Select(body => body.Require<MeshRenderer>()).ToList();

        foreach (var junction in CityPlan.Roads.Junctions)
        foreach (var direction in junction.Roads.Select(junction.DirectionOf))
        {
            camera.Transform.SetPose(junction.Position + new Vector3(3, 2.5f, 3), Rotations.Facing(direction));
            view.Gather(camera);
            var items = view.Items.ToArray();
            // The lower bound of 1 keeps a view that gathers nothing from passing as a cheap one.
            Assert.InRange(items.Sum(item => item.Mesh.TriangleCount), 1, TriangleBudget);
            Assert.InRange(items.Length, 1, DrawCallBudget);

            // Items are matched to props by equal bounds. A prop that is near enough and in view
            // but missing here needs something on the default layer between the eye and its top
            // corner.
            var drawn = items.Select(item => item.Bounds).ToHashSet();
            var culled = props.Where(prop =>
                view.DetailDistance(prop.Bounds) < prop.DrawDistance
                && view.Sees(prop.Bounds)
                && !drawn.Contains(prop.Bounds)
            );
            Assert.All(
                culled,
                prop => Assert.True(Casts.Line(view.Position, prop.Bounds.Max, out _, LayerMask.Of(Layers.Default)))
            );
        }
    }
}
