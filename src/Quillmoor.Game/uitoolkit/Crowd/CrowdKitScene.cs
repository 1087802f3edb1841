/*
 * Builds a playable scene for the crowd characters and then leaves it to components. CrowdCast
 * dresses the player and the bots; CrowdPilot steers the player by the stick, a BotDrill runs each
 * bot, and a StateBadge reports the player's state. The player is made first, since the camera,
 * the badge, the buttons and the pilot all refer to it. The extras at the back stand apart from
 * this and only show animations.
 */
namespace Quillmoor.Game.UIToolkit.Crowd;

/// <summary>The crowd kit on the workbench: a player to steer, dashing bots, a shield, two tents and the extras.</summary>
public static class CrowdKitScene
{
    public const string Name = "CrowdKit";

    [Scene(Name)]
    static void Build(Scene scene)
    {
        Workbench.Build(scene);
        var cast = scene.Add("Cast");
        var player = CrowdCast.Dress<MyPlayer>(cast.Add("Player", at: new(0, 0, -4)), skin: 0, poses: [3, 5, 7]);
        var camera = Workbench.AddCamera(scene, new(0, 25, -17.5f), 58, player.Node);

        float[] lanes = [-4.5f, -1.5f, 1.5f, 4.5f];
        for (var i = 0; i < lanes.Length; i++)
        {
            // Bots alternate between two rows, z = 0.2 and z = 2.6, and wear skins 3 to 6.
            var bot = CrowdCast.Dress<AIPlayer>(
                cast.Add($"Bot {i + 1}", at: new(lanes[i], 0, i % 2 == 0 ? 0.2f : 2.6f)),
                3 + i,
                [1, 2]
            );
            // Makes the second bot the heavier build, as AIPlayer.Move gives an idChar of 3 a
            // slower start and a lower top speed; 5 gets the normal one.
            bot.idChar = i == 1 ? 3 : 5;
            // The inner node is turned, not the root, because Move runs along tran_Rotate's
            // forward. The front row sets off away from the player and the back row towards it.
            bot.tran_Rotate.LocalRotation = Quaternion.Euler(0, i % 2 == 0 ? 0 : 180, 0);
            // Pauses of 1.2, 1.6, 2.0 and 2.4 seconds keep the bots from dashing in step.
            bot.Node.With(new BotDrill { Bot = bot, Pause = 1.2f + 0.4f * i });
        }
        CrowdCast.AddShield(scene.Add("Props"), new(-4, 0, -2.5f));
        var tents = scene.Add("Tents");
        CrowdCast.AddTent(tents, new(4.3f, 0, -5.2f), Palette.Teal);
        CrowdCast.AddTent(tents, new(4.9f, 0, -3.4f), Palette.Orange);
        AddExtras(scene.Add("Extras"));

        var hud = Workbench.AddHud(scene, out var stick);
        var badge = player
            .Node.AddWorldCanvas("Badge", new Vector3(0, 3.4f, 0))
            .AddLabel("", 0.5f * WorldCanvas.UnitsPerMetre);
        player.Node.With(new StateBadge { Character = player, Label = badge });

        var top = hud.AddCard(
                "Crowd characters",
                "Drag to run. Walk into a bot to push it over, pick up the shield, hide in the tents. Bots push back.",
                880,
                300,
                lines: 3
            )
            .At(Anchor.Top, 60, -290);
        var card = hud.AddCard("The player", "Die, come back, strike the next pose, or win.", 1000, 330, lines: 1)
            .At(Anchor.Bottom, 0, 305);
        var row = card.AddRow(18).At(Anchor.Bottom, 0, 92);
        row.AddButton("Die", Palette.Red, player.Dead, width: 220, height: 130);
        row.AddButton("Revive", Palette.Green, player.Reborn, width: 220, height: 130);
        row.AddButton("Pose", Palette.Blue, () => Ask(player, Ani_State.Pose_InGame), width: 220, height: 130);
        row.AddButton("Win", Palette.Gold, () => Ask(player, Ani_State.Win), width: 220, height: 130);
        // Comes after both cards, because the ClearView measures them: the top card bounds the
        // player's run from above and the lower one from below.
        player.Node.With(
            new CrowdPilot
            {
                Player = player,
                Stick = stick,
                View = new ClearView(camera, top, card),
            }
        );
    }

    static void Ask(PlayerBase character, Ani_State move)
    {
        // ReloadAnimation takes no argument, so the code must be in ani before the call.
        character.ani = (int)move;
        character.ReloadAnimation();
    }

    static void AddExtras(Node extras)
    {
        Ani_State[] soldiers = [Ani_State.Idle_Army, Ani_State.Attack_Army_Pistol, Ani_State.Attack_Army_AK];
        for (var i = 0; i < soldiers.Length; i++)
        {
            var cat = Extra(extras, new(-5.6f + 1.9f * i, 0, 5.2f), 10 + i);
            // Extra returns the skin, whose parent is the turned and scaled root; the component
            // goes on that root. The soldiers stand at x = -5.6, -3.7 and -1.8.
            cat.Node.Parent!.With(new Army { animator = cat._animator, ani = (int)soldiers[i] });
        }
        var poser = Extra(extras, new(2.6f, 0, 5.2f), 14);
        poser.Node.Parent!.With(
            new AIPlayer_Home
            {
                animator = poser._animator,
                idPose = 4,
                ani = (int)Ani_State.Pose_InHome,
            }
        );
        var own = Extra(extras, new(4.6f, 0, 5.2f), 15);
        own.Node.Parent!.With(new MyPlayer_Home { list_IDPose = [2] });
    }

    static CharSkin Extra(Node extras, Vector3 at, int skin)
    {
        // The half turn makes the extras face the camera, which stands on the negative z side.
        var root = extras.Add("Extra", at: at, turn: new(0, 180, 0));
        root.LocalScale = new(CrowdCast.CatScale);
        return Skins.All[skin].Spawn(root);
    }
}
