/*
 * Plays the glass bridge by a fixed script and shoots it on the way: the lesson, the controls
 * choice, the time-out, then a retry that ends in a fall, and last the home screen. Steps rely on
 * the screen left by the step before, so taps and waits can't be reordered freely. The local After
 * runs the game first and shoots second, so its delays count from the previous step.
 */
using Quillmoor.Game.Minigames.GlassGame3;

namespace Quillmoor.Playtest;

/// <summary>What a pilot's crossing of the glass bridge does not show: the lessons, a fall and the time-out.</summary>
static class GlassSheet
{
    [Sheet("glass")]
    static void Shoot(Studio studio)
    {
        using var game = Driver.Into(Minigame.Glass, level: 4);
        UserData.Instance.currentLevel = 4;
        GameManager.ins!.Reload();
        game.Tap("Start");
        After(1.2f, "1-lesson");
        game.Press(Hand.Rest);
        game.DragTo(Hand.Rest + new Vector2(20, 0));
        game.Release();
        After(2, "2-lesson-jump");
        game.Tap("Jump");
        After(2.2f, "3-lesson-leap");
        After(3.5f, "4-lesson-end");
        game.Tap("OK");
        After(4, "5-rivals");
        game.Tap("Controls");
        After(0.6f, "6-choice");
        game.Tap("Jump by swipe");
        game.Press(Hand.Rest);
        game.DragTo(Hand.Rest + new Vector2(0, -300));
        After(0.1f, "7-swipe");
        game.Release();
        game.Tap("OK");
        game.RunUntil(() => ManageUIGlass.Instance!.IsTimeUp, 40);
        After(1.5f, "8-shot");
        After(0.25f, "9-hit");

        game.Tap("Retry");
        game.Tap("Start");
        game.Run(1.2f);
        var fragile = GenGlass.Instance!.Node.Children[1].Get<ManageGlassObj>()!.FragilePanel;
        game.Press(Hand.Rest);
        // The drag steers to the side the fragile panel is on, at 70 per unit of x: a panel at x =
        // -1 gives an offset of (-70, 150). The press is not released, so the pull lasts through
        // the fall.
        game.DragTo(Hand.Rest + new Vector2(fragile.Position.X * 70, 150));
        game.RunUntil(() => !ManagePlayerGlass.Instance!.canFX);
        After(0.15f, "a-break");
        After(0.85f, "b-splash");
        After(1, "c-afloat");

        game.Tap("No thanks");
        game.Tap("Home");
        game.PlayUntil(() => game.IsAtHome);
        After(1, "d-poster");

        void After(float seconds, string name)
        {
            game.Run(seconds);
            studio.Shoot($"glass-{name}");
        }
    }
}
