using Quillmoor.Game.UIHelper.UI.Animation;

namespace Quillmoor.Game.UIHelper.Utils;

/// <summary>Small arithmetic and geometry.</summary>
public static class CommonUtils
{
    /// <summary>A whole number from min up to, not including, max: min when they are equal. It draws on the game's one seeded source.</summary>
    public static int Random(int min, int max) => Chance.Range(min, max);

    public static int Max(int a, int b) => Math.Max(a, b);

    public static Vector2 GetBrizerPos(float t, Vector2 p1, Vector2 p2) => PresetCurves.GetBrizerPos(t, p1, p2);

    public static Vector2 GetBrizerRecusive(float t, Vector2[] points) => PresetCurves.GetBrizerRecusive(t, points);

    /// <summary>f multiplied by itself; 1 for an exponent of 0 or less.</summary>
    public static float Pow(float f, int exponent)
    {
        float result = 1;
        for (int i = 0; i < exponent; i++)
            result *= f;
        return result;
    }

    /// <summary>The slope a and offset b of the line y = a x + b through two points; not for upright lines.</summary>
    public static Vector2 LineEquation(Vector2 point1, Vector2 point2)
    {
        var a = (point1.Y - point2.Y) / (point1.X - point2.X);
        return new(a, point1.Y - point1.X * a);
    }

    /// <summary>The foot of the perpendicular from a point onto the line through two others.</summary>
    public static Vector2 PointProjection(Vector2 point, Vector2 point1, Vector2 point2)
    {
        var (a, b) = (LineEquation(point1, point2).X, LineEquation(point1, point2).Y);
        var x = (point.X + point.Y * a - a * b) / (a * a + 1);
        return new(x, b + a * x);
    }

    public static float VectorDistance(Vector2 p1, Vector2 p2) => Vector2.Distance(p1, p2);

    public static float VectorDistance(Vector3 p1, Vector3 p2) => Vector3.Distance(p1, p2);

    public static bool IsLessThanOne(float f) => f < 1;

    public static bool IsGreaterThanZero(float f) => f > 0;

    public static float Add(float f1, float f2) => f1 + f2;

    public static float Subtract(float f1, float f2) => f1 - f2;
}
