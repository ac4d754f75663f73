namespace Kestrune.Playtest;

/// <summary>What no amount of rough play may leave behind. Scripts read it: <c>expect Health.Problems == ""</c>.</summary>
public static class Health
{
    /// <summary>Metres that a body may stray beyond the box around the scenery, sideways or below.</summary>
    private const float Margin = 50;

    /// <summary>Positions that are not numbers, and bodies that have left the world; empty when there are none.</summary>
    public static string Problems => string.Join("; ", Find());

    /// <summary>The controls on the screen that the pointer can reach. With none, and no car to drive, a player is stuck.</summary>
    public static int Controls => ScreenControls.All().Count;

    private static IEnumerable<string> Find()
    {
        var objects = Scene.Current.Objects.Where(found => found is { IsActive: true, IsDoomed: false }).ToList();
        foreach (var lost in objects.Where(found => !found.Transform.Position.IsFinite()))
            yield return $"{lost.Name} is at {lost.Transform.Position}";

        if (World() is not { } world)
            yield break;
        foreach (var body in Scene.FindAll<RigidBody>().Where(body => !body.Kinematic))
        {
            var at = body.Transform.Position;
            if (
                at.IsFinite()
                && (
                    at.Y < world.Min.Y - Margin
                    || MathF.Abs(at.X - world.Center.X) > world.Size.X / 2 + Margin
                    || MathF.Abs(at.Z - world.Center.Z) > world.Size.Z / 2 + Margin
                )
            )
                yield return $"{body.Name} has left the world at {at}";
        }
    }

    /// <summary>The box around the solid scenery, or null in a scene without any.</summary>
    private static Bounds? World()
    {
        Bounds? world = null;
        foreach (var collider in Scene.FindAll<Collider>())
        {
            if (collider is { IsTrigger: false, IsRunning: true, Body: null })
                world = world?.Including(collider.Bounds) ?? collider.Bounds;
        }
        return world;
    }
}
