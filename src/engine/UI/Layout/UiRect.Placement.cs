namespace Kestrune.Engine;

// Placement runs every frame, after layout: it is what lets scale, roll, offset and alpha animate for free.
public sealed partial class UiRect
{
    /// <summary>From this rectangle's own units, counted from its bottom left, to its canvas's pixels.</summary>
    internal Matrix3x2 ToPixels { get; private set; }

    /// <summary>The pixels it may cover.</summary>
    internal Area Clip { get; private set; }

    internal float Opacity { get; private set; }
    internal bool TakesPointer { get; private set; }

    /// <summary>False under a <see cref="UiGroup"/> that is not interactable.</summary>
    internal bool GroupsAllowInput { get; private set; } = true;

    /// <summary>A control's own feedback: it shrinks while pressed and fades while not interactable.</summary>
    internal (float Scale, float Opacity) Feedback { get; set; } = (1, 1);

    internal void PlaceAsRoot(float scale, Area pixels)
    {
        (ToPixels, Clip) = (Matrix3x2.CreateScale(scale), pixels);
        (Opacity, TakesPointer, GroupsAllowInput) = (1, true, true);
        ApplyGroup();
    }

    internal void PlaceIn(UiRect parent)
    {
        ToPixels = ToParent() * parent.ToPixels;
        Clip = parent.ClipsChildren ? parent.Clip.Overlap(parent.ScreenBounds) : parent.Clip;
        Opacity = parent.Opacity * Feedback.Opacity;
        (TakesPointer, GroupsAllowInput) = (parent.TakesPointer, parent.GroupsAllowInput);
        ApplyGroup();
    }

    /// <summary>Frees a pop-up from its ancestors' clipping and pushes it inside the canvas.</summary>
    internal void PlaceOnTop(Area pixels)
    {
        var bounds = ScreenBounds;
        var push = Vector2.Max(pixels.Min - bounds.Min, Vector2.Min(pixels.Max - bounds.Max, Vector2.Zero));
        (ToPixels, Clip) = (ToPixels * Matrix3x2.CreateTranslation(push), pixels);
    }

    internal bool Catches(Vector2 screenPoint) =>
        TakesPointer
        && Clip.Contains(screenPoint)
        && (HasPointerTarget || Graphics.Exists(graphic => graphic.BlocksPointer))
        && new Area(Vector2.Zero, Extent).Contains(ToLocal(screenPoint));

    private void ApplyGroup()
    {
        if (Group is null)
            return;

        Opacity *= Group.Alpha;
        TakesPointer &= Group.BlocksPointer;
        GroupsAllowInput &= Group.Interactable;
    }

    private Matrix3x2 ToParent()
    {
        var (shift, scale, turn) = (Transform.LocalPosition, Transform.LocalScale, Transform.LocalRotation);
        var pivot = Pivot * Extent;
        var matrix = Matrix3x2.CreateScale(Feedback.Scale, Extent / 2) * Matrix3x2.CreateScale(scale.X, scale.Y, pivot);
        if (turn.Z != 0)
            matrix *= Matrix3x2.CreateRotation(2 * MathF.Atan2(turn.Z, turn.W), pivot);
        matrix.Translation += _origin + Offset + new Vector2(shift.X, shift.Y);
        return matrix;
    }
}
