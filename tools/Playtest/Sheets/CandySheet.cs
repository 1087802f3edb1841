/*
 * Draws two sets of pictures for the candy minigame. ShootShapes builds a bare scene for each
 * candy in turn, while ShootMatch plays a real launch through a lost round, a won one and a visit
 * home. The taps and waits in ShootMatch form one script, so changing a delay moves every later
 * picture to another moment of the game.
 */
using Quillmoor.Game.Minigames.CandyCutting;

namespace Quillmoor.Playtest;

/// <summary>Every candy, and what a pilot's clean cut does not show: the lead-in, the cracks and the monster.</summary>
static class CandySheet
{
    [Sheet("candies")]
    static void ShootShapes(Studio studio)
    {
        foreach (var (i, candy) in Candies.All.Index())
        {
            // Clears away the last candy and its camera, so that each picture holds one candy.
            studio.Clear();
            studio.Build(scene =>
            {
                scene
                    .Add("Camera", at: new(0, 1.8f, 0), turn: new(90, 0, 0))
                    .With(new Camera { Background = Palette.Navy });
                candy.Spawn();
            });
            studio.Frame();
            studio.Shoot($"candy-{i + 1:00}", 480, 480);
        }
    }

    [Sheet("cutting")]
    static void ShootMatch(Studio studio)
    {
        using var game = Driver.Into(Minigame.TachKeo);
        var rules = TachKeo_LoadSkin.Ins!.gamecontroller;
        After(1, "1-start");
        game.Tap("Start");
        After(1, "2-flight");
        After(1.4f, "3-arrival");
        After(1.6f, "4-choice");
        game.TapAt(CandyPilot.OnScreen(ChooseBox.ins!.box[1]));
        After(1.3f, "5-opening");
        After(1.6f, "6-hint");
        game.TapAt(CandyPilot.OnScreen(rules.vien[0]));
        After(0.1f, "7-snap");
        game.TapAt(Screen.Centre);
        After(0.2f, "8-miss");
        game.TapAt(Screen.Centre);
        After(1, "9-cracked");
        // The third tap at the centre, after the miss and the crack, leads to the offer that "No
        // thanks" turns down.
        game.TapAt(Screen.Centre);
        game.Tap("No thanks");
        After(1.2f, "a-monster");
        After(0.95f, "b-bite");

        game.Tap("Retry");
        game.PlayUntil(() => game.IsIn(Minigame.TachKeo));
        // From here a pilot plays the retried round, since the pictures left need a win.
        new Match(game).PlayUntil(() => Varek_GameController_TachKeo.isWin);
        After(0.25f, "c-freed");
        After(1.5f, "d-firework");
        GameManager.ins!.GoHome();
        game.PlayUntil(() => game.IsAtHome);
        game.Run(1);
        game.Press(new Vector2(540, 420));
        game.DragTo(new Vector2(540, 820), 0.5f);
        After(1, "e-poster");

        // Lets the game run first and shoots afterwards, so the delay counts from the step before.
        // Names go from 1 to 9 and then a to e, which keeps them in order when sorted.
        void After(float seconds, string name)
        {
            game.Run(seconds);
            studio.Shoot($"cutting-{name}");
        }
    }
}
