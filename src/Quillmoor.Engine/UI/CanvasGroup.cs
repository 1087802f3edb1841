namespace Quillmoor.Engine;

/// <summary>Fades or disables everything under its node at once.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Looks only: an invisible group still stops the pointer.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the controls inside still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through the whole group.</summary>
    public bool BlocksPointer { get; set; } = true;
}
