namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>Lines the cats up on the rope, and hangs their stand-ins under the guillotine.</summary>
static class Teams
{
    const int Size = 10;

    /// <summary>Behind all who can fall before the match is lost, yet in even the smallest team.</summary>
    const int PlayerPlace = 4;

    /// <summary>The fourth cat is over the edge before the rope reaches a line, so the ending's view is always set up.</summary>
    const float FrontOffset = Site.HalfGap + 1.9f;

    /// <summary>The rivals stand twice as far from the camera, and would look like kittens.</summary>
    const float RivalScale = 1.2f;

    /// <summary>Never more than the members who are left, since a copy without a member would stay in view.</summary>
    const int Copies = 6;

    const float CopyGap = 1.25f;
    const float DanglingLength = 1.2f + Copies * CopyGap;

    static readonly StateMachine Sway = new StateMachine().State(
        "Sway",
        AnimationClip.Loop(1.5f, (rope, t) => rope[0].Turn = new(4 * Motion.Wave(t), 0, 3 * Motion.Wave(t + 0.25f)))
    );

    public static G8_PlayerController[] LineUp(Node team, bool ours) =>
        [.. Enumerable.Range(0, Size).Select(place => AddMember(team, ours, place))];

    public static Node AddHanging(Scene scene, G8_PlayerController[] members, bool ours)
    {
        var offset = new Vector3(0, Site.RopeHeight, ours ? -Site.RollerOffset : Site.RollerOffset);
        var group = scene.Add("Hanging", at: Site.Middle + offset).Hidden();
        group.Add("Roller", Towers.Roller, new Vector3(0, 0.22f - Site.RopeHeight, ours ? 0.3f : -0.3f));
        var swing = group.Add("Swing");
        swing.Add("Rope", RopeSpan.Cord, turn: new(90, 0, 0)).LocalScale = new(1, 1, DanglingLength);
        group.With(new Body { UsesGravity = false, Locks = AxisLocks.Rotation });
        group.With(new Animator(Sway, swing));
        group.With(
            new G8_HairManager
            {
                characterFalling = [.. Enumerable.Range(0, Copies).Select(place => AddCopy(swing, ours, place))],
                mappingCharacters = members,
            }
        );
        return group;
    }

    static G8_PlayerController AddMember(Node team, bool ours, int place)
    {
        var isRight = place % 2 == 0;
        var facing = Quaternion.Euler(0, ours ? 0 : 180, 0);
        var size = ours ? 1 : RivalScale;
        var across = size * G8_PlayerController.SkinOffset / 2 * (isRight ? 1 : -1);
        // The camera looks along the line from behind, so the cats after the player leave it some room.
        var room =
            !ours || place < PlayerPlace ? 0
            : place == PlayerPlace ? 0.2f
            : 1.3f;
        var node = team.Add("Member", at: facing * new Vector3(across, 0, -FrontOffset - place - room), scale: size);
        node.LocalRotation = facing;
        var member = node.With(
            new G8_PlayerController
            {
                isMyTeam = ours,
                isEnemyTeam = !ours,
                isRight = isRight,
                isPlayer = ours && place == PlayerPlace,
                canScream = true,
                soundController = node.WithSounds(Sounds.Scream),
                hairStyleName = ours && place == PlayerPlace ? "" : Hairdo.Styles[place % Hairdo.Styles.Count],
            }
        );
        if (member.hairStyleName != "")
            Hairdo.AddTo(member, member.hairStyleName, ours ? Site.Ours : Site.Theirs);
        var (body, collider, lying, splat) = AddPhysique(node);
        node.With(
            new G8_DieCheck
            {
                Member = member,
                rb = body,
                col = collider,
                dieCol = lying,
                effectBlood = splat,
                groundCheck = node,
                groundMask = Physics.Mask(Site.DeckLayer),
            }
        );
        return member;
    }

    static Node AddCopy(Node swing, bool ours, int place)
    {
        // Turned by turns to either side of the camera, each with its raised paw on the rope.
        var facing = Quaternion.Euler(0, place % 2 == 0 ? 215 : 330, 0);
        var node = swing.Add("Copy", at: facing * new Vector3(-0.3f, -2.2f - place * CopyGap, 0));
        node.LocalRotation = facing;
        var copy = node.With(new G8_PlayerController { isFallTeam = true, isPlayer = ours && place == 0 });
        foreach (var style in Hairdo.Styles)
            Hairdo.AddTo(copy, style, ours ? Site.Ours : Site.Theirs).Hidden();
        var (body, collider, lying, splat) = AddPhysique(node);
        collider.IsTrigger = true;

        // The first copy, the player's own when its team loses, lands beyond the middle, where the monster that comes for the
        // pit from the near side never stands in front of it.
        var landing = Site.Pit + Vector3.AtYaw(360f * place / Copies + 60) * 1.7f;
        var fallSeconds = MathF.Sqrt(2 * (node.Position.Y - Site.FloorHeight) / -Physics.Gravity.Y);
        return node.With(
            new G8_CharacterFall
            {
                Member = copy,
                rb = body,
                col = collider,
                dieCol = lying,
                effectBlood = splat,
                canScream = place < 2,
                soundController = node.WithSounds(place == 0 ? Sounds.Scream : Sounds.Fall),
                Drift = (landing - node.Position).Flat / fallSeconds,
            }
        ).Node;
    }

    static (Body Body, Collider Collider, Node Lying, Node Splat) AddPhysique(Node cat)
    {
        cat.Layer = Constant.LAYER_CHARACTER;
        var lying = cat.Add("Lying").Hidden();
        lying.With(new BoxCollider { Size = new(1, 0.5f, 1), Center = new(0, 0.25f, 0) });
        return (
            cat.With(new Body { IsKinematic = true, Locks = AxisLocks.Rotation }),
            cat.With(
                new CapsuleCollider
                {
                    Radius = 0.4f,
                    Height = 1.6f,
                    Center = new(0, 0.8f, 0),
                }
            ),
            lying,
            Effects.Splat.AttachTo(cat).Node
        );
    }
}
