namespace Quillmoor.Game.Minigames.CandyCutting;

/// <summary>One piece of a candy, held in place until it is broken off.</summary>
public sealed class CandyPiece : Component
{
    public required Body Body { get; init; }
    public required MeshCollider Collider { get; init; }

    public void BreakOff()
    {
        Collider.Remove();
        Body.IsKinematic = false;
        // The camera looks straight down, so a piece that only dropped would never be seen to go.
        var outward = Node.LocalPosition.Flat.Normalized;
        Body.Velocity = outward * Chance.Range(1.3f, 1.9f) + Vector3.Up * 3.2f;
        Body.AngularVelocity = Vector3.Cross(Vector3.Up, outward) * 8 + Chance.InsideSphere * 5;
        Effects.Crumbs.Fire(Node.Position, Palette.Gold, scale: 0.22f);
        Node.RemoveAfter(1.5f);
    }

    /// <summary>Lifts the freed shape out of its tin to be admired.</summary>
    public void HoldUp()
    {
        Node.MoveBy(Vector3.Up * 0.7f, 0.8f).Eased(Ease.OutBack);
        Node.SpinBy(new Vector3(0, 360, 0), 0.9f);
        Effects.Sparkle.AttachTo(Node, at: new(0, 0.2f, 0), scale: 0.5f, shown: true);
    }
}
