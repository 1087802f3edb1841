namespace Quillmoor.Services;

/// <summary>What becomes of a request for a placeholder ad.</summary>
public enum AdOutcome
{
    Shows,
    NoFill,
    FailsToShow,
}
