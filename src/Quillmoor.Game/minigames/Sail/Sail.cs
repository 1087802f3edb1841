namespace Quillmoor.Game.Minigames.Sailing;

/// <summary>One sail of a boat. Raised, it pulls its boat round toward the other side; lowered, it lets go.</summary>
public sealed class Sail : Component
{
    /// <summary>How long a sail takes to fill once called.</summary>
    public const float RaiseSeconds = 0.12f;

    /// <summary>Its boat, which is made after its sails.</summary>
    public PlayerController player { get; set; } = null!;
    public bool isLeft { get; init; }
    public bool isRight => !isLeft;

    /// <summary>Whether the sail is called for; it pulls once it has filled.</summary>
    public bool isCalled { get; private set; }
    public bool isUp { get; private set; }

    float filled;

    public void CallSail() => isCalled = true;

    /// <summary>The sail has filled: the boat is pulled toward the other side.</summary>
    public void Begin()
    {
        isUp = true;
        if (isLeft)
            player.isRight = true;
        else
            player.isLeft = true;
    }

    public void Stop()
    {
        isCalled = false;
        End();
    }

    public void End()
    {
        isUp = false;
        if (isLeft)
            player.isRight = false;
        else
            player.isLeft = false;
    }

    public void MoveStatus() { }

    protected override void OnCreate() => Fill();

    protected override void OnFrame()
    {
        Fill();
    }

    void Fill()
    {
        var before = filled;
        filled = Maths.MoveTowards(filled, isCalled ? 1 : 0, Clock.Delta / RaiseSeconds);
        if (isCalled && before < 1 && filled >= 1)
            Begin();
        Node.LocalScale = new Vector3(0.3f + 0.7f * filled, 0.25f + 0.75f * filled, 1);
    }
}
