/*
 * Pins down BigNumber, which holds a mantissa v and an exponent m that counts thousands, so (1, 1)
 * is 1K and (1, 2) is 1M. The tests cover arithmetic, comparison, the three text formats, reading
 * text back, and the behaviour at the limits. Several run under a German or French culture, where
 * the decimal sign is a comma, to show that texts keep the point.
 */
namespace Quillmoor.Tests;

public sealed class BigNumberTests
{
    [Fact]
    public void Unnormalised_numbers_of_equal_value_are_neither_equal_nor_ordered()
    {
        // Both are worth a thousand, yet all five comparisons are false, so "not less" does not
        // imply "greater or equal". Numbers built by hand have to be normalised before they are
        // compared.
        var (thousand, oneK) = (new BigNumber(1000, 0), new BigNumber(1, 1));

        Assert.Equal(
            (false, false, false, false, false),
            (thousand == oneK, thousand > oneK, thousand < oneK, thousand >= oneK, thousand <= oneK)
        );
        Assert.True(thousand.Normalize() == oneK);
    }

    /// <summary>
    /// An odd exponent cannot simply be halved: the root of (4, 1) is the root of 4000, about
    /// 63.2456 with exponent 0. Rounding works on whole units, so 1,234,567.8 becomes 1.234568 M. A
    /// negative result is left at exponent 0, as -1000, and 5K times 0 keeps its exponent of 1.
    /// </summary>
    [Theory]
    [InlineData("5K - 5K", 0, 0)]
    [InlineData("1K - 2K", -1000, 0)]
    [InlineData("(2, 1) ^ 3", 8, 3)]
    [InlineData("sqrt (9, 2)", 3, 1)]
    [InlineData("sqrt (4, 1)", 63.245553, 0)]
    [InlineData("5K multiplyInt 0", 0, 1)]
    [InlineData("round (1.2345678, 2)", 1.234568, 2)]
    [InlineData("sqrtPermanent (4, 1)", 63.245553, 0)]
    [InlineData("sqrtPermanent (4000, 0)", 63.245553, 0)]
    [InlineData("999K + 1K", 1, 2)]
    [InlineData("2K * 3M", 6, 3)]
    [InlineData("6M / 2K", 3, 1)]
    public void Arithmetic_gives_the_worked_results(string sum, double v, int m)
    {
        // The text is only a key, so a new row needs an arm of its own; any text not listed falls
        // to the last arm, the division.
        var result = sum switch
        {
            "5K - 5K" => new BigNumber(5, 1) - new BigNumber(5, 1),
            "1K - 2K" => new BigNumber(1, 1) - new BigNumber(2, 1),
            "(2, 1) ^ 3" => new BigNumber(2, 1).pow(3),
            "sqrt (9, 2)" => new BigNumber(9, 2).sqrt(),
            "sqrt (4, 1)" => new BigNumber(4, 1).sqrt(),
            "5K multiplyInt 0" => new BigNumber(5, 1).multiplyInt(0),
            "round (1.2345678, 2)" => new BigNumber(1.2345678, 2).RoundToInt(),
            "sqrtPermanent (4, 1)" => Permanent(new BigNumber(4, 1)),
            "sqrtPermanent (4000, 0)" => Permanent(new BigNumber(4000, 0)),
            "999K + 1K" => new BigNumber(999, 1) + new BigNumber(1, 1),
            "2K * 3M" => new BigNumber(2, 1) * new BigNumber(3, 2),
            _ => new BigNumber(6, 2) / new BigNumber(2, 1),
        };
        Assert.Equal(v, result.v, 6);
        Assert.Equal(m, result.m);

        // The stored root is the root itself, exponent and all: the root of 4,000 is about 63, not 2,000.
        static BigNumber Permanent(BigNumber number)
        {
            // The call changes the number it is made on as well as returning the root, so the
            // changed number itself is handed back for checking.
            var returned = number.sqrtPermanent();
            Assert.Equal(returned, number);
            return number;
        }
    }

