namespace Kestrune.Engine;

/// <summary>Fades an object together with everything under it, and switches their input on or off.</summary>
public sealed class UiGroup : UiElement
{
    /// <summary>0 to 1. A group that has faded out is not drawn and lets the pointer through.</summary>
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer goes through the whole group, to whatever lies behind it.</summary>
    public bool BlocksPointer { get; set; } = true;
}
