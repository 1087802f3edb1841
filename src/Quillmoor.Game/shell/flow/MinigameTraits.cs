namespace Quillmoor.Game;

/// <summary>The few ways in which the shell treats one minigame differently from another.</summary>
public static class MinigameTraits
{
    extension(Minigame minigame)
    {
        /// <summary>One of the twelve that follow each other after a win.</summary>
        public bool InCycle => minigame is >= Minigame.Game1 and <= Minigame.Scene_burnstile;

        /// <summary>The loading screens open the pre-start panel, except where a camera intro or a panel of the minigame's own comes first.</summary>
        public bool StartsWithPanel =>
            minigame
                is not (Minigame.KeoCo or Minigame.FallGuys_GamePlay or Minigame.Scene_burnstile or Minigame.GameMove);

        /// <summary>After a revive these count down by themselves and only then lift the pause.</summary>
        public bool LiftsRevivePauseItself => minigame is Minigame.Scene_Cavoi or Minigame.Scene_burnstile;

        /// <summary>The scene brings its own music or song, so the shell's channel stays quiet.</summary>
        public bool HasOwnMusic =>
            minigame
                is Minigame.Game1
                    or Minigame.GameMove
                    or (>= Minigame.Scene_Cavoi and <= Minigame.Scene_burnstile);

        /// <summary>The music that the shell plays for it; null where the home music goes on or the scene has its own.</summary>
        public SoundInfor? ShellMusic =>
            minigame switch
            {
                Minigame.Glass or Minigame.JumpRope or Minigame.LeggedPentathlon => SoundManager.ins!.bgMusic2,
                Minigame.KeoCo or Minigame.CraftRunner or Minigame.Carousel => SoundManager.ins!.bgMusic3,
                _ => null,
            };
    }
}
