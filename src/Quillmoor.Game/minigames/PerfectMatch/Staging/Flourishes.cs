using Quillmoor.Game.Minigames.Arena;

namespace Quillmoor.Game.Minigames.PerfectMatch;

/// <summary>What the show adds to the rules: dust at each drop, a word at each reveal, cheers and groans.</summary>
public sealed class Flourishes : Component
{
    public required ArenaHud Hud { get; init; }
    public required Text Message { get; init; }

    PerfectMatch_GameManager? hooked;

    public static void Add(Scene scene, ArenaHud hud, PerfectMatch_UIManager ui) =>
        scene
            .Add("Flourishes")
            .With(
                new Flourishes
                {
                    Hud = hud,
                    // Over the top of the TV's frame, under the clock, where it hides neither the picture nor a tile.
                    Message = hud.Canvas.AddMessage("Find the TV's picture!").At(Anchor.Top, 0, -285),
                }
            );

    protected override void OnFrame()
    {
        if (hooked is null && PerfectMatch_GameManager.ins.Live is { } match)
            Hook(match);
    }

    // Apart from the frame hook: the closures share one object for the match, which C# would otherwise make at the
    // start of every frame's call, hooked or not.
    void Hook(PerfectMatch_GameManager match)
    {
        hooked = match;
        match.Revealed += () =>
        {
            Message.Node.Active = true;
            Message.Node.Punch(0.2f, 0.3f);
            SoundManager.Play(Sounds.Sparkle);
            CallLater(() => Message.Node.Active = false, 2.2f);
        };
        match.Dropped += tiles =>
        {
            // The lens shakes: the camera node itself is placed afresh each frame.
            match.mainCamera.Get<ShowCamera>()!.Lens.Node.Shake(new Vector3(0.25f, 0.3f, 0), 0.35f);
            foreach (var tile in tiles)
                Effects.Dust.Fire(tile.Position + Vector3.Up * 0.4f, scale: 2);
        };
        match.BotOut += bot =>
        {
            match.numCharacterText.Node.Punch(0.25f, 0.3f);
            Effects.Poof.Fire(bot.cm.Hip.Node.Position);
        };
        if (StandaloneMatch.ins is { } standalone)
            standalone.Decided += won =>
            {
                SoundManager.Play(won ? Sounds.Cheer : Sounds.Groan);
                // The last drop's 0 has been read; it would only stand over the winner's close-up and the card.
                match.textDemNguocBaGiay.Node.Active = false;
                match.bgmGame?.Pause();
                if (won)
                    Effects.ConfettiRain.Fire(PerfectMatch_PlayerControll.ins!.Node.Position + Vector3.Up * 4);
            };
    }
}
