namespace Quillmoor.Game.Minigames.SutDat;

/// <summary>A piece of ground that a falling block can knock away.</summary>
public sealed class Sut_Dat_GroundControl : Component
{
    public Body? rb { get; init; }

    public void Fall() => Node.Remove();

    public void Warning() { }
}
