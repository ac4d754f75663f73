namespace Kestrune.Engine;

/// <summary>The stage of a contact, or of a visit to a trigger.</summary>
internal enum TouchPhase
{
    Enter,
    Stay,
    Exit,
}
