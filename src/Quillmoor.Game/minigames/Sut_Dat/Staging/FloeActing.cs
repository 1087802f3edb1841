namespace Quillmoor.Game.Minigames.SutDat;

/// <summary>What the floe makes of the match: music, messages, splashes, a shaking camera, a seal that looks on.</summary>
public sealed class FloeActing : Component
{
    const float SealEvery = 9;
    const float ClearAtStart = 1.8f;

    float sealAt = 4;

    public required Sut_Dat_GameController Controller { get; init; }
    public required Sut_Dat_MyPlayer Player { get; init; }
    public required Node Camera { get; init; }
    public required FloeHud Hud { get; init; }
    public required BackgroundMusic Music { get; init; }
    public required sut_dat_poppy Seal { get; init; }

    static Sut_Dat_PlayerController Rules => Sut_Dat_PlayerController.instance!;

    protected override void OnStart()
    {
        if (PlayerData.isMusic)
            Music.audioSource.Play();
        Controller.Started += () => SoundManager.Play(Sounds.Go);
        Controller.Won += Won;
        Controller.Lost += () =>
        {
            Music.Pause();
            Say("Splash!", Palette.Red);
        };
        Controller.Revived += () =>
        {
            if (PlayerData.isMusic)
                Music.UnPause();
            Hud.Message.Node.Active = false;
            Effects.Revive.Fire(Player.Node.Position);
            SoundManager.Play(Sounds.Revive);
        };
        Rules.Hit += () =>
        {
            Camera.Shake(0.35f, 0.35f);
            Effects.Splat.Fire(Player.Node.Position + Vector3.Up, tint: FloeModels.Snow);
        };
        Rules.Fell += () => Effects.Splash.Fire(Player.Node.Position with { Y = FloeModels.WaterLevel });
        foreach (var bot in Sut_Dat_BotManager.instance!.bots)
        {
            // None stands in the player's own spot, where it would hide the cat at the start.
            var away = (bot.Node.Position - Player.Node.Position).Flat;
            if (away.Length() < ClearAtStart)
                bot.Node.Position +=
                    (away == Vector3.Zero ? Vector3.Right : away.Normalized) * (ClearAtStart - away.Length());
        }
        foreach (var bot in Sut_Dat_BotManager.instance.bots)
            bot.Out += _ => Effects.Splash.Fire(bot.Node.Position with { Y = FloeModels.WaterLevel }, scale: 0.7f);
        if (StandaloneMatch.ins is { } match)
            match.Decided += won =>
            {
                // The cheer stays up over the dance, until the card takes its place; a loss's line would only repeat the card.
                Hud.Level.Active = false;
                if (!won)
                    Hud.Message.Node.Active = false;
            };
    }

    protected override void OnFrame()
    {
        if (!Controller.isPlay || Controller.isOver)
            return;
        if (Sut_Dat_Timer.instance!.playTime == 10 && !Hud.Message.Node.Active)
            Say("10 seconds left!", Palette.Orange, seconds: 1.6f);
        if (Clock.Time >= sealAt && !Seal.isOnProcess)
        {
            sealAt = Clock.Time + SealEvery;
            Seal.OnActive();
        }
    }

    void Won()
    {
        Say("You stayed afloat!", Palette.Green);
        SoundManager.Play(Sounds.Cheer);
        Music.Pause();
        Effects.WinFirework.Spawn(at: Player.Node.Position);
        Effects.Confetti.Fire(Player.Node.Position + Vector3.Up * 2);
        // Turn to the camera, to dance for it.
        var toCamera = (Camera.Position - Player.Node.Position).Flat;
        if (toCamera != Vector3.Zero)
            Player.Node.Rotation = Quaternion.Look(toCamera);
    }

    void Say(string line, Color colour, float? seconds = null)
    {
        Hud.Message.Value = line;
        // A ribbon of that colour: tinting the purple one would only darken it.
        if (Hud.Message.Node.Get<Image>() is { } ribbon)
            ribbon.Picture = WidgetArt.Ribbon(colour);
        Hud.Message.Node.Active = true;
        if (seconds is { } shown)
            Hud.Message.CallLater(() => Hud.Message.Node.Active = false, shown);
    }

    static PlayerData PlayerData => DataManager.ins!.playerData;
}
