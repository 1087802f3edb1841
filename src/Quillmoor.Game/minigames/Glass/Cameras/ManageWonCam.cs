namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>The camera that faces the winner, with the shattering bridge behind.</summary>
public sealed class ManageWonCam : Component
{
    bool mot_lan;

    public required Camera Camera { get; init; }
    public required Camera mainCam { get; init; }
    public required Camera subCam { get; init; }

    /// <summary>Takes in the whole scene, to turn it about.</summary>
    public required Node obj_rotate { get; init; }

    public bool canActiveWonCam { get; private set; }

    protected override void OnStart() => GlassGameHandle.OnGoal += OnPlayerGoal;

    void OnPlayerGoal()
    {
        if (mot_lan)
            return;
        mot_lan = true;
        Node.Position = GoalGlassObj.Instance!.wonCamPost.Position;
        Camera.Enabled = true;
        Timer.Schedule(this, 1.5f, TurnSceneAbout);
    }

    // A walker arrives anywhere along the platform's edge.
    protected override void OnLateFrame()
    {
        if (mot_lan && Camera.Subject is { } winner)
            Node.LookAt(winner.Position with { Y = 1.1f });
    }

    void TurnSceneAbout()
    {
        foreach (var root in World.Roots.ToList())
            if (root != obj_rotate && root is { Active: true, IsPersistent: false } && root.Get<Canvas>() is null)
                root.SetParent(obj_rotate);
        obj_rotate.Angles = new Vector3(0, 180, 0);
        mainCam.Enabled = subCam.Enabled = false;
        // The sky is the same all round, so only its sun has to come along.
        var sky = Camera.Atmosphere ?? Scene.Current.Atmosphere;
        Camera.Atmosphere = sky with { SunDirection = obj_rotate.Rotation * sky.SunDirection };
        canActiveWonCam = true;
    }
}
