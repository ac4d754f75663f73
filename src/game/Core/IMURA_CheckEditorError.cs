namespace Kestrune.Game;

/// <summary>Something that can tell its author what is wrong with its set-up. The running game never asks.</summary>
public interface IMURA_CheckEditorError
{
    /// <summary>The problems found; null or empty when there are none.</summary>
    string[]? CheckErrors();
}
