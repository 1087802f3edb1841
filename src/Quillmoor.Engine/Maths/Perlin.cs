namespace Quillmoor.Engine;

/// <summary>Smooth two-dimensional gradient noise: the same everywhere for the same point, whatever the seed.</summary>
public static class Perlin
{
    // A fixed shuffle, so that a sea looks the same in every run and on every machine.
    static readonly byte[] Order = MakeOrder();

    /// <summary>Noise at (x, y), in [0, 1], 0.5 on every whole point; it repeats every 256 units each way.</summary>
    public static float Noise(float x, float y)
    {
        var (fx, fy) = (MathF.Floor(x), MathF.Floor(y));
        var (ix, iy) = ((int)fx & 255, (int)fy & 255);
        var (dx, dy) = (x - fx, y - fy);
        var (u, v) = (Fade(dx), Fade(dy));
        var a = Order[ix] + iy;
        var b = Order[(ix + 1) & 255] + iy;
        var n00 = Gradient(Order[a & 255], dx, dy);
        var n01 = Gradient(Order[(a + 1) & 255], dx, dy - 1);
        var n10 = Gradient(Order[b & 255], dx - 1, dy);
        var n11 = Gradient(Order[(b + 1) & 255], dx - 1, dy - 1);
        var value = Maths.Lerp(Maths.Lerp(n00, n10, u), Maths.Lerp(n01, n11, u), v);
        // Eight gradients of length at most √2 keep the sum within ±1.
        return Math.Clamp(value * 0.5f + 0.5f, 0, 1);
    }

    static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    static float Gradient(int hash, float x, float y) =>
        (hash & 7) switch
        {
            0 => x + y,
            1 => -x + y,
            2 => x - y,
            3 => -x - y,
            4 => x,
            5 => -x,
            6 => y,
            _ => -y,
        } * 0.7071f;

    static byte[] MakeOrder()
    {
        var order = new byte[256];
        for (var i = 0; i < 256; i++)
            order[i] = (byte)i;
        // A small fixed generator, not the game's chance, so the noise never depends on a seed.
        uint state = 0x9E3779B9;
        for (var i = 255; i > 0; i--)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            var j = (int)(state % (uint)(i + 1));
            (order[i], order[j]) = (order[j], order[i]);
        }
        return order;
    }
}
