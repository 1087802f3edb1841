namespace Quillmoor.Engine;

/// <summary>Cuts an outline that does not cross itself into triangles, by clipping ears.</summary>
static class Triangulation
{
    public static List<(int A, int B, int C)> Of(List<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Count).ToList();
        if (Outlines.Area(outline) < 0)
            left.Reverse();

        List<(int, int, int)> triangles = [];
        var (i, misses) = (0, 0);
        while (left.Count >= 3)
        {
            i %= left.Count;
            var (a, b, c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            // A whole lap without an ear means that only slivers are left; clipping on still ends the loop.
            if (misses++ > left.Count || IsEar(outline[a], outline[b], outline[c]))
            {
                triangles.Add((a, b, c));
                left.RemoveAt(i);
                misses = 0;
            }
            i++;
        }
        return triangles;

        bool IsEar(Vector2 a, Vector2 b, Vector2 c)
        {
            if (Side(a, b, c) <= 0)
                return false;
            foreach (var index in left)
            {
                var p = outline[index];
                if (p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0)
                    return false;
            }
            return true;
        }
    }

    static float Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);
}
