namespace Quillmoor.Engine;

/// <summary>How a push changes a body's velocity.</summary>
public enum ForceMode
{
    /// <summary>By push × step ÷ mass: a force that acts for one step.</summary>
    Continuous,

    /// <summary>By push × step, whatever the mass.</summary>
    Acceleration,

    /// <summary>By push ÷ mass.</summary>
    Impulse,

    /// <summary>By the push itself.</summary>
    VelocityChange,
}
