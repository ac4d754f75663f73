/*
 * Builds a scene with one reference of each doubtful kind and compares the complete report with
 * the expected lines, in order. Because the whole list is compared, a reference that should pass
 * unnoticed fails the test if it is reported.
 */
namespace Kestrune.Engine.Tests;

public sealed class ReferenceCheckTests : RuntimeTest
{
    [Fact]
    public void Gaps_destroyed_objects_and_the_inside_of_templates_are_found_and_empty_fields_are_not()
    {
        // Never added to the scene, which makes it a template. Pointing at its root is allowed, so
        // Targets[2] gives no line, while pointing at its child does.
        var template = new SceneObject("Template");
        var inside = template.AddChild("Inside").Transform;
        Load(scene =>
        {
            var gone = scene.Add("Gone");
            var holder = scene.Add("Holder").Add<Holder>();
            holder.Targets = [gone.Transform, null, template.Transform];
            holder.Entries = [new() { Target = inside }];
            // The handler belongs to a component on the object destroyed below, so the event ends
            // up calling into a dead object.
            holder.Pressed += gone.Add<Holder>().Press;
            // A plain field may be null without a report, unlike a gap in an array such as
            // Targets[1].
            holder.Empty = null;
        });
        Scene.FindNamed("Gone")!.Destroy();
        RunFrames(1);

        Assert.Equal(
            [
                "Holder (Holder).Targets[0] points at a destroyed object",
                "Holder (Holder).Targets[1] is empty",
                "Holder (Holder).Entries[0].Target points at the inside of the template Template",
                "Holder (Holder).Pressed calls Press on a destroyed object",
            ],
            ReferenceCheck.InScene()
        );
    }

    private sealed class Entry
    {
        public Transform? Target;
    }

    private sealed class Holder : Component
    {
        public Transform?[] Targets = [];
        public List<Entry> Entries = [];
        public Transform? Empty;

        public event Action? Pressed;

        public void Press() => Pressed?.Invoke();
    }
}
