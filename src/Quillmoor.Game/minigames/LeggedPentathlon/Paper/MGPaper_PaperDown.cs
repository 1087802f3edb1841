namespace Quillmoor.Game.Minigames.Relay;

/// <summary>The tile that lies waiting to be flipped.</summary>
public sealed class MGPaper_PaperDown : PaperTile
{
    public void VarPaperUp() => Flip();

    public void ResetPos()
    {
        Node.MoveLocalTo(_startLocalPos, 0.3f);
        Node.TurnLocalTo(_startLocalEuler, 0.3f);
    }
}
