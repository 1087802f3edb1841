using System.Globalization;

namespace Quillmoor.Game;

/// <summary>
/// An amount for idle games: a mantissa <see cref="v"/> and a power of a thousand <see cref="m"/>, shown with short
/// suffixes (K, M, B, T, then aa to zz). Its texts are written and read in the invariant culture, because the
/// trimming of its formats looks for "." and because a text it writes must read back the same on any machine.
/// </summary>
public struct BigNumber : IEquatable<BigNumber>
{
    const int MostSuffixed = 30;

    // Beyond this many thousands a mantissa has no digit left to lose.
    const int LongestAlignment = 120;

    static readonly CultureInfo Format = CultureInfo.InvariantCulture;

    public static readonly string[] sRank =
    [
        "",
        "K",
        "M",
        "B",
        "T",
        .. Enumerable.Range('a', 26).Select(letter => new string((char)letter, 2)),
    ];

    public static readonly BigNumber ZERO = new(0, 0);

    public double v;
    public int m;

    public BigNumber(double _v, int _m) => (v, m) = (_v, _m);

    public BigNumber(long value)
        : this(value, 0) { }

    public BigNumber(ulong value)
        : this(value, 0) { }

    public BigNumber(float value)
        : this(value, 0) { }

    public BigNumber(double value)
        : this(value, 0) { }

    public BigNumber(BigNumber other)
        : this(other.v, other.m) { }

    public BigNumber(string text) => this = ParseFromCharacterFormat(text);

    /// <summary>The radix is not used: the text is always decimal.</summary>
    public BigNumber(string text, int radix)
        : this(text) { }

    public static implicit operator BigNumber(long value) => new(value);

    public static implicit operator BigNumber(ulong value) => new(value);

    public static implicit operator BigNumber(int value) => new((long)value);

    public static implicit operator BigNumber(uint value) => new((ulong)value);

    public static implicit operator BigNumber(float value) => new(value);

    public static implicit operator BigNumber(double value) => new(value);

    public static BigNumber ParseFromDouble(double value) => new(value);

    public void Init(ulong value) => (v, m) = (value, 0);

    public void CopyData(BigNumber other) => (v, m) = (other.v, other.m);

    /// <summary>Reads a text such as "1.5 K" or "250": the first suffix found anywhere gives the exponent.</summary>
    public static BigNumber ParseFromCharacterFormat(string text)
    {
        var exponent = 0;
        for (int rank = 1; rank < sRank.Length; rank++)
        {
            if (!text.Contains(sRank[rank], StringComparison.Ordinal))
                continue;
            exponent = rank;
            text = text[..Math.Max(0, text.Length - sRank[rank].Length)];
            break;
        }
        // Grouped digits are read too, so that what ToString writes ("-1,000.0") reads back.
        return new(double.Parse(text.Trim(), NumberStyles.Float | NumberStyles.AllowThousands, Format), exponent);
    }

    public readonly BigNumber add(BigNumber other, bool flag = false) => this + other;

    public readonly BigNumber subtract(BigNumber other, bool flag = false) => this - other;

    public readonly BigNumber multiply(BigNumber other, bool flag = false) => this * other;

    public readonly BigNumber divide(BigNumber other, bool flag = false) => this / other;

    public BigNumber addPermanent(BigNumber other) => this = this + other;

    public BigNumber subtractPermanent(BigNumber other) => this = this - other;

    public BigNumber multiplyPermanent(BigNumber other) => this = this * other;

    public BigNumber dividePermanent(BigNumber other) => this = this / other;

    public BigNumber powPernament(int exponent) => this = pow(exponent);

    public readonly BigNumber multiplyWithFloat(float factor) => new(v * factor, m);

    public readonly BigNumber multiplyInt(int factor) => new(v * factor, m);

    public BigNumber multiplyWithFloatPernament(float factor) => this = multiplyWithFloat(factor);

    public BigNumber multiplyIntPernament(int factor, bool flag = true) => this = multiplyInt(factor);

    public static BigNumber operator +(BigNumber a, BigNumber b)
    {
        var (x, y, exponent) = Align(a, b);
        return new BigNumber(x + y, exponent).Normalize();
    }

    public static BigNumber operator -(BigNumber a, BigNumber b)
    {
        var (x, y, exponent) = Align(a, b);
        return new BigNumber(x - y, exponent).Normalize();
    }

    public static BigNumber operator *(BigNumber a, BigNumber b) =>
        new BigNumber(a.v * b.v, Held((long)a.m + b.m)).Normalize();

    /// <summary>By zero it gives an infinite or undefined mantissa, which stays as it is.</summary>
    public static BigNumber operator /(BigNumber a, BigNumber b)
    {
        var (x, y, _) = Align(a, b);
        return new BigNumber(x / y, 0).Normalize();
    }

    public static bool operator >(BigNumber a, BigNumber b)
    {
        var (x, y, _) = Align(a, b);
        return x > y;
    }

    public static bool operator <(BigNumber a, BigNumber b)
    {
        var (x, y, _) = Align(a, b);
        return x < y;
    }

    public static bool operator >=(BigNumber a, BigNumber b) => a == b || a > b;

    public static bool operator <=(BigNumber a, BigNumber b) => a == b || a < b;

    public static bool operator ==(BigNumber a, BigNumber b) => a.v == b.v && a.m == b.m;

    public static bool operator !=(BigNumber a, BigNumber b) => !(a == b);

    public readonly bool Equals(BigNumber other) => this == other;

    public override readonly bool Equals(object? other) => other is BigNumber number && this == number;

    public override readonly int GetHashCode() => ToString().GetHashCode(StringComparison.Ordinal);

