namespace Quillmoor.Game.Minigames.BallThrow;

/// <summary>A floating score springs up and drifts higher each time the pool hands it out.</summary>
sealed class ScorePop : Component
{
    protected override void OnEnable()
    {
        Node.StopTweens();
        Node.LocalScale = new Vector3(0.3f);
        Node.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        // The rules place it as it is shown, so the rise starts a frame later, from there.
        Tween.Call(Node, 0, () => Node.MoveBy(Vector3.Up * 1.2f, 0.8f).Eased(Ease.OutQuad)).OnGameTime();
    }
}

/// <summary>The clock turns red and thumps through the last five seconds.</summary>
sealed class ClockWarning : Component
{
    public required Text Clock { get; init; }

    int shown = -1;

    protected override void OnFrame()
    {
        var time = TimeGame_Manager.instance!;
        if (!time.countdown30s || time.currentTimeInGame == shown)
            return;
        shown = time.currentTimeInGame;
        var late = shown <= 5;
        Clock.Color = late ? Palette.Red : Palette.White;
        if (late)
            Clock.Node.Punch(0.25f, 0.3f);
    }
}
