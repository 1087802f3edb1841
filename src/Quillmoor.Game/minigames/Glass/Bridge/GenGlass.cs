namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>Lays the bridge out, shows the safe path in the tap mode, and shatters it all behind a winner.</summary>
public sealed class GenGlass : GlassSingleton<GenGlass>
{
    public required float distancePerG { get; init; }
    public required float delayPerBroke { get; init; }

    /// <summary>The start platform: the first link of the chain of rows.</summary>
    public required Node groundStart { get; init; }

    public int numOfG { get; private set; }

    static Template GlassObj => Resources.Load(BridgeModel.RowPath);
    static Template GoalObj => Resources.Load(BridgeModel.GoalPath);
    static Template fxBorken => Resources.Load(GlassEffects.RowShatter);

    protected override void OnStart()
    {
        GlassGameHandle.OnGoal += OnPlayerGoal;
        if (GlassGameHandle.Instance!.isNewGamePlay)
            GlassGameHandle.OnGlassGameStart += StartHintAllGlass;
        numOfG = GlassGameHandle.SetupLevelData(UserData.Instance).numOfGround;
        GenGround();
        // A win shatters every row at once; made now, the shards cost nothing then.
        fxBorken.Prebuild(numOfG);
    }

    public void OnPlayerGoal() => Run(BlowUp());

    public void StartHintAllGlass() => Run(ShowSafePath());

    void GenGround()
    {
        var nextGenVector = Vector3.Forward * distancePerG;
        var groundGenPos = groundStart.Position;
        var beforeNextGround = groundStart;
        groundStart.SetParent(Node);
        for (var i = 0; i < numOfG; i++)
        {
            groundGenPos += nextGenVector;
            var row = GlassObj.Spawn(Node, Node.ToLocal(groundGenPos));
            beforeNextGround = beforeNextGround.Get<ManageGlassObj>()!.nextGround = row;
        }
        beforeNextGround.Get<ManageGlassObj>()!.nextGround = GoalObj.Spawn(at: groundGenPos + nextGenVector / 2);
    }

    IEnumerator<Wait> ShowSafePath()
    {
        yield return Wait.Frame;
        foreach (var row in Node.Children)
        {
            yield return Cache.GetWFS(0.3f);
            row.Get<ManageGlassObj>()!.Hint1();
        }
        GlassGameHandle.OnHintAllGlass?.Invoke();
        yield return Cache.GetWFS(1.5f);
        ManageCamGlass.Instance!.LerpCamNewPlaymode();
        yield return Cache.GetWFS(1);
        ManageUIGlass.Instance!.canGlobalCD = true;
    }

    IEnumerator<Wait> BlowUp()
    {
        yield return Cache.GetWFS(1.3f);
        Node.Get<SoundObject>()?.PlayIfOn(0);
        foreach (var row in Node.Children)
        {
            yield return Cache.GetWFS(delayPerBroke);
            // The start platform has no panes to see.
            if (row != groundStart)
                fxBorken.Spawn(at: row.Position).RemoveAfter(1.5f);
            row.Children[0].Active = row.Children[1].Active = false;
        }
    }
}
