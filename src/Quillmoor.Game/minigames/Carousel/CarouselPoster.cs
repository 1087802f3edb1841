/*
 * Composes a still of the roundabout for the poster resource: scenery and ride first, with the
 * guard hidden, then three mounted cats, then the camera on the -z side.
 */
namespace Quillmoor.Game.Minigames.Roundabout;

/// <summary>The catalogue's picture: cats on carved horses, in front of the fair's lamps.</summary>
static class CarouselPoster
{
    [Resource("Posters/Carousel")]
    static void Build(Node root)
    {
        FairSquare.AddScenery(root);
        var ride = RoundaboutModel.Add(root);
        ride.Guard.Node.Hidden();
        (int Skin, float Yaw, float Lift)[] riders = [(0, 180, 0.75f), (4, 128, 0.4f), (2, 232, 0.4f)];
        foreach (var (i, (skin, yaw, lift)) in riders.Index())
        {
            // Yaw 180 faces the camera, so the first rider is at (0, 0.75, -4), with the others 52
            // degrees to either side.
            var place = Vector3.AtYaw(yaw) * 4 + Vector3.Up * lift;
            var horse = root.Add("Horse", HorseModel.Liveries[i], place, turn: new(0, 62, 0));
            var cat = Skins.All[skin].Spawn(horse, HorseModel.Saddle, Quaternion.Euler(0, 145, 0));
            cat.Node.LocalScale = new(1.2f);
            // Starting points of 0.2, 0.5 and 0.8 give each rider a different pose.
            cat._animator.Play("Ride", at: 0.2f + 0.3f * i);
        }
        root.Add("Camera", at: new(0, 3.4f, -11.5f), turn: new(3, 0, 0))
            .With(new Camera { FieldOfView = 40, Atmosphere = FairSquare.Evening });
    }
}
