/*
 * Sets up a still picture from the meshes of SportsGround and five cat skins, without the relay's
 * managers or squad.
 */
namespace Quillmoor.Game.Minigames.Relay;

/// <summary>The catalogue's picture: the squad coming round the bend, abreast.</summary>
static class RelayPoster
{
    [Resource("Posters/LeggedPentathlon")]
    static void Build(Node root)
    {
        root.Add("Ground", SportsGround.Ground).Get<Visual>()!.CastsShadow = false;
        // Four sectors of 30 degrees cover the bend from -90 to 30, which is enough for this view.
        for (var degrees = -90; degrees <= 0; degrees += 30)
            root.Add("Trackside", SportsGround.Trackside, turn: new(0, degrees, 0));
        root.Add("School", SportsGround.School, new(-22, 0, -52), new(0, 180, 0));
        int[] skins = [3, 7, 0, 5, 11];
        // One cat to a lane, with the run started 0.13 later for each, so that their legs are out
        // of step.
        foreach (var (lane, skin) in skins.Index())
            Skins
                .All[skin]
                .Spawn(root, Track.At(0, Track.Inner + (lane + 0.5f) * Track.LaneWidth))
                ._animator.Play("Run", at: 0.2f + lane * 0.13f);
        // Stands ahead of the squad on the middle of the track, turned round to look back at their
        // faces.
        root.Add("Camera", at: new(-Track.Middle, 1.9f, 6.6f), turn: new(3, 180, 0))
            .With(
                new Camera
                {
                    FieldOfView = 42,
                    Atmosphere = Skies.Noon with { SunDirection = Quaternion.Euler(48, 150, 0) * Vector3.Forward },
                }
            );
    }
}
