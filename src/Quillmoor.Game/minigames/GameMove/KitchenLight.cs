namespace Quillmoor.Game.Minigames.KnifeArena;

/// <summary>Moonlight and candlelight. The candles' is painted into whatever lies on the table, which costs no pixels.</summary>
static class KitchenLight
{
    const float Reach = 8;

    /// <summary>Under a lamp that hangs out of sight, over the stretch of cloth that has no candle.</summary>
    static readonly Vector3 Pendant = new(3, 0, -10);

    static readonly Color Moonlit = Color.Hex(0x5A68CC);
    static readonly Color Candlelit = Color.Hex(0xFFDFA6);
    static readonly Color Fringe = Color.Hex(0xB88CB4);

    public static Atmosphere Moonlight =>
        Skies.Night with
        {
            Sun = Color.Hex(0xFFF4F0),
            Ambient = Color.Hex(0x9488DA),
            Fog = false,
        };

    /// <summary>A paint as the candles leave it, for a piece that is centred on a place.</summary>
    public static Coat On(Color paint, Vector3 place) => Coat.By(point => paint * At(place + point));

    public static Color At(Vector3 place)
    {
        var warmth = 0.95f * Falloff(Pendant, place);
        foreach (var cover in Kitchen.Cover)
            if (cover.Mesh == Tableware.Candle)
                warmth += 1.15f * Falloff(cover.Place, place);
        return warmth < 0.45f
            ? Color.Lerp(Moonlit, Fringe, warmth / 0.45f)
            : Color.Lerp(Fringe, Candlelit, Maths.Clamp01((warmth - 0.45f) / 0.55f));
    }

    static float Falloff(Vector3 light, Vector3 place)
    {
        var near = Maths.Clamp01(1 - Vector3.Distance(light, place.Flat) / Reach);
        return near * near * (3 - 2 * near);
    }
}
