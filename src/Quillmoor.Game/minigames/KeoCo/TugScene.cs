/*
 * Builds the tug-of-war scene in code: sky, scenery, colliders, the rope with both teams, the
 * monsters, the blade and the camera. Build runs the steps in order and hands what it makes early
 * to what comes later: the pit to the monsters and the camera movement, the rope's match manager
 * to the spectacle and the framing. The components get their references and starting values here
 * and act on them once the scene runs. Much of the layout is measured from Site, so decks, edge
 * markers and abyss keep fitting together when the gap changes.
 */
namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>Two timber towers over a canyon at sunset, a guillotine between them, and monsters waiting below.</summary>
public static class TugScene
{
    /// <summary>The first level has no durations of its own; at this pace there is time to learn the band and to recover.</summary>
    const float FirstLevelPull = 1,
        FirstLevelPulled = 1.2f;

    /// <summary>How far the rope travels before a team digs in.</summary>
    const float Slack = 1.6f;

    /// <summary>
    /// A red ball with a yellow triangle under it, its point 1.6 down. Built once, when the class
    /// is initialised, and shared by later builds.
    /// </summary>
    static readonly Mesh Pennant = Shape.Mesh(s =>
    {
        s.Ball(0.36f, Palette.Red);
        s.Extrude([new(-0.55f, -0.2f), new(0, -1.6f), new(0.55f, -0.2f)], 0.08f, Palette.Yellow, turn: (0, 40, 0));
    });

    /// <summary>
    /// Made anew at each read: a copy of the sunset preset with only the listed values replaced.
    /// </summary>
    public static Atmosphere Sky =>
        Skies.Sunset with
        {
            SunDirection = Quaternion.Euler(42, 48, 0) * Vector3.Forward,
            Sun = Color.Hex(0xFFF0D8),
            Ambient = Color.Hex(0xB6A4E4),
            Nadir = Canyon.Gloom,
            FogStart = 36,
            FogEnd = 190,
        };

    [Scene(nameof(Minigame.KeoCo))]
    static void Build(Scene scene)
    {
        scene.Atmosphere = Sky;
        var scenery = scene.Add("Scenery");
        Canyon.AddTo(scenery);
        Towers.AddTo(scenery);
        scene.AddClouds(radius: (120, 190), height: (32, 50), size: 3.4f);
        AddGround(scene);

        var pit = scene.Add("Pit", at: Site.Pit);
        var director = scene.Add("Match");
        // Arguments are evaluated first, so the sounds are attached and the monsters spawned
        // before the manager is made. The pit must therefore exist by now.
        director.With(TugHud.Manager(scene, director.WithSounds(Sounds.LastTenSeconds), AddMonsters(scene, pit)));
        var rope = AddRope(scene);

        var blade = scene.Add(
            "Blade",
            new Model(Towers.Blade, new Material { Gloss = 0.7f, Glow = 0.5f }),
            Site.Middle + Vector3.Up * Towers.BladeRest
        );
        director.With(
            new Spectacle
            {
                Rope = rope,
                Blade = blade.With(new G8_Guillotine { soundController = blade.WithSounds(Sounds.Chop) }),
                Crowd = Crowd.InStand(scene, 12, at: Canyon.Stand, yaw: Canyon.StandYaw),
            }
        );

        var camera = scene.Add("Camera", at: new(-16, 24, 18), turn: new(40, 90, 0));
        var lens = camera.With(
            new Camera { Subject = scene.Add("Focus", at: Site.Middle - Vector3.Forward * 4), Far = 700 }
        );
        // Framing and movement share one lens, so a change made to it by either is seen by the
        // other.
        camera.With(new TugFraming { Lens = lens, Rope = rope });
        camera.With(
            new G8_CameraMovement
            {
                Lens = lens,
                Pit = pit,
                fireworkTemplates = Effects.WinFirework,
            }
        );
    }

    static void AddGround(Scene scene)
    {
        // Set on the physics as a whole, not on nodes of this scene. Without it the characters in
        // a line could collide with one another.
        Physics.IgnoreLayers(Constant.LAYER_CHARACTER, Constant.LAYER_CHARACTER);
        foreach (var side in new[] { -1, 1 })
        {
            // The centre lies half a deck beyond the edge, so the inner end falls exactly at
            // HalfGap. The box is 1 thick and centred at -0.5, which puts its top level with
            // Site.Middle.
            var deck = scene.Add(
                "Deck",
                at: Site.Middle + new Vector3(0, -0.5f, side * (Site.HalfGap + Site.DeckLength / 2))
            );
            deck.Layer = Site.DeckLayer;
            deck.With(new BoxCollider { Size = new(Site.DeckWidth, 1, Site.DeckLength) });
        }

        var floor = scene.Add("Floor", at: Site.Pit);
        floor.Tag = Faller.FloorTag;
        // Thick, so a fast fall is less likely to pass through. It reaches from 3.8 below the
        // pit's origin to 0.2 above it.
        floor.With(new BoxCollider { Size = new(60, 4, 60), Center = new(0, -1.8f, 0) });
        floor.WithSounds(Sounds.Splat);

        var abyss = scene.Add("Abyss", at: Site.Middle);
        // Spans the gap from edge to edge and 1 up and down from the middle, so the edge markers,
        // at height 0.5, pass through it when the rope is dragged.
        abyss.With(new BoxCollider { Size = new(2, 2, 2 * Site.HalfGap), IsTrigger = true });
        abyss.With(new AbyssChecker());
    }

