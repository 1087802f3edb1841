namespace Quillmoor.Game.Minigames.RedLight;

/// <summary>Runs straight ahead in the windows that the doll hands out.</summary>
public sealed class Bot : Character
{
    float speed;

    public bool slower { get; set; }

    /// <summary>Seconds left of its run window.</summary>
    public float timeRun_AI { get; set; }

    /// <summary>Seconds left of its rest window.</summary>
    public float timeIdle_AI { get; set; }

    protected override float Pace =>
        Clock.Delta
        / 1.5f
        * (slower ? (speed + Math.Min(470 * timeMove, 570)) * 0.8f : speed + Math.Min(560 * timeMove, 660));

    protected override void OnCreate()
    {
        WearRandom();
        speed = Chance.Range(250, 340);
        // So that the crowd does not breathe in step.
        anim.Enabled = false;
        Timer.Schedule(this, Chance.Value, () => (anim.Enabled, anim.Speed) = (true, Chance.Range(0.9f, 1.1f)));
    }

    protected override void OnStep()
    {
        if (isDie || isWin || !IngameManager.ins!.startGame)
            return;
        if (IsPastLine)
        {
            IngameManager.ins!.listAllPlayer.Remove(this);
            Finish();
            TurnOnOutline(isOn: false, isRed: false);
            return;
        }

        timeRun_AI -= Clock.Delta;
        timeIdle_AI -= Clock.Delta;
        var (mayRun, rested) = (timeRun_AI > 0, timeIdle_AI <= 0);
        if (Doll.ins!.state == Doll_State.TurnOff ? mayRun && rested : mayRun || rested)
        {
            Move();
            ChangeAnim(Constant.ANIM_RUN);
        }
        else
            Stand();
    }

    public override void Killed()
    {
        base.Killed();
        if (isDie)
            IngameManager.ins!.listAllPlayer.Remove(this);
    }
}
