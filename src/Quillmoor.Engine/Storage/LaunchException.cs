namespace Quillmoor.Engine;

/// <summary>The game cannot start for a reason the player can mend. The message is one line, fit to show.</summary>
public sealed class LaunchException(string message) : Exception(message);
