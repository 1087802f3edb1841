namespace Quillmoor.Game;

/// <summary>The table's entry of a minigame, read as properties of the member; None reads as no minigame at all.</summary>
public static class MinigameTraits
{
    extension(Minigame minigame)
    {
        MinigameEntry? Entry => MinigameTable.Of(minigame);

        /// <summary>One of the twelve that follow each other after a win.</summary>
        public bool InCycle => minigame.Entry?.CycleOrder is not null;

        /// <summary>The loading screens open the pre-start panel, except where a camera intro or a panel of the minigame's own comes first.</summary>
        public bool StartsWithPanel => minigame.Entry?.Prestart == Prestart.OnArrival;

        /// <summary>After a revive these count down by themselves and only then lift the pause.</summary>
        public bool LiftsRevivePauseItself => minigame.Entry?.LiftsRevivePauseItself == true;

        /// <summary>The scene brings its own music or song, so the shell's channel stays quiet.</summary>
        public bool HasOwnMusic => minigame.Entry?.Music == ShellTune.Own;

        /// <summary>The settings' music switch plays the home music, even where the scene has music of its own.</summary>
        public bool SwitchesOnHomeMusic => minigame.Entry?.SwitchesOnHomeMusic == true;

        /// <summary>The music that the shell plays for it; null where the home music goes on or the scene has its own.</summary>
        public SoundInfor? ShellMusic =>
            minigame.Entry?.Music switch
            {
                ShellTune.Second => SoundManager.ins!.bgMusic2,
                ShellTune.Third => SoundManager.ins!.bgMusic3,
                _ => null,
            };

        /// <summary>A win raises its level, shows it on the victory screen and fills the skin bar.</summary>
        public bool KeepsLevel => minigame.Entry?.KeepsLevel == true;
    }
}
