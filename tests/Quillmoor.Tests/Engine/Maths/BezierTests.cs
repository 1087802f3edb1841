/*
 * Checks Maths.Bezier over a list of points against values worked out by hand and against the
 * three-point overload, including t outside 0 to 1, very short lists and a long one.
 */
namespace Quillmoor.Tests;

public class BezierTests
{
    static readonly Vector2[] Square = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    [Fact]
    public void A_curve_through_any_number_of_points_starts_and_ends_on_its_ends_and_keeps_t_within_them()
    {
        // The four weights at one half are 1/8, 3/8, 3/8 and 1/8, so x = 3/8 + 1/8 = 0.5 and y =
        // 3/8 + 3/8 = 0.75.
        Assert.Equal(new Vector2(0.5f, 0.75f), Maths.Bezier(Square, 0.5f));
        Assert.Equal(Square[0], Maths.Bezier(Square, -2));
        Assert.Equal(Square[^1], Maths.Bezier(Square, 3));
        // Two points are a straight line; three the quadratic curve that the engine already had.
        Assert.Equal(new Vector2(0.25f, 0.25f), Maths.Bezier([Vector2.Zero, Vector2.One], 0.25f));
        var quadratic = Maths.Bezier(new Vector3(0, 0, 0), new Vector3(1, 2, 0), new Vector3(2, 0, 0), 0.3f);
        Assert.Equal(new Vector2(quadratic.X, quadratic.Y), Maths.Bezier([new(0, 0), new(1, 2), new(2, 0)], 0.3f));
        Assert.Equal(new Vector2(4, 5), Maths.Bezier([new(4, 5)], 0.7f));
        // An empty list gives zero instead of throwing.
        Assert.Equal(Vector2.Zero, Maths.Bezier([], 0.7f));
    }

    [Fact]
    public void A_long_polygon_needs_no_deep_recursion()
    {
        var points = Enumerable.Range(0, 200).Select(i => new Vector2(i, i % 2)).ToArray();
        // At t = 1 the answer is the last point, and 199 is odd, so its y is 1.
        Assert.Equal(new Vector2(199, 1), Maths.Bezier(points, 1));
    }
}
