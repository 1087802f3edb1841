/*
 * Builds the match's player and bots from two templates. Each build function starts with AddRoot,
 * which gives the root a collider and a body, then adds child nodes and sounds, and attaches the
 * controlling component last, handing it references to those parts. MatchScene spawns the player
 * itself and passes the bot template to the level manager.
 */
namespace Quillmoor.Game.Minigames.PerfectMatch;

/// <summary>The player and the rivals: a capsule that walks, carrying a cat on powered joints.</summary>
public static class MatchCast
{
    const float Radius = 0.42f;

    public static readonly Template<PerfectMatch_PlayerControll> Player = new(
        "Player",
        root =>
        {
            var (rootBody, _) = AddRoot(root);
            var body = root.Add("Body");
            var sounds = root.WithSounds(Sounds.Footstep, Sounds.CryOw, Sounds.CryEek, Sounds.CryOof);
            var shove = root.Add("Shove");
            var ring = root.Add("Foot ring", FootRing, at: Vector3.Up * 0.03f);
            // The fourth child, hidden as the player falls.
            var marker = root.Add("Marker", at: Vector3.Up * (CatRig.Height + 0.45f));
            marker.With(new PlayerMarker());
            // The ring goes under the marker so that hiding the marker hides both, and MatchScene
            // looks it up there by name. Keeping the world pose leaves it 0.03 above the ground,
            // not up at the marker's height.
            ring.SetParent(marker, keepWorldPose: true);
            var controll = root.With(
                new PerfectMatch_PlayerControll
                {
                    soundPush = shove.WithSounds(Sounds.Bump),
                    explodeEffect = Effects.Bonk,
                    Root = rootBody,
                    BodyNode = body,
                    Sounds = sounds,
                    Marker = marker,
                }
            );
            // Added after the controller because it needs a reference to it.
            body.With(new PerfectMatch_Player { Controll = controll });
            return controll;
        }
    );

    public static readonly Template<PerfectMatch_Bot> Bot = new(
        "Bot",
        root =>
        {
            var (rootBody, shape) = AddRoot(root);
            root.Layer = PerfectMatch_PlayerControll.ShoveLayer;
            var sounds = root.WithSounds(
                    new Data_Sound { clip = Sounds.FootstepsLoop, isLoop = true },
                    Sounds.CryOw,
                    Sounds.CryEek,
                    Sounds.CryOof
                )
                .HeardWithin(26);
            return root.With(
                new PerfectMatch_Bot
                {
                    soundObject = sounds,
                    botRigidbody = rootBody,
                    botCollider = shape,
                    BodyNode = root.Add("Body"),
                }
            );
        }
    );

    /// <summary>
    /// Player's lambda reads this field, which is initialised after Player, so the lambda must not
    /// run during static initialisation. The inner edge clears the capsule by 0.62 - 0.42 = 0.2.
    /// </summary>
    static readonly Model FootRing = new(
        Shape.Mesh(s => s.Ring(0.62f, 0.78f, 0.02f, Palette.Yellow, segments: 28)),
        new Material { Glow = 1 }
    );

    static (Body Body, Collider Shape) AddRoot(Node root)
    {
        // Center is half of Height, so the capsule's bottom sits at the node's origin: 0.85 - 1.7
        // / 2 = 0.
        var shape = root.With(
            new CapsuleCollider
            {
                Radius = Radius,
                Height = 1.7f,
                Center = new(0, 0.85f, 0),
                Friction = 0,
            }
        );
        // Rotation is locked so that collisions can't tip the capsule over.
        return (root.With(new Body { Locks = AxisLocks.Rotation, Drag = 0.5f }), shape);
    }
}
