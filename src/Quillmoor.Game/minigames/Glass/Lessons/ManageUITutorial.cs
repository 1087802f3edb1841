namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>Puts a learner who fell back at the start. It is never switched off, since the lesson may end in mid-fall.</summary>
public sealed class ManageUITutorial : Component
{
    public Node? btStart { get; init; }

    protected override void OnStart()
    {
        GlassGameHandle.On1stTouch += OnStartGame;
        GlassGameHandle.OnPlayerFall += OnPlayerFall;
    }

    void OnStartGame() => btStart?.Active = false;

    void OnPlayerFall()
    {
        if (GlassGameHandle.Instance!.RevivesForFree)
            Timer.Schedule(this, 3.5f, ManagePlayerGlass.Instance!.Revive);
    }
}
