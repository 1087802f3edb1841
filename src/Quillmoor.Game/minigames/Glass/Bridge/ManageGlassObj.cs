namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>A row of two panels, its first two children. One of them, by chance, bears no weight.</summary>
public sealed class ManageGlassObj : Component
{
    /// <summary>Worn by the fragile panel, and by every highlight at rest.</summary>
    public required Material matGlass { get; init; }
    public required Material matFlor { get; init; }
    public required Material hintMat { get; init; }

    /// <summary>A landing on this row puts the lights out.</summary>
    public bool isTrigger { get; set; }

    /// <summary>The next row, or the goal platform.</summary>
    public Node nextGround { get; set; } = null!;

    /// <summary>The first panel is the fragile one.</summary>
    public bool isGlass1 { get; private set; }

    /// <summary>Neither a break nor a bot has yet given the row away.</summary>
    public bool isPerfect { get; set; } = true;

    public Node glass1 => Node.Children[0];
    public Node glass2 => Node.Children[1];
    public Node FragilePanel => GetGlass(isGlass1);
    public Node SafePanel => GetGlass(!isGlass1);

    Visual Highlight => SafePanel.Children[0].Children[0].Get<Visual>()!;

    protected override void OnStart()
    {
        isGlass1 = Chance.Range(1, 10) > 4;
        FragilePanel.Get<Visual>()!.Material = matGlass;
        SafePanel.Get<Visual>()!.Material = matFlor;
        FragilePanel.Get<BoxCollider>()!.IsTrigger = true;
        GlassGameHandle.OnHintAllGlass += Hint;
    }

    /// <summary>Where a hop to a row's first or second panel ends; the goal platform has one place for both.</summary>
    public static Vector3 LandingOn(Node ground, bool first) =>
        ground.Children[first || ground.IsGoalPlatform ? 0 : 1].Position;

    public Node GetGlass(bool isGlass1) => isGlass1 ? glass1 : glass2;

    /// <summary>The fragile panel gives way under someone.</summary>
    public void Break()
    {
        GlassGameHandle.OnGlassBroke?.Invoke(FragilePanel);
        OnBroke();
        GlassEffects.BrokenPane.Spawn(at: FragilePanel.Position).RemoveAfter(1.5f);
        FragilePanel.Active = false;
    }

    public void OnBroke()
    {
        isPerfect = false;
        Node.Get<SoundObject>()?.PlayIfOn(0);
    }

    /// <summary>Someone has landed on the safe panel.</summary>
    public void Bear()
    {
        if (isTrigger && GlassGameHandle.Instance!.canTurnOffLight)
            GlassGameHandle.OnTriggerLight?.Invoke();
    }

    public void OnPlayerRevive()
    {
        if (!isPerfect)
            FragilePanel.Active = true;
    }

    /// <summary>Blinks the safe panel for two seconds.</summary>
    public void Hint() => Run(Blink());

    /// <summary>Lights the safe panel and leaves it lit.</summary>
    public void Hint1()
    {
        Highlight.Material = hintMat;
        if (!SafePanel.Active)
            return;
        SoundManager.Play(Sounds.Pop);
        Effects.Sparkle.Fire(SafePanel.Position + Vector3.Up * 0.3f, scale: 1.6f, seconds: 0.4f);
    }

    IEnumerator<Wait> Blink()
    {
        yield return Wait.Frame;
        Highlight.Material = hintMat;
        for (var i = 0; i < 10; i++)
        {
            yield return Cache.GetWFS(0.2f);
            Highlight.Material = i % 2 == 0 ? hintMat : matGlass;
        }
    }
}
