namespace Quillmoor.Engine;

/// <summary>Tweens, pauses and calls on one timeline. Stopping the tweens of any node it moves stops all of it.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> parts = [];
    readonly Entity owner;
    float lastStart;

    public Sequence(Entity owner)
        : base(owner, 0, begin: null)
    {
        this.owner = owner;
        Linear();
    }

    /// <summary>Plays the tween after everything so far.</summary>
    public Sequence Add(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Plays the tween together with the last one added.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Pause(float seconds) => Add(new Tween(owner, seconds, begin: null));

    public Sequence Call(Action call) => Add(Call(owner, 0, call));

    public Sequence Insert(float atSeconds, Tween tween)
    {
        if (float.IsInfinity(tween.Length))
            throw new ArgumentException("An endless tween has no place in a sequence.", nameof(tween));
        tween.JoinSequence();
        parts.Add((atSeconds, tween));
        Duration = Math.Max(Duration, atSeconds + tween.Length);
        return this;
    }

    public override Tween BackAndForth(int times = Forever) =>
        throw new NotSupportedException("A sequence only plays forwards: add the way back to it.");

    internal override bool Touches(Entity entity)
    {
        foreach (var (_, tween) in parts)
            if (tween.Touches(entity))
                return true;
        return base.Touches(entity);
    }

    private protected override void Show(float progress)
    {
        for (var i = 0; i < parts.Count && IsActive; i++)
            parts[i].Tween.Seek(progress * Duration - parts[i].Start);
    }

    private protected override void NextLap() => parts.ForEach(static part => part.Tween.Rewind());
}
