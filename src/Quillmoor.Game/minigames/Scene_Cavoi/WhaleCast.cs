namespace Quillmoor.Game.Minigames.Whale;

/// <summary>The player and the bots, ready to be stood in the channel.</summary>
public static class WhaleCast
{
    public static readonly Template<Cavoi_Player> Player = new(
        "Player",
        root =>
            Wading(
                new Cavoi_Player
                {
                    // Square, so that a box carries the player along; a round body would glance off unsteered.
                    player_rb = AddBody(root, new BoxCollider { Size = new(2 * Cavoi_Player.Radius, 3, 0.6f) }),
                    soundObject = AddCries(root),
                    leftFootStep = AddSplash(root),
                },
                root
            )
    );

    public static readonly Template<Cavoi_Bot> Bot = new(
        "Bot",
        root =>
        {
            // Slim and round: bots never dodge, and a match ends with the last of them.
            var body = AddBody(root, new CapsuleCollider { Radius = 0.15f, Height = 3 });
            body.MaxSpeed = 5;
            return Wading(
                new Cavoi_Bot
                {
                    bot_rigid = body,
                    bot_agent = root.With(new NavAgent { Acceleration = 30, Radius = 0.45f }),
                    soundObject = AddCries(root),
                    footStep = AddSplash(root),
                },
                root
            );
        }
    );

    static T Wading<T>(T cat, Node root)
        where T : SkinWearer
    {
        root.With(cat);
        root.With(new Wader { Cat = cat });
        Spray.Wake.AttachTo(root, shown: true);
        return cat;
    }

    static SoundObject AddCries(Node cat) => cat.WithSounds(Sounds.CryOw, Sounds.CryEek, Sounds.Scream);

    static PawSplash AddSplash(Node cat)
    {
        var spray = Spray.Step.AttachTo(cat);
        return spray.Node.With(new PawSplash { Spray = spray });
    }

    static Body AddBody(Node cat, Collider shape)
    {
        cat.Layer = Channel.CatLayer;
        cat.With(shape).Friction = 0;
        return cat.With(new Body { Locks = AxisLocks.Rotation | AxisLocks.PositionY, UsesGravity = false });
    }
}
