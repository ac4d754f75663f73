namespace Kestrune.Vehicle;

/// <summary>The recordings made since the program started.</summary>
public sealed class VELK_Records : Asset
{
    public List<VELK_Recorder.RecordedClip> records = [];

    public static VELK_Records Instance => Assets.Require<VELK_Records>(nameof(VELK_Records));
}
