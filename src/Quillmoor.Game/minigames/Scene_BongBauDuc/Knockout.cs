namespace Quillmoor.Game.Minigames.Dodge;

/// <summary>What a charging monster does to a cat.</summary>
static class Knockout
{
    const float Carry = 3;
    const float Somersault = 18;

    public static bool IsByMonster(this Contact contact) => contact.Other.Node.Tag == BongBauDuc_Fish.Tag;

    /// <summary>Throws a cat up, limp and head over heels; the monster runs on underneath.</summary>
    public static void Toss(SkinWearer cat, Body body, float force, Vector3 away)
    {
        // Only a little of the monster's speed, or it would be out of the picture before anyone had seen it.
        away = away.Flat.Normalized;
        body.Velocity = away * Carry;
        body.Locks = AxisLocks.None;
        body.AddForce(Vector3.Up * force);
        BongBauDuc_Player.MoveToLayer(cat.Node, DodgeLayers.Fallen);
        CatRagdoll.Of(cat._charSkin).Fling(Vector3.Zero, Vector3.Cross(Vector3.Up, away) * Somersault);
        cat._charSkin.Look.Held = Expression.Dazed;
    }
}
