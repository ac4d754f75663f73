namespace Kestrune.Game;

/// <summary>An area of the screen whose drags turn the showroom's orbit camera.</summary>
public sealed class MURA_UI_Drag : AMURA_Component, IDragTarget
{
    private const float PerPixel = 0.02f;

    static MURA_UI_Drag() => Statics.OnReset(ResetInputs);

    /// <summary>Adds up, over all areas, until its reader calls <see cref="ResetInputs"/>. Dragging up makes y negative.</summary>
    public static Vector2 dragInput { get; private set; }

    public static void ResetInputs() => dragInput = Vector2.Zero;

    public void OnDrag(PointerEvent pointer) => dragInput += new Vector2(pointer.Delta.X, -pointer.Delta.Y) * PerPixel;

    protected override void OnEnable() => ResetInputs();

    protected override void OnDisable() => ResetInputs();
}
