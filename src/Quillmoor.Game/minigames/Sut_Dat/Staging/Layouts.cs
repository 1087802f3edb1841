namespace Quillmoor.Game.Minigames.SutDat;

/// <summary>The obstacles of levels 0 to 4: a few at first, more as the levels climb. Map coordinates, origin in the middle.</summary>
public static class Layouts
{
    static readonly Vector3 Upright = Vector3.Zero;
    static readonly Vector3 Full = Vector3.One;

    public static readonly IReadOnlyList<Data_VatCan> ByLevel =
    [
        Layout(pillars: [(-5, 4), (5, -4)]),
        Layout(pillars: [(-5, 4), (5, -4)], snowmen: [(4.5f, 5)]),
        Layout(pillars: [(-5.5f, 2), (5, -4)], snowmen: [(4, 5), (-4, -5)]),
        Layout(pillars: [(-5.5f, 2), (5, -4), (0, 6)], snowmen: [(4, 5), (-4, -5)], pines: [(6, 1)]),
        Layout(pillars: [(-5.5f, 2), (5, -4), (0, 6), (-1, -6)], snowmen: [(4, 5), (-4, -5)], pines: [(6, 1)]),
    ];

    static Data_VatCan Layout(
        (float X, float Z)[] pillars,
        (float X, float Z)[]? snowmen = null,
        (float X, float Z)[]? pines = null
    ) =>
        new()
        {
            vatcan_1 = FloeCast.Obstacles[0],
            vatcan_2 = FloeCast.Obstacles[1],
            vatcan_3 = FloeCast.Obstacles[2],
            vat_can_s1 = Places(pillars),
            vat_can_s2 = Places(snowmen ?? []),
            vat_can_s3 = Places(pines ?? []),
        };

    // Each turned its own way, so that a row of them does not look stamped.
    static List<VatCan> Places((float X, float Z)[] spots) =>
        [.. spots.Select((spot, i) => new VatCan(new(spot.X, 0, spot.Z), Upright with { Y = 40 * i + 15 }, Full))];
}
