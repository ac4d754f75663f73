/*
 * Checks which renderers a camera gathers into its view, in which detail, in what order, and how
 * the quality level is chosen. Tests place squares, call Gather and look at the items. Each call
 * gathers afresh, so a test can change the scene between two calls and compare. The view also
 * holds the matrix and the items that DrawSequence sorts, which is why a gathering must come
 * before either is used.
 */
using System.Runtime.CompilerServices;

namespace Kestrune.Engine.Tests;

public sealed class GatheringTests : ViewTest
{
    /// <summary>
    /// The square reaches 1 m to each side, so at x = 11 its edge is still in view and at x = 12 no
    /// longer. Quality 3 stretches the distance at which the far mesh takes over: 70 m is then
    /// still near.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0, "near")]
    [InlineData(11, 10, 0, "near")]
    [InlineData(12, 10, 0, "none")]
    [InlineData(0, -10, 0, "none")]
    [InlineData(0, 70, 0, "far")]
    [InlineData(0, 70, 3, "near")]
    [InlineData(0, 110, 0, "none")]
    public void A_renderer_is_drawn_in_view_and_in_the_detail_of_its_distance(
        float x,
        float z,
        int quality,
        string drawn
    )
    {
        var square = AddSquare(new(x, 0, z));
        (square.FarMesh, square.FarDistance, square.DrawDistance, Quality.Level) = (Square(), 60, 100, quality);

        // Any count of items other than one reads as "none".
        Assert.Equal(drawn, Gather() is [var item] ? (item.Mesh == square.Mesh ? "near" : "far") : "none");
    }

    [Fact]
    public void Bounds_follow_a_moved_object_and_a_changed_mesh()
    {
        var square = AddSquare(new(0, 0, -10));
        Assert.Empty(Gather());

        square.Transform.Position = new(0, 0, 10);
        var mesh = Assert.Single(Gather()).Mesh;

        // Writing through the references changes the array in place, which the mesh cannot notice.
        // MarkChanged makes it work out its bounds again.
        foreach (ref var position in mesh.Positions.AsSpan())
            position.X += 50;
        mesh.MarkChanged();
        Assert.Empty(Gather());
    }

    [Fact]
    public void An_emptied_view_keeps_nothing_of_its_gathering_alive()
    {
        var (material, batched) = GatherAndLeave();
        View.Empty();
        // Only weak references are left here, so the collection shows whether the view still holds
        // a material.
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Empty(View.Items.ToArray());
        Assert.False(material.IsAlive);
        Assert.False(batched.IsAlive);

        // Without inlining, the strong references end with this method's frame. Inlined, its
        // locals could keep both materials alive through the collection.
        [MethodImpl(MethodImplOptions.NoInlining)]
        (WeakReference, WeakReference) GatherAndLeave()
        {
            var square = AddSquare(new(0, 0, 10));
            View.Gather(Camera);
            var quads = new Material(Surface.Unlit);
            View.Quads(quads).Add(new(0, 0, 10), Vector3.UnitX, Vector3.UnitY, Color.White);
            Assert.Single(View.Items.ToArray());
            square.Owner.Destroy();
            RunFrames(1);
            return (new(square.Material), new(quads));
        }
    }

    [Fact]
    public void A_camera_draws_only_its_layers()
    {
        var icon = AddSquare(new(0, 0, 10));
        // A twin in the same place differs only in its layer, so nothing but the mask can tell
        // them apart.
        AddSquare(new(0, 0, 10));
        icon.Owner.Layer = Layers.Named("Icons");
        Camera.VisibleLayers = LayerMask.Of("Icons");

        Assert.Same(icon.Mesh, Assert.Single(Gather()).Mesh);
    }

