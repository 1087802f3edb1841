namespace Quillmoor.Game.Minigames.CandyCutting;

/// <summary>Keeps the hint's hand on an outline piece until the first is broken off.</summary>
sealed class PointingHint : Component
{
    public required Varek_GameController_TachKeo Rules { get; init; }
    public required Node Hand { get; init; }

    protected override void OnLateFrame()
    {
        Hand.Active =
            CountDownv2.isCounting && Rules.vien.Count == CandyShape.All[Varek_GameController_TachKeo.ran].Pieces;
        if (!Hand.Active)
            return;
        // The hand reaches in from the lower right, so there it hides the least.
        var piece = Rules.vien[0].Position;
        foreach (var other in Rules.vien)
            if (other.Position.X / 2 - other.Position.Z > piece.X / 2 - piece.Z)
                piece = other.Position;
        Hand.LocalPosition = new(Node.Rect.ToLocal(Camera.Main!.WorldToScreen(piece).XY), 0);
    }
}
