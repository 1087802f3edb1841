namespace Quillmoor.Game;

/// <summary>Home: the player's cat on the fairground's podium.</summary>
public static class HomeScene
{
    // Shortens the carousel's run, so that it starts just out of sight and the podium is never empty.
    const float StageScale = 0.5f;

    [Scene(Constant.SCENE_HOME)]
    static void Build(Scene scene)
    {
        var podium = Fairground.AddTo(scene);
        var stage = scene.Add(
            "Skins",
            at: Vector3.Up * Fairground.PodiumHeight - HomeManager.Spot * StageScale,
            scale: StageScale
        );
        var cats = Enumerable
            .Range(0, Skins.All.Count)
            .Select(skin => Fairground.AddStar(stage, skin, HomeManager.Spot).Hidden())
            .ToList();
        cats.ForEach(cat => cat.Node.LocalScale = new Vector3(1 / StageScale));
        var camera = AddCamera(scene, at: new(0, 1.85f, 10.2f), turn: new(12.3f, 180, 0));
        camera.Subject = podium;
        scene.Add(nameof(HomeManager)).With(new HomeManager { skins = cats, mainCam = camera });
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
