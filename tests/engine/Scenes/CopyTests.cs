/*
 * Checks that Copy clones a tree of components and redirects the references within it. Gadget
 * offers the cases to copy: a list of plain objects, an asset, a counter and an event. References
 * to objects outside the tree must stay as they are.
 */
namespace Kestrune.Engine.Tests;

public sealed class CopyTests : RuntimeTest
{
    [Fact]
    public void A_copy_points_into_itself_and_shares_only_assets_and_outsiders()
    {
        var outsider = SceneObject.Create("outsider");
        var original = new SceneObject("root").Add<Gadget>();
        var child = original.Owner.AddChild("child", Vector3.UnitX).Add<Gadget>();
        original.Links = [new() { Target = child.Transform }, new() { Target = outsider.Transform }];
        original.Curve = Curve.Eased((0, 1));
        original.Count();

        // Yaw 90 turns the child's offset (1, 0, 0) into (0, 0, -1), so with the root at z 5 the
        // copied child lies at z 4.
        var copy = original.Copy(new(0, 0, 5), Rotations.Yaw(90));

        Assert.Same(copy.Transform.Child("child"), copy.Links[0].Target);
        Assert.Same(outsider.Transform, copy.Links[1].Target);
        Assert.Same(child.Transform, original.Links[0].Target);
        Assert.Same(original.Curve, copy.Curve);
        // The original has counted to 1, but a value with a private setter starts afresh in the
        // copy.
        Assert.Equal(0, copy.Counted);
        Assert.True(copy.Links[0].Target!.Position.IsNear(new(0, 0, 4)));
        Assert.Equal((true, false), (copy.Owner.IsActive, original.Owner.IsActive));
    }

    [Fact]
    public void Listeners_bound_inside_the_tree_reach_the_copy()
    {
        var original = new SceneObject("root").Add<Gadget>();
        var child = original.Owner.AddChild("child").Add<Gadget>();
        // The first listener has the child as its delegate target, while the second reaches it
        // through a captured variable. Both must be redirected, hence 2 calls on the copied child
        // and 0 on the original.
        original.Fired += child.Count;
        original.Fired += () => child.Count();

        var copy = original.Copy();
        copy.Fire();

        Assert.Equal((0, 2), (child.Counted, copy.Transform.Children[0].Require<Gadget>().Counted));
    }

    private sealed class Link
    {
        public Transform? Target;
    }

    private sealed class Gadget : Component
    {
        public List<Link> Links = [];

        public event Action? Fired;

        public Curve? Curve { get; set; }
        public int Counted { get; private set; }

        public void Count() => Counted++;

        public void Fire() => Fired?.Invoke();
    }
}
