namespace Kestrune.Playtest;

/// <summary>A step cannot be done, or did not find what it expected. It ends the script.</summary>
internal class StepException(string message) : Exception(message);

/// <summary>A path is well formed but leads through something that does not exist at the moment.</summary>
internal sealed class NotThereException(string message) : StepException(message);
