/*
 * Sums the coefficients of weighted squared plane distances, so the planes themselves need not be
 * kept; Simplifier merges the sums as points slide together and reads each slide's cost from them.
 */
namespace Quillmoor.Engine;

/// <summary>A weighted set of planes, summed so that a point's mean squared distance from them is one formula.</summary>
struct Quadric
{
    double xx,
        xy,
        xz,
        yy,
        yz,
        zz,
        x,
        y,
        z,
        constant,
        weight;

    public void AddPlane(Vector3 normal, Vector3 through, double importance)
    {
        double a = normal.X,
            b = normal.Y,
            c = normal.Z;
        // The normal must have unit length for this to yield true distances: normal (0, 1, 0)
        // through height 2 gives d = -2, so a point at height 5 is 5 - 2 = 3 away.
        var d = -(a * through.X + b * through.Y + c * through.Z);
        xx += importance * a * a;
        xy += importance * a * b;
        xz += importance * a * c;
        yy += importance * b * b;
        yz += importance * b * c;
        zz += importance * c * c;
        x += importance * a * d;
        y += importance * b * d;
        z += importance * c * d;
        constant += importance * d * d;
        weight += importance;
    }

    public void Add(in Quadric other)
    {
        xx += other.xx;
        xy += other.xy;
        xz += other.xz;
        yy += other.yy;
        yz += other.yz;
        zz += other.zz;
        x += other.x;
        y += other.y;
        z += other.z;
        constant += other.constant;
        weight += other.weight;
    }

    public readonly float SquaredDistanceTo(Vector3 point)
    {
        double a = point.X,
            b = point.Y,
            c = point.Z;
        var squares = xx * a * a + yy * b * b + zz * c * c + 2 * (xy * a * b + xz * a * c + yz * b * c);
        // Rounding can leave a tiny negative sum, hence Abs. Without any weight the result is 0,
        // which avoids dividing by zero.
        return weight > 0 ? (float)Math.Abs((squares + 2 * (x * a + y * b + z * c) + constant) / weight) : 0;
    }
}
