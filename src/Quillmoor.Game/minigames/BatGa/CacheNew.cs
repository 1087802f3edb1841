namespace Quillmoor.Game.Minigames.ChickenCatch;

/// <summary>Lookups kept for the farmyard: the chicken behind a node, found once.</summary>
public static class CacheNew
{
    public static Dictionary<float, Wait> m_WFS = [];

    static Dictionary<Node, BatGa_ChickenController> m_Burger = [];

    /// <summary>The chicken on that node, or none; only a hit is kept, so a node that gains one later is found then.</summary>
    public static BatGa_ChickenController? GetBatGa_ChickenController(Node collider)
    {
        if (m_Burger.TryGetValue(collider, out var cached) && cached.Live is { } live)
            return live;
        if (collider.Get<BatGa_ChickenController>() is not { } chicken)
            return null;
        m_Burger[collider] = chicken;
        return chicken;
    }
}
