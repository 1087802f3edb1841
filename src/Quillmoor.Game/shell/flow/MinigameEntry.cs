namespace Quillmoor.Game;

/// <summary>How a minigame's pre-start panel comes up.</summary>
public enum Prestart
{
    /// <summary>The loading screen opens it as it lifts.</summary>
    OnArrival,

    /// <summary>The minigame opens it itself, at the end of its camera intro.</summary>
    AfterIntro,

    /// <summary>The minigame has a panel of its own instead, and its match begins there.</summary>
    OwnPanel,
}

/// <summary>Which of the shell's tunes plays under a minigame that brings none of its own.</summary>
public enum ShellTune
{
    /// <summary>Whatever plays goes on: the home music.</summary>
    Home,
    Second,
    Third,

    /// <summary>The scene plays its own music or song, so the shell's channel stays quiet.</summary>
    Own,
}

/// <summary>Everything in which the shell treats one minigame differently from another.</summary>
public sealed record MinigameEntry(Minigame Member, string Title)
{
    /// <summary>Its place in the cycle that a win moves along, from 0; null for one that is no part of it.</summary>
    public int? CycleOrder { get; init; }

    public Prestart Prestart { get; init; } = Prestart.OnArrival;

    /// <summary>The start by rewarded ad; null where the panel offers none.</summary>
    public Booster? Booster { get; init; }

    /// <summary>Names its checkpoint events; receivers count on these, the empty one included.</summary>
    public string CheckpointPrefix { get; init; } = "";

    /// <summary>Reports its start checkpoint before a boosted start rather than after it.</summary>
    public bool CheckpointBeforeBoostedStart { get; init; }

    /// <summary>The revive screen's button.</summary>
    public string ReviveLabel { get; init; } = "Revive";

    /// <summary>After a revive it counts down by itself and only then lifts the pause.</summary>
    public bool LiftsRevivePauseItself { get; init; }

    public ShellTune Music { get; init; }

    /// <summary>The settings' music switch brings back the home music here, rather than the scene's own.</summary>
    public bool SwitchesOnHomeMusic { get; init; }

    /// <summary>Flagged as hot on its catalogue card.</summary>
    public bool IsHot { get; init; }

    /// <summary>A win raises its level, shows it on the victory screen and fills the skin bar.</summary>
    public bool KeepsLevel { get; init; } = true;
}
