namespace Quillmoor.Game.Minigames.ChickenCatch;

/// <summary>
/// A warm glow under the nearest chicken that the player may take, or in the player's own pen while it carries one,
/// so that the next thing to do is always lit.
/// </summary>
sealed class PenGuide : Component
{
    public required BatGa_CharacterMain Player { get; init; }
    public required Node Home { get; init; }

    protected override void OnLateFrame()
    {
        if (BatGa_GameManager.ins is not { } match || match.IsEnding)
        {
            Node.Active = Home.Active = false;
            return;
        }
        Home.Active = match.gameState != Bat_Ga_GameState.Started || Player.holdingChicken is not null;
        var target = Player.holdingChicken is not null ? Pens.DropPoints[(int)Player.myArea] : Nearest(match);
        Node.Position = target with { Y = 0.04f };
        var pulse = 1 + 0.15f * MathF.Sin(Clock.Time * 6);
        Node.LocalScale = new Vector3(pulse * (Player.holdingChicken is null ? 1 : 1.8f));
    }

    Vector3 Nearest(BatGa_GameManager match)
    {
        var (best, nearest) = (Vector3.Zero, float.MaxValue);
        foreach (var chicken in match.chickenList)
        {
            if (chicken.chickenHolderID != -1 || chicken.standingArea == Player.myArea)
                continue;
            var distance = Vector3.DistanceSquared(chicken.Node.Position, Player.Node.Position);
            if (distance < nearest)
                (best, nearest) = (chicken.Node.Position, distance);
        }
        return best;
    }
}
