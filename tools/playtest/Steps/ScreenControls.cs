namespace Kestrune.Playtest;

/// <summary>Finds the controls on the screen as a player would: by what they say, among what can be reached.</summary>
internal static class ScreenControls
{
    /// <summary>Where to try a rectangle, in order: a large drag area may be covered in its middle only.</summary>
    private static readonly Vector2[] s_aims =
    [
        Anchor.Center,
        new(0.25f, 0.5f),
        new(0.75f, 0.5f),
        new(0.5f, 0.25f),
        new(0.5f, 0.75f),
    ];

    /// <summary>A point on every control that the pointer can reach.</summary>
    public static List<Vector2> All() =>
        [.. UiSystem.Shown.Where(rect => rect.Get<IPointerTarget>() is not null).Select(PointOn).OfType<Vector2>()];

    /// <summary>A point on the frontmost reachable control with that text or name, or with a part of that name.</summary>
    public static Vector2 Find(string label)
    {
        var shown = UiSystem
            .Shown.Reverse()
            .Where(rect => Matches(rect, label) && ControlOf(rect) is not null)
            .ToList();
        foreach (var rect in shown.OrderBy(rect => ControlOf(rect) is UiControl ? 0 : 1))
        {
            if (PointOn(rect.Get<UiSlider>()?.Handle ?? rect) is { } point)
                return point;
        }

        if (shown.Count == 0)
        {
            var exists = Scene
                .FindAll<UiRect>(includeInactive: true)
                .Exists(rect => Matches(rect, label) && ControlOf(rect) is not null);
            throw new StepException(exists ? $"\"{label}\" is hidden" : $"there is no control \"{label}\"");
        }

        var middle = shown[0].ScreenBounds.Center;
        throw new StepException(
            !new Area(Vector2.Zero, Screen.Size).Contains(middle) ? $"\"{label}\" is off screen"
            : UiSystem.HitTest(middle) is { } cover ? $"\"{label}\" is covered by \"{cover.Name}\""
            : $"\"{label}\" is hidden"
        );
    }

    private static bool Matches(UiRect rect, string label) =>
        rect.Name == label
        || string.Equals(rect.Get<UiText>()?.Text.ReplaceLineEndings(" "), label, StringComparison.OrdinalIgnoreCase);

    private static Component? ControlOf(UiRect rect) =>
        rect.FindInParents<UiControl>() ?? rect.FindInParents<IPointerTarget>() as Component;

    private static Vector2? PointOn(UiRect rect)
    {
        foreach (var aim in s_aims)
        {
            var point = rect.ScreenBounds.At(aim);
            if (
                UiSystem.HitTest(point) is { } hit
                && ControlOf(rect) is { } control
                && hit.Transform.IsWithin(control.Transform)
            )
                return point;
        }
        return null;
    }
}
