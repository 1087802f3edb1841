namespace Quillmoor.Game;

/// <summary>Home: the player's cat on the fairground's podium.</summary>
public static class HomeScene
{
    [Scene(Constant.SCENE_HOME)]
    static void Build(Scene scene)
    {
        var podium = Fairground.AddTo(scene);
        var cats = scene.Add("Skins", at: Vector3.Up * Fairground.PodiumHeight - HomeManager.Spot);
        var camera = AddCamera(scene, at: new(0, 2.15f, 9.6f), turn: new(13, 180, 0));
        camera.Subject = podium;
        scene
            .Add(nameof(HomeManager))
            .With(
                new HomeManager
                {
                    skins = [.. Skins.All.Select(skin => skin.Spawn(cats, at: HomeManager.Spot).Hidden())],
                    mainCam = camera,
                }
            );
    }

    // The shop moves the camera between fixed local poses, so the framing is done by placing its mount.
    static Camera AddCamera(Scene scene, Vector3 at, Vector3 turn)
    {
        var (position, angles) = HomeManager.CameraRest;
        var mount = scene.Add("Camera mount");
        mount.Rotation = Quaternion.Euler(turn) * Quaternion.Conjugate(Quaternion.Euler(angles));
        mount.Position = at - mount.Rotation * position;
        return mount.Add("Camera", at: position, turn: angles).With(new Camera { FieldOfView = 45 });
    }
}