    /// <summary>
    /// ToString rounds to about two digits, so 56.789 K is 57K, while ToCharacterFormat cuts to
    /// three, giving 56.7. ToString2 writes 1234567 in full but turns 12345678 into 12.34M. Letters
    /// end with zz at exponent 30; after that the power of ten is written, 31 times 3 being e93.
    /// </summary>
    [Theory]
    [InlineData(1234.5, 0, "1.2K", "1234", "1.23 K")]
    [InlineData(56789, 0, "57K", "56789", "56.7 K")]
    [InlineData(3, 0, "3.0", "3", "3 ")]
    [InlineData(0, 1, "0.0", "0", "0 ")]
    [InlineData(1_234_567, 0, "1.2M", "1234567", "1.23 M")]
    [InlineData(12_345_678, 0, "12M", "12.34M", "12.3 M")]
    [InlineData(45_600_000_000, 0, "46B", "45.6B", "45.6 B")]
    [InlineData(1500, 0, "1.5K", "1500", "1.5 K")]
    [InlineData(123.456, 0, "123", "123", "123 ")]
    [InlineData(999.9995, 2, "1,000M", "1B", "1 B")]
    [InlineData(1.25, 30, "1.2zz", "1.25zz", "1.25 zz")]
    [InlineData(1.25, 31, "1.2e93", "1.25e93", "1.25 e93")]
    public void The_three_formats_cut_and_suffix_their_mantissas(
        double v,
        int m,
        string plain,
        string shortForm,
        string letters
    )
    {
        using var _ = new InCulture("de-DE");
        var number = new BigNumber(v, m);

        Assert.Equal((plain, shortForm, letters), (number.ToString(), number.ToString2(), number.ToCharacterFormat()));
    }

    /// <summary>
    /// Digits are cut toward zero whatever the sign: -123.456 becomes -123 and not -124.
    /// </summary>
    [Theory]
    [InlineData(-5_000_000, "-5 M")]
    [InlineData(-123_456, "-123 K")]
    [InlineData(-123.456, "-123 ")]
    [InlineData(-12.345, "-12.3 ")]
    [InlineData(-1.5, "-1.5 ")]
    public void A_negative_amount_is_cut_as_its_size_with_a_minus(double v, string letters) =>
        Assert.Equal(letters, new BigNumber(v, 0).ToCharacterFormat());

    /// <summary>
    /// Negative numbers are written without a suffix, grouped and with one decimal, so the reader
    /// must accept "-1,000.0". Texts are compared and not values, because 1.2M has already lost the
    /// digits of 1,234,567.
    /// </summary>
    [Theory]
    [InlineData(-57, 0, "-57.0")]
    [InlineData(-1000, 0, "-1,000.0")]
    [InlineData(1_234_567, 0, "1.2M")]
    [InlineData(12.5, 0, "12")]
    public void What_ToString_writes_reads_back_grouping_and_all(double v, int m, string written)
    {
        using var _ = new InCulture("de-DE");
        var number = new BigNumber(v, m);

        Assert.Equal(written, number.ToString());
        Assert.Equal(written, new BigNumber(written).ToString());
    }

    [Fact]
    public void Past_the_largest_exponent_a_value_is_held_and_never_wraps()
    {
        // Squaring 32 times gives 57 to the power of 2^32, a number of about 7.5 billion digits.
        // That needs an exponent near 2.5 billion, more than an int holds, so it must stay at the
        // maximum instead of turning negative.
        var squared = new BigNumber(57, 0);
        for (int i = 0; i < 32; i++)
            squared *= squared;
        var grown = new BigNumber(999, int.MaxValue) * new BigNumber(5, 1);

        Assert.Equal((int.MaxValue, int.MaxValue), (squared.m, grown.m));
        Assert.True(squared.v > 0 && grown.v > 0);
        // The written power is three times the exponent, 6,442,450,941, which no longer fits an
        // int.
        Assert.Equal("5.0e6442450941", new BigNumber(5, int.MaxValue).ToString());
        Assert.Equal("0", new BigNumber(0, int.MaxValue).ToString2());
        Assert.True(grown > new BigNumber(999, int.MaxValue - 1));
    }