    static G8_MatchManager AddRope(Scene scene)
    {
        var root = scene.Add("Rope", at: Site.Middle);
        var (myTeam, enemyTeam) = (root.Add("My team"), root.Add("Enemy team"));
        var (ours, theirs) = (Teams.LineUp(myTeam, ours: true), Teams.LineUp(enemyTeam, ours: false));
        AddEdgeMarker(root, AbyssChecker.MyMarker, -1);
        AddEdgeMarker(root, AbyssChecker.EnemyMarker, 1);

        // The last active cat in line-up order marks our tail, so the rope shortens when cats at
        // the end are switched off. At least one of ours must be active whenever this is read.
        Func<float> ourTail = () => Array.FindLast(ours, cat => cat.Node.Active)!.Node.Position.Z - 0.3f;
        // The enemy's tail stays with the last of the line-up, active or not.
        Func<float> theirTail = () => theirs[^1].Node.Position.Z + 0.3f;
        // The full rope runs from tail to tail and shows first. The two pull ropes start hidden;
        // ours ends at the middle plus RollerOffset, the enemy's begins at the middle minus it.
        return root.With(
            new G8_MatchManager
            {
                teamAnims = ours,
                enemyAnims = theirs,
                myTeam = myTeam,
                enemyTeam = enemyTeam,
                flag = root.Add("Flag", Pennant, Vector3.Up * Site.RopeHeight),
                rope = Span(ourTail, theirTail),
                myPullRope = Span(ourTail, () => Site.Middle.Z + Site.RollerOffset).Hidden(),
                enemyPullRope = Span(() => Site.Middle.Z - Site.RollerOffset, theirTail).Hidden(),
                myHangingRope = Teams.AddHanging(scene, ours, ours: true),
                enemyHangingRope = Teams.AddHanging(scene, theirs, ours: false),
                pullDuration = FirstLevelPull,
                isPulledDuration = FirstLevelPulled,
            }
        );

        // The ends are functions, not numbers, so the span can ask again as the cats move or drop
        // out.
        Node Span(Func<float> from, Func<float> to) =>
            scene.Add("Span", RopeSpan.Cord).With(new RopeSpan { From = from, To = to }).Node;
    }

    // Long, so that it stays over the drop however far its team is dragged.
    static void AddEdgeMarker(Node rope, string name, int side)
    {
        const float length = 6;
        // The centre is HalfGap + 1.6 + 3 from the middle, so the inner end starts 1.6 behind the
        // canyon's edge. The marker meets the abyss trigger once its team has been dragged that
        // far towards the gap.
        var marker = rope.Add(name, at: new(0, 0.5f, side * (Site.HalfGap + Slack + length / 2)));
        marker.With(new BoxCollider { Size = new(0.2f, 0.2f, length), IsTrigger = true });
        marker.With(new Body { IsKinematic = true });
    }

    static Keoco_Huggy_manager[] AddMonsters(Scene scene, Node pit)
    {
        // An ellipse reaching from 12 left of the pit to 5 right of it. The eaters' loops begin
        // 9.4 to the right, so the paths do not cross.
        var ring = Loop(Site.Pit - Vector3.Right * 3.5f, 8.5f, 3.8f);
        var hunter = MonsterModel.All[0].Spawn(at: ring[0]);
        hunter.Node.With(
            new G8_MonsterControll
            {
                movePathPos = ring,
                _targetPos = pit,
                monsterAnim = hunter.Animator,
            }
        );
        return
        [
            AddEater(1, haunt: new(12, 0, 9), seat: 5),
            AddEater(3, new(13, 0, 3), 60),
            AddEater(4, new(12, 0, -9), 120),
        ];

        Keoco_Huggy_manager AddEater(int felt, Vector3 haunt, float seat)
        {
            var path = Loop(Site.Pit + haunt, 2.6f, 2.2f);
            var monster = MonsterModel.All[felt].Spawn(at: path[0]);
            monster.Node.LocalScale = new(0.85f);
            // Seats lie 3.3 from the pit's centre, at the given yaw. The win and lose targets are
            // this same node, so moving it changes both.
            var place = scene.Add("Seat", at: Site.Pit + Vector3.AtYaw(seat) * 3.3f);
            return monster.Node.With(
                new Keoco_Huggy_manager
                {
                    anim = monster.Animator,
                    Munch = monster.Node.With(new PlaySound { auClip = Sounds.Chomp, playOnStart = false }),
                    Path = path,
                    transTargetWin = place,
                    transTargetLose = place,
                }
            );
        }
    }

    /// <summary>
    /// Eight points on an ellipse, 45 degrees apart and level with the centre. Yaw 90 lies the full
    /// "across" to the side, and yaw 45 about 0.71 of both measures. The last point is at 315, so
    /// the start is not repeated at the end.
    /// </summary>
    static Vector3[] Loop(Vector3 centre, float across, float along) =>
        [.. Enumerable.Range(0, 8).Select(i => centre + Vector3.AtYaw(45 * i) * new Vector3(across, 0, along))];
}
