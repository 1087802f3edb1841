/*
 * Follows one jump rope game from its poster to the win and shoots moments that are awaited by the
 * player's state, not by the clock. The match plays up to each moment, and the driver alone runs
 * the game where the player has to fail.
 */
using Quillmoor.Game.Minigames.Skipping;

namespace Quillmoor.Playtest;

/// <summary>The jump rope's brief moments, which a play-through's pictures miss.</summary>
static class JumpRopeSheet
{
    [Sheet("rope")]
    static void Shoot(Studio studio)
    {
        using var game = Driver.Arrive(new Setup());
        game.Choose(Minigame.JumpRope);
        game.Run(0.6f);
        studio.Shoot("rope-0-poster");
        game.PlayUntil(() => game.IsIn(Minigame.JumpRope));
        var (match, player) = (new Match(game) { TakesRevives = true }, JR_LevelManager.Ins!.player);

        match.PlayUntil(() => player.Node.Position.Z > 2.5f * Bridges.Hop);
        game.RunUntil(() => player.IsKnockedOff);
        // The waits grow, 0.1, 0.23, 0.36 and 0.49 s, so the shots fall about 0.1, 0.33, 0.69 and
        // 1.18 s after the knock.
        for (var i = 0; i < 4; i++)
        {
            game.Run(0.1f + 0.13f * i);
            studio.Shoot($"rope-1-knock-{i}");
        }

        match.PlayUntil(() => player.protectTimer > 1);
        studio.Shoot("rope-2-shield");

        match.PlayUntil(() => player.hasFinished);
        game.Run(3);
        studio.Shoot("rope-3-win");
    }
}
