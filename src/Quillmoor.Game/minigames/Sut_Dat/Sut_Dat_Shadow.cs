namespace Quillmoor.Game.Minigames.SutDat;

/// <summary>Marks a snowball's shadow; the ball itself grows and fades it.</summary>
public sealed class Sut_Dat_Shadow : Component
{
    public void OnActive() { }
}