    /// <summary>
    /// A text without a suffix has exponent 0, "aa" is exponent 5, and spaces before the number or
    /// the suffix are accepted.
    /// </summary>
    [Theory]
    [InlineData("1.5 K", 1.5, 1)]
    [InlineData("250", 250, 0)]
    [InlineData("2 M", 2, 2)]
    [InlineData(" 7.25aa", 7.25, 5)]
    public void Texts_are_read_by_their_first_suffix_whatever_the_culture(string text, double v, int m)
    {
        using var _ = new InCulture("fr-FR");
        var number = new BigNumber(text);

        Assert.Equal((v, m), (number.v, number.m));
        Assert.Equal(number.ToCharacterFormat(), new BigNumber(number.ToCharacterFormat()).ToCharacterFormat());
    }

    [Fact]
    public void An_infinite_mantissa_and_a_division_by_zero_end_without_looping()
    {
        // Infinity divided by a thousand is still infinity, so a loop that divides until the
        // mantissa is small would never end; such values have to be left as they are.
        var huge = new BigNumber(5, 1).multiplyWithFloat(float.PositiveInfinity);

        Assert.Equal(double.PositiveInfinity, huge.Normalize().v);
        Assert.NotNull(huge.ToString());
        // Only the fact that some text comes back is required here; its wording is left open.
        Assert.NotNull((new BigNumber(1, 1) / BigNumber.ZERO).ToString2());
        Assert.Equal(double.PositiveInfinity, new BigNumber(double.MaxValue, 1).pow(4).v);
    }

    [Fact]
    public void Powers_refuse_negative_exponents_and_keep_zero()
    {
        Assert.Equal(
            "Negative exponent",
            Assert.Throws<ArithmeticException>(() => new BigNumber(2, 1).pow(-1)).Message
        );
        // Any number to the power 0 is a plain one with exponent 0, and zero raised to a power
        // stays equal to ZERO.
        Assert.Equal(new BigNumber(1, 0), new BigNumber(7, 3).pow(0));
        Assert.Equal(BigNumber.ZERO, BigNumber.ZERO.pow(5));
    }

    [Fact]
    public void Whole_values_are_cut_toward_zero_and_held_at_the_ends_of_their_type()
    {
        // 1.2345 K is 1234.5 and loses its half. -5.9 becomes -5, where rounding down would give
        // -6, and (1, 20), far beyond both types, gives their largest values.
        Assert.Equal((1234, 1234L), (new BigNumber(1.2345, 1).ToInt(), new BigNumber(1.2345, 1).ToLong()));
        Assert.Equal(-5, new BigNumber(-5.9).ToInt());
        Assert.Equal((int.MaxValue, long.MaxValue), (new BigNumber(1, 20).ToInt(), new BigNumber(1, 20).ToLong()));
        Assert.Equal(1.5e6, new BigNumber(1.5, 2).ToDouble(), 6);
    }

    [Fact]
    public void Comparisons_align_the_exponents()
    {
        // 999K has the larger mantissa but is less than 1M, so comparing mantissas alone would
        // give the wrong order.
        var (small, large) = (new BigNumber(999, 1), new BigNumber(1, 2));

        Assert.True(large > small && small < large && large >= small && small <= large);
        Assert.Equal(large, small.max(large));
        Assert.Equal(small, small.min(large));
        Assert.Equal(large, BigNumber.Clamp(new BigNumber(5, 3), small, large));
        Assert.Equal(new BigNumber(5, 1).GetHashCode(), new BigNumber(5, 1).GetHashCode());
    }
}