    public readonly BigNumber pow(int exponent)
    {
        if (exponent < 0)
            throw new ArithmeticException("Negative exponent");
        if (exponent == 0)
            return new(1, 0);
        if (v == 0 && m == 0)
            return this;
        var (f, e) = (v, m);
        for (int i = 1; i < exponent; i++)
        {
            (e, f) = (Held((long)e + m), f * v);
            while (f >= 1000 && double.IsFinite(f) && e < int.MaxValue)
                (f, e) = (f / 1000, e + 1);
        }
        return new BigNumber(f, e).Normalize();
    }

    public readonly BigNumber sqrt() => m % 2 != 0 ? new(Math.Sqrt(v * 1000), (m - 1) / 2) : new(Math.Sqrt(v), m / 2);

    /// <summary>Stores the square root, exponent and all.</summary>
    public BigNumber sqrtPermanent() => this = sqrt();

    /// <summary>
    /// Brings the mantissa within 1 to 1000, or to exponent 0 for values below 1. An infinite one stays, and so does
    /// a mantissa at the largest exponent: there the value is held rather than wrapped round to a tiny one.
    /// </summary>
    public BigNumber Normalize()
    {
        while (v < 1 && m > 0)
            (v, m) = (v * 1000, m - 1);
        while (v >= 1000 && double.IsFinite(v) && m < int.MaxValue)
            (v, m) = (v / 1000, m + 1);
        return this;
    }

    public readonly BigNumber max(BigNumber other) => this > other ? this : other;

    public readonly BigNumber min(BigNumber other) => this < other ? this : other;

    public static BigNumber Clamp(BigNumber value, BigNumber min, BigNumber max) =>
        value > max ? max
        : value < min ? min
        : value;

    /// <summary>Truncated toward zero, and held at the ends of the type where it lies beyond them.</summary>
    public readonly int ToInt() => (int)Math.Clamp(Math.Truncate(ToDouble()), int.MinValue, int.MaxValue);

    public readonly long ToLong()
    {
        var whole = Math.Truncate(ToDouble());
        return whole >= long.MaxValue ? long.MaxValue
            : whole <= long.MinValue ? long.MinValue
            : double.IsNaN(whole) ? 0
            : (long)whole;
    }

    public readonly float ToFloat() => (float)ToDouble();

    public readonly double ToDouble() => m <= 0 ? v : v * Math.Pow(1000, m);

    public readonly BigNumber RoundToInt() =>
        new(Math.Round(v, Math.Clamp(3 * Math.Min(m, 5), 0, 15), MidpointRounding.ToEven), m);

    /// <summary>One decimal below 10, none from 10 up: 1.2K, 57K, 3.0, and -57.0 as for any value below 10.</summary>
    public override readonly string ToString()
    {
        var shown = new BigNumber(v, m).Normalize();
        return shown.v.ToString(shown.v < 10 ? "N1" : "N0", Format) + Suffix(shown.m);
    }

    /// <summary>Whole numbers in full below ten million, then at most four digits and a suffix: 12.34M.</summary>
    public readonly string ToString2()
    {
        var whole = v;
        // Zero or a mantissa gone infinite would otherwise step once for each of up to two billion thousands.
        for (int i = 0; i < m && whole < 10_000_000 && whole != 0 && double.IsFinite(whole); i++)
            whole *= 1000;
        if (whole < 10_000_000)
            return Math.Truncate(whole).ToString(Format);
        return Cut(new BigNumber(v, m).Normalize(), decimals: 3, shortCut: 5, longCut: 3, gap: "");
    }

    /// <summary>At most three digits, a blank and the suffix: 1.5 K. A negative amount is its size with a minus.</summary>
    public readonly string ToCharacterFormat()
    {
        // Negative values are kept whole at exponent 0, so their size is what gets the suffix, and the minus sign
        // takes none of the digits of the cut.
        if (v < 0)
            return "-" + new BigNumber(-v, m).ToCharacterFormat();
        return Cut(new BigNumber(v, m).Normalize(), decimals: 2, shortCut: 4, longCut: 3, gap: " ");
    }

    static string Cut(BigNumber number, int decimals, int shortCut, int longCut, string gap)
    {
        var mantissa = Math.Round(number.v, decimals, MidpointRounding.ToEven);
        // 999.9995 rounds to a thousand, which is one of the next suffix.
        if (mantissa >= 1000 && number.v < 1000)
            (mantissa, number.m) = (
                Math.Round(mantissa / 1000, decimals, MidpointRounding.ToEven),
                Held((long)number.m + 1)
            );
        var text = mantissa.ToString(Format);
        if (text.Contains('.'))
            text = text.TrimEnd('0').TrimEnd('.');
        var keep = text.IndexOf('.') <= 2 ? shortCut : longCut;
        return text[..Math.Min(keep, text.Length)] + gap + Suffix(number.m);
    }

    // Past zz there is no suffix, so the power of ten is written out.
    static string Suffix(int exponent) =>
        exponent is >= 0 and <= MostSuffixed ? sRank[exponent] : "e" + (3L * exponent).ToString(Format);

    static int Held(long exponent) => (int)Math.Clamp(exponent, int.MinValue, int.MaxValue);

    static (double A, double B, int Exponent) Align(BigNumber a, BigNumber b)
    {
        var exponent = Math.Max(a.m, b.m);
        return (Lower(a.v, exponent - a.m), Lower(b.v, exponent - b.m), exponent);
    }

    static double Lower(double mantissa, int steps)
    {
        for (int i = 0; i < Math.Min(steps, LongestAlignment); i++)
            mantissa /= 1000;
        return steps > LongestAlignment ? 0 : mantissa;
    }
}
