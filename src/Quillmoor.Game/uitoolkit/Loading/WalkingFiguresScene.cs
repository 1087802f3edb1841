/*
 * Build puts the scene together in an order that matters, because several components do their work
 * as soon as they are created. The flags give Path_All its points, and InitManager then spaces
 * Stander cats along them. AddLooper sets up each looping figure with its own MovePath, while the
 * card's buttons drive one Loading2_Controller that sends Walker cats across. Both templates go
 * through Dress, which gives each cat the next skin in turn.
 */
namespace Quillmoor.Game.UIToolkit.Loading;

/// <summary>
/// The loading scene's figures on the workbench: cats strung along a line of flags, walkers that come in and loop
/// their paths (one riding a crate), and a sender of passers-by.
/// </summary>
public static class WalkingFiguresScene
{
    public const string Name = "WalkingFigures";

    // Everything stands or loops within what the camera shows between the cards; only passers-by come and go.
    static readonly Vector3[] Flags = [new(-4.3f, 0, -3.2f), new(-4.3f, 0, 1.6f), new(1.6f, 0, 1.6f)];
    static readonly Vector3[] Crossing = [new(-5, 0, -7.5f), new(0, 0, -7.1f), new(5, 0, -7.5f), new(12, 0, -7.5f)];
    static readonly Vector3 CrossingStart = new(-12, 0, -7.5f);

    static readonly Mesh Crate = Shape.Mesh(s => s.Add(Props.Crate(Palette.Teal), scale: 1.6f));

    /// <summary>Large enough to read from the camera's height.</summary>
    const float CatScale = 1.5f;

    /// <summary>
    /// Shared by both templates and not reset by Build, so the turn carries on from cat to cat and
    /// from one build to the next.
    /// </summary>
    static int skinTurn;

    /// <summary>A cat that strolls.</summary>
    public static readonly Template Walker = new("Walker", root => Dress(root, isMinion: true, turned: false));

    /// <summary>A cat that stands and faces the camera.</summary>
    public static readonly Template Stander = new("Stander", root => Dress(root, isMinion: false, turned: true));

    [Scene(Name)]
    static void Build(Scene scene)
    {
        Workbench.Build(scene);
        Workbench.AddCamera(scene, new(0, 25, -17.5f), 58);

        // This query is lazy and adds a flag to the scene for each item it yields, so it must be
        // enumerated once only, as the spread below does.
        var flags = Flags.Select((at, i) => scene.Add($"Flag {i + 1}", Props.Flag(Palette.Orange, 1.6f), at: at));
        var path = scene.Add("Flag line").With(new Path_All { obj_pathPoints = [.. flags] });
        path.Node.With(new Line { Width = 0.12f, Color = Palette.Orange });
        path.Node.With(new PathShown { Path = path });
        // InitManager reads the points on creation, so the flag line must have collected them by
        // now. The line is 4.8 + 5.9 = 10.7 long, which puts the five cats 2.14 apart: the first
        // stands 2.14 from the first flag, the third 1.62 past the corner, the last on the end
        // flag.
        scene
            .Add("Standing cats")
            .With(
                new InitManager
                {
                    points = path.posPoints,
                    prefab = Stander,
                    amount = 5,
                }
            );

        // Each loop ends where its way in ends, which is also where the loop starts, so the repeat
        // begins without a jump.
        AddLooper(
            scene,
            e_path.path1,
            from: new(9, 0, -12),
            [new(4.5f, 0, -3.5f)],
            [new(4.5f, 0, 2.2f), new(2.8f, 0, 2.2f), new(2.8f, 0, -3.5f), new(4.5f, 0, -3.5f)]
        );
        AddLooper(
            scene,
            e_path.path2,
            from: new(-1, 0, 14),
            [new(-3, 0, 4.2f)],
            [new(4.3f, 0, 4.2f), new(-3, 0, 4.2f)]
        );
        AddLooper(
            scene,
            e_path.pathBox,
            from: new(-12, 0, -5.6f),
            [new(-4, 0, -5.6f)],
            [new(4, 0, -5.6f), new(-4, 0, -5.6f)]
        );

        var sender = scene.Add("Sender").With(new Loading2_Controller { minion = Walker });
        scene.Add("Loading2 path").With(new Loading2_PathManager { minion = Walker, count = 3 });
        var passers = scene.Add("Passers-by");

        var hud = Workbench.AddHud(scene);
        hud.AddCard(
                "Walking figures",
                "Five cats stand evenly along the flags' line. Three walk in, then loop their own paths; one rides a crate, leaning back.",
                880,
                300,
                lines: 3
            )
            .At(Anchor.Top, 60, -290);
        var card = hud.AddCard("Passers-by", "Send cats across: once, for good, or a stream.", 960, 330, lines: 1)
            .At(Anchor.Bottom, 0, 305);
        var row = card.AddRow(24).At(Anchor.Bottom, 0, 92);
        Routine? stream = null;
        row.AddButton(
            "Once",
            Palette.Green,
            () => sender.Spawn(CrossingStart, Crossing, 9, passers),
            width: 270,
            height: 130
        );
        row.AddButton(
            "For good",
            Palette.Blue,
            () => sender.SpawnInPos(CrossingStart, Crossing, 9, passers, CrossingStart),
            width: 270,
            height: 130
        );
        row.AddButton(
            "Stream",
            Palette.Orange,
            () =>
            {
                // Pressing again stops only the sending; cats already on their way finish the
                // crossing. At one cat every 2 seconds and 9 seconds a crossing, up to five from
                // the stream are out at once.
                if (stream is { IsActive: true })
                    stream.Stop();
                else
                    stream = sender.Run(sender.I_Spawn(CrossingStart, Crossing, 9, 2, passers));
            },
            width: 270,
            height: 130
        );
    }

