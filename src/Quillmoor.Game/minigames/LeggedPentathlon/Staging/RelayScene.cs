/*
 * Puts the whole relay together when the scene is built. The ring comes first, since the squad is
 * lined up on it, then the stalls, whose roots, gates and views are handed to the level manager
 * and the camera. The HUD, the guard and the sun follow, because they need the player's cat.
 * Nothing here runs the game: the components added do that.
 */
namespace Quillmoor.Game.Minigames.Relay;

/// <summary>A school's sports ring at noon: five cats abreast, and three stalls in their way.</summary>
public static class RelayScene
{
    // A lap then takes 32 of the 120 seconds, which leaves time for the stalls but none for dawdling.
    const float WalkingPace = 0.05f;

    /// <summary>
    /// What each spawned cat starts from: a collider and a body moved by code, not by the physics.
    /// Enlist adds the rest.
    /// </summary>
    static readonly Template Member = new(
        "Member",
        node =>
        {
            node.With(new SphereCollider { Radius = 0.4f, Center = new(0, 0.6f, 0) });
            node.With(new Body { IsKinematic = true });
        }
    );

    [Scene(nameof(Minigame.LeggedPentathlon))]
    static void Build(Scene scene)
    {
        scene.Atmosphere = Skies.Noon;
        var crowds = SportsGround.Build(scene);
        var ring = scene
            .Add("Ring")
            .With(
                new Map
                {
                    laneCount = Track.Lanes,
                    innerRadius = Track.Inner,
                    maxRadius = Track.Outer,
                }
            );
        var squad = AddSquad(ring);
        // Single throws unless exactly one member is the player, which the lane test in Enlist
        // sees to.
        var player = squad.Single(member => member.isPlayer);

        // Degrees along the lap, in the order in which the squad meets the stalls.
        var (cards, toss, paper) = (
            CardStall.Build(scene, 65),
            ThrowStall.Build(scene, 155),
            PaperStall.Build(scene, 240)
        );
        // Two degrees beyond the painted line, so the squad is seen to cross it before the gate is
        // reached.
        Track.AddGate(scene, "Finish", Track.Finish + 2).Tag = Legg_Player.FinishTag;
        scene
            .Add("Level")
            .With(
                new Legg_LevelManager
                {
                    listPlayer = squad,
                    MiniGame1 = cards.Root,
                    MiniGame2 = toss.Root,
                    MiniGame3 = paper.Root,
                    check1 = cards.Gate,
                    check2 = toss.Gate,
                    check3 = paper.Gate,
                }
            );

        var camera = scene.Add("Camera");
        camera.With(new Camera { Subject = player.Node, Far = 600 });
        // The views come from the stalls, so a stall that is moved takes its camera place along.
        camera.With(
            new Legg_Camera
            {
                target = player.Node,
                distance = 10,
                height = 5.6f,
                posCamMiniGame1 = cards.View.Position,
                quaCamMiniGame1 = cards.View.Angles,
                posCamMiniGame2 = toss.View.Position,
                quaCamMiniGam2 = toss.View.Angles,
                posCamMiniGame3 = paper.View.Position,
                quaCamMiniGam3 = paper.View.Angles,
            }
        );

        RelayHud.Build(scene, player);
        var guard = GuardModel.Template.Spawn();
        scene.AddCorkShooter([guard.Muzzle]);
        guard.Node.With(new Timekeeper { Guard = guard, Watched = player });
        scene.Add("Sun").With(new FollowingSun { Runner = player.Node });
        scene.Add("Cheering").With(new Cheering { Crowds = crowds });
    }

    /// <summary>
    /// Lines up one cat for each lane at the start angle and makes squad members of them.
    /// </summary>
    static List<Legg_Player> AddSquad(Map ring)
    {
        // The count equals the ring's laneCount, so that no lane is left empty or used twice.
        var lineUp = ring.Node.With(
            new Tool_CreatePlayerPos
            {
                circleLanes = ring,
                template = Member,
                spawnCount = Track.Lanes,
            }
        );
        lineUp.SpawnAlignedAt(Legg_Player.StartAngle);
        // A cat's place in the spawned list is taken as its lane, so the list has to run from the
        // inside out.
        return [.. lineUp.spawned.Select(Enlist)];

        Legg_Player Enlist(Node node, int lane)
        {
            node.Rotation = Quaternion.Look(Legg_Player.HeadingAt(Legg_Player.StartAngle));
            // The player gets the middle lane: of five lanes, 5 / 2 gives lane 2.
            return node.With(
                new Legg_Player
                {
                    circle = ring,
                    lane = lane,
                    speed = WalkingPace,
                    isPlayer = lane == Track.Lanes / 2,
                }
            );
        }
    }
}
