namespace Quillmoor.Engine;

/// <summary>One stored preference: a text, or else a number.</summary>
readonly record struct PrefValue(string? Text, double Number);
