namespace Kestrune.Engine;

/// <summary>A mixer group: sources that output to it share its volume.</summary>
public sealed class AudioBus : Asset
{
    public float Volume { get; set; } = 1;
}
