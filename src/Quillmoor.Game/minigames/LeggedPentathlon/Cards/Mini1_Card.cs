namespace Quillmoor.Game.Minigames.Relay;

/// <summary>A card that lies face down at no roll and face up at 180 degrees.</summary>
public sealed class Mini1_Card : Component
{
    /// <summary>Two cards with the same one match.</summary>
    public required int id { get; init; }
    public required Outline outline { get; init; }

    /// <summary>Face up, or on its way there.</summary>
    public bool isTrue { get; set; }
    public bool isFlipping { get; private set; }

    public void ShowFront() => Flip(faceUp: true);

    public void ShowBack() => Flip(faceUp: false);

    public void ShowHint() => outline.Enabled = true;

    /// <summary>Back on the table, face down.</summary>
    public void Initt()
    {
        Node.StopTweens();
        (isTrue, isFlipping, Node.Active) = (false, false, true);
        (Node.LocalAngles, Node.LocalScale) = (Vector3.Zero, Vector3.One);
    }

    void Flip(bool faceUp)
    {
        if (isFlipping)
            return;
        isFlipping = true;
        Node.StopTweens();
        Tween
            .Value(Node, faceUp ? 0 : 180, faceUp ? 180 : 0, 0.4f, roll => Node.LocalAngles = new(0, 0, roll))
            .Then(() => (isFlipping, isTrue) = (false, faceUp));
        SoundManager.Play(Sounds.CardFlip);
    }
}