    [Fact]
    public void A_detail_group_swaps_its_parts_together_and_lets_a_loose_part_go()
    {
        var car = Scene.Current.Add("Car", new(0, 0, 24)).With<DetailGroup>();
        var (nose, tail, whole) = (AddSquare(new(0, 0, 26)), AddSquare(new(0, 0, 22)), AddSquare(new(0, 0, 24)));
        whole.Detail = Detail.Far;
        foreach (var part in (MeshRenderer[])[nose, tail, whole])
            part.Transform.SetParent(car.Transform);
        Assert.Equal([nose.Mesh, tail.Mesh], Gather().Select(item => item.Mesh));

        // Once it has left the group, the tail is drawn even though the group now shows its far
        // part. Moving the group from 24 to 26 crosses the distance at which it swaps.
        tail.Transform.SetParent(null);
        car.Transform.Position = new(0, 0, 26);
        Assert.Equal([tail.Mesh, whole.Mesh], Gather().Select(item => item.Mesh));
    }

    [Fact]
    public void An_own_material_leaves_other_renderers_and_copies_alone()
    {
        var painted = AddSquare(new(0, 0, 10));
        painted.OwnMaterial().SetColor("_BaseColor", Color.Red);
        // The copy is made after the painting, yet it must start from the shared white material.
        painted.Copy();

        Assert.Equal([Color.Red, Color.White], Gather().Select(item => item.Material.BaseColor));
    }

    [Fact]
    public void Solid_things_go_from_near_to_far_and_blended_things_back()
    {
        // The distances are added in neither of the two orders expected, so that sorting has work
        // to do.
        foreach (var z in (float[])[20, 10, 30])
        {
            AddSquare(new(0, 0, z), Surface.Additive);
            AddSquare(new(0, 0, z));
        }
        var (items, sequence) = (Gather(), new DrawSequence());
        sequence.Sort(View);

        // The sequence holds indices into the gathered items, so both must come from the same
        // gathering.
        Assert.Equal([10, 20, 30], sequence.Solid.ToArray().Select(index => items[index].Bounds.Center.Z));
        Assert.Equal([30, 20, 10], sequence.Blended.ToArray().Select(index => items[index].Bounds.Center.Z));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Screen_points_agree_with_what_is_drawn(bool orthographic)
    {
        Camera.IsOrthographic = orthographic;
        Camera.Transform.SetPose(new(3, 4, 5), Rotations.Euler(10, 40, 5));
        var point = Camera.Transform.PointToWorld(new(2, 1, 9));
        // Called for its effect on the view: it sets the WorldToClip that is read below.
        Gather();

        var (onScreen, clip) = (Camera.WorldToScreen(point), Vector4.Transform(point, View.WorldToClip));
        var pixel = new Vector2(onScreen.X, onScreen.Y);

        // The point is right of and above the line of sight, so its pixel lies beyond the centre
        // (640, 360), with y counted upwards.
        Assert.True(pixel is { X: > 640, Y: > 360 });
        // Dividing by W gives -1 to 1 across the screen, which is mapped to pixels: 0 becomes half
        // the size.
        Assert.InRange(Vector2.Distance(pixel, (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size), 0, 0.05f);
        Assert.InRange(Vector3.Distance(point, Camera.ScreenToWorld(pixel, onScreen.Z)), 0, 0.001f);
    }

    [Fact]
    public void The_chosen_quality_is_remembered_but_one_asked_for_at_the_start_is_not()
    {
        // A level that was asked for holds for this start alone. The next start finds nothing
        // saved and takes the suited one.
        Quality.Start(asked: 3, suited: 0);
        Quality.Start(asked: null, suited: 2);
        Assert.Equal(2, Quality.Level);

        // Setting the level does save it, so it wins over the suited one at the next start.
        Quality.Level = 1;
        Quality.Start(asked: null, suited: 2);
        Assert.Equal(1, Quality.Level);
    }

    [Theory]
    [InlineData(99)]
    [InlineData(-1)]
    public void A_saved_quality_that_is_no_level_gives_way_to_the_one_that_suits_the_machine(int saved)
    {
        // The value goes straight into the store, as setting Quality.Level is not how a bad one
        // would be tested.
        PreferenceStore.SetInt("GraphicsQuality", saved);
        Quality.Start(asked: null, suited: 1);

        Assert.Equal(1, Quality.Level);
        Assert.Contains(
            $"The saved graphics level {saved} is not one of 0 to 3: the game uses 1.",
            Messages(LogLevel.Warning)
        );
    }
}