    static void AddLooper(Scene scene, e_path id, Vector3 from, Vector3[] wayIn, Vector3[] loop)
    {
        // The crate itself is the moving figure and its cat is a child standing on top, so the cat
        // is carried along and leans with it.
        var figure =
            id == e_path.pathBox
                ? scene.Add("Crate rider", Crate, at: from)
                : Walker.Spawn(scene.Add("Walkers"), at: from);
        if (id == e_path.pathBox)
            Walker.Spawn(figure, at: new(0, 1.52f, 0));
        // Filled in before it is attached, because MovePath sets off on creation. The last point
        // of the way in is used as a world position too, which holds while the figure's parent
        // stays at the origin.
        var mover = new MovePath { id = id, path = wayIn };
        switch (id)
        {
            case e_path.path1:
                (mover.start_pos1, mover.fullPath1) = (wayIn[^1], loop);
                break;
            case e_path.path2:
                (mover.start_pos2, mover.fullPath2) = (wayIn[^1], loop);
                break;
            default:
                (mover.start_pos_box, mover.fullPathBox) = (wayIn[^1], loop);
                break;
        }
        figure.With(mover);
    }

    static void Dress(Node root, bool isMinion, bool turned)
    {
        root.LocalScale = new(CatScale);
        var skin = Skins.All[skinTurn++ % Skins.All.Count].Spawn(root);
        if (turned)
            skin.Node.LocalRotation = Quaternion.Euler(0, 180, 0);
        var body = skin.Node.With(new SprunkiSkin { animator = skin._animator });
        // The initialiser runs first, so the PlayerSkinManager is in place when
        // L2_AnimationManager is created and clears its isUser.
        root.With(
            new L2_AnimationManager
            {
                animator = skin._animator,
                isMinion = isMinion,
                PlayerSkinManager = root.With(new PlayerSkinManager { listSkin = [body] }),
            }
        );
    }

    /// <summary>Draws the line through the points that the path collected.</summary>
    sealed class PathShown : Component
    {
        public required Path_All Path { get; init; }

        /// <summary>
        /// Needs a Line on the same node. The points are copied and raised by 0.06, leaving the
        /// collected ones, which the cats stand on, unchanged.
        /// </summary>
        protected override void OnStart() =>
            Node.Get<Line>()!.Points = [.. Path.posPoints.Select(point => point + new Vector3(0, 0.06f, 0))];
    }
}
