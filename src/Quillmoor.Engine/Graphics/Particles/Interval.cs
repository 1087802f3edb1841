namespace Quillmoor.Engine;

/// <summary>A range to draw a number from: <c>(1, 3)</c>, or one number for no variety.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) range) => new(range.Min, range.Max);

    public float At(float share) => float.Lerp(Min, Max, share);
}
