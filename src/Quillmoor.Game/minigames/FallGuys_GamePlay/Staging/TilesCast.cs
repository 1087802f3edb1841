/*
 * Puts together the nodes of the round from meshes, physics and behaviour. The player and bot
 * templates both start with AddBody, whose Faller and ground check then go to the controller, and
 * the controller in turn to the components that act out its falls. The podium and the crown are
 * handed back hidden, for the caller to show when there is a winner.
 */
namespace Quillmoor.Game.Minigames.Tiles;

/// <summary>The player, the bots and the winner's podium.</summary>
public static class TilesCast
{
    public static readonly Template<FallGuys_PlayerController> Player = new(
        "Player",
        root =>
        {
            var (faller, feet) = AddBody(root, FallGuys_Constant.PlayerTag);
            var player = root.With(
                new FallGuys_PlayerController
                {
                    Faller = faller,
                    groundCheck = feet,
                    playerBase = root.Add("Base"),
                    ActionSound = root.WithSounds(Sounds.Land, Sounds.Die),
                    Firework = Effects.WinFirework,
                }
            );
            root.With(new LandingRing { Player = player });
            // Sounds hang on the player's events alone; the bot template wires none, so a crowd of
            // bots leaps and falls without them.
            root.With(new FallActing { Cat = player, Faller = faller }).Fell += () => SoundManager.Play(Sounds.Fall);
            faller.Leapt += () => SoundManager.Play(Sounds.Jump);
            return player;
        }
    );

    public static readonly Template<FallGuys_BotPlayer> Bot = new(
        "Bot",
        root =>
        {
            var (faller, feet) = AddBody(root, FallGuys_Constant.BotTag);
            var bot = root.With(new FallGuys_BotPlayer { Faller = faller, groundCheck = feet });
            root.With(new FallActing { Cat = bot, Faller = faller });
            // Turns only the skin, through tran_Rotate, so the bot's own node can change direction
            // at once.
            root.With(new SmoothTurn { Cat = bot });
            return bot;
        }
    );

    /// <summary>A twinkle that plays once.</summary>
    public static readonly Template CrownFlash = new(
        "Crown flash",
        root =>
        {
            Effects.Bonk.AttachTo(root, shown: true);
            root.RemoveAfter(2);
        }
    );

    static readonly Mesh Column = Shape.Mesh(s =>
    {
        const float top = FallGuys_RewardBlock.Height;
        s.Cylinder(1.2f, 9, Coat.Wedges(Palette.Pink, Palette.Cream, 12), at: (0, top - 4.6f, 0), segments: 24);
        s.Cylinder(1.35f, 0.22f, Palette.Gold, at: (0, top - 0.13f, 0), segments: 24, bevel: 0.06f);
    });

    /// <summary>
    /// Narrower than the column, so it stays sunk in it until Raise lifts it by 1. Its foot starts
    /// 1.15 below the top and ends 0.15 below, still inside the column's gold rim, so no gap opens
    /// under it.
    /// </summary>
    static readonly Mesh Drum = Shape.Mesh(s =>
    {
        const float top = FallGuys_RewardBlock.Height;
        s.Cylinder(0.85f, 1.1f, Coat.Wedges(Palette.Blue, Palette.Cream, 12), at: (0, top - 0.6f, 0), segments: 24);
        s.Cylinder(0.97f, 0.18f, Palette.Gold, at: (0, top - 0.09f, 0), segments: 24, bevel: 0.05f);
        s.Disc(0.82f, Palette.Purple, at: (0, top + 0.005f, 0), segments: 24);
        s.Slab(Outlines.Star(5, 0.74f, 0.36f), 0, Palette.Cream, at: (0, top + 0.012f, 0));
    });

    public static Node AddPodium(Scene scene, Node winner)
    {
        var podium = scene.Add("Podium", Column).Hidden();
        // FallGuys_RewardBlock starts its climb in OnEnable, from wherever the winner then stands,
        // so the node is hidden before the component goes on.
        podium.With(new FallGuys_RewardBlock { _player = winner, Pedestal = podium.Add("Drum", Drum) });
        return podium;
    }

    public static Node AddCrown(Node wearer)
    {
        var crown = wearer.Add("Crown", Props.Crown(), at: Vector3.Up * (CatRig.Height + 0.7f), scale: 0.7f).Hidden();
        crown.With(new Spinning { DegreesPerSecond = new(0, 70, 0) });
        Effects.Sparkle.AttachTo(crown, at: Vector3.Up * 0.3f, shown: true);
        return crown;
    }

    /// <summary>
    /// The capsule's centre is at half its height, which puts its foot at the node's origin.
    /// Faller.Slip compares that origin's height with the floors, so a change to Height needs the
    /// same change to Center.
    /// </summary>
    static (Faller Faller, FallGuys_GroundCheck Feet) AddBody(Node cat, string tag)
    {
        cat.Tag = tag;
        // Slim enough to drop through the smallest hole, and for a bot's gaze to clear its own head.
        var shape = cat.With(
            new CapsuleCollider
            {
                Radius = 0.3f,
                Height = 1.7f,
                Center = new(0, 0.85f, 0),
            }
        );
        var body = cat.With(new Body { Locks = AxisLocks.Rotation });
        return (cat.With(new Faller { Shape = shape, Body = body }), cat.With(new FallGuys_GroundCheck()));
    }
}
