/*
 * Finds a way over a NavGround, first as one straight line, then by a best-first search on a grid
 * stretched over the ground's bounds. Find lays out the grid, Search expands cells through Spread
 * until one near the goal has a clear line to it, and Find follows the Previous links back and
 * drops the corners it can skip. Grid, queue and trail are reused by later calls, so an instance
 * can run only one search at a time.
 */
namespace Quillmoor.Engine;

/// <summary>Goes straight where it can. Otherwise it searches a grid, looking only at the cells it reaches, and pulls the result taut.</summary>
sealed class PathFinder
{
    const int Side = 160;
    const float FinestCell = 0.35f;

    readonly Cell[] cells = new Cell[Side * Side];
    readonly PriorityQueue<int, float> open = new(1024);
    readonly List<Vector2> trail = new(256);
    /// <summary>
    /// Stamp of the current search: a cell bearing another number counts as unvisited, so the grid
    /// needs no clearing.
    /// </summary>
    int search;
    float cellSize;
    Vector2 corner;

    /// <summary>
    /// Fills <paramref name="path"/> with the corners after <paramref name="from"/>, the first one last. Says whether
    /// it reaches the goal; if not, it ends as near as one can get.
    /// </summary>
    public bool Find(NavGround ground, Vector2 from, Vector2 to, List<Vector2> path)
    {
        path.Clear();
        if (ground.IsClear(from, to))
        {
            path.Add(to);
            return true;
        }

        // The longer side spans 159 steps between 160 cell middles: 318 units give cells of 2,
        // while anything under about 55 stays at 0.35.
        var size = ground.Max - ground.Min;
        (corner, cellSize) = (ground.Min, MathF.Max(FinestCell, MathF.Max(size.X, size.Y) / (Side - 1)));
        var (last, arrives) = Search(ground, from, to);
        trail.Clear();
        if (arrives)
            trail.Add(to);
        for (var cell = last; cell >= 0; cell = cells[cell].Previous)
            trail.Add(Middle(cell));
        trail.Add(from);

        // The trail runs from goal to start, and so does the path. A point is kept only if the
        // last kept one has no clear line to the point after it. If no cell came nearer the goal,
        // the trail is just the start, which becomes the path.
        path.Add(trail[0]);
        for (var i = 1; i < trail.Count - 1; i++)
            if (!ground.IsClear(path[^1], trail[i + 1]))
                path.Add(trail[i]);
        return arrives;
    }

    (int Last, bool Arrives) Search(NavGround ground, Vector2 from, Vector2 to)
    {
        search++;
        open.Clear();
        var start = Vector2.Round((from - corner) / cellSize);
        Spread(ground, (int)start.X, (int)start.Y, -1, from, 0, to);

        var (best, bestDistance) = (-1, Vector2.Distance(from, to));
        while (open.TryDequeue(out var index, out _))
        {
            // A cell is queued again whenever its cost drops, so its costlier entries still turn
            // up after it is done.
            if (cells[index].IsDone)
                continue;
            cells[index].IsDone = true;
            var here = Middle(index);
            var distance = Vector2.Distance(here, to);
            if (distance < 3 * cellSize && ground.IsClear(here, to))
                return (index, true);
            if (distance < bestDistance)
                (best, bestDistance) = (index, distance);
            Spread(ground, index % Side, index / Side, index, here, cells[index].Cost, to);
        }
        return (best, false);
    }

    void Spread(NavGround ground, int column, int row, int previous, Vector2 here, float costSoFar, Vector2 goal)
    {
        for (var y = Math.Max(0, row - 1); y <= Math.Min(Side - 1, row + 1); y++)
        for (var x = Math.Max(0, column - 1); x <= Math.Min(Side - 1, column + 1); x++)
        {
            var index = y * Side + x;
            var there = Middle(index);
            ref var cell = ref cells[index];
            if (cell.Search != search)
            {
                var room = ground.Room(there);
                cell = new()
                {
                    Search = search,
                    Room = room,
                    IsDone = room < 0,
                    Cost = float.MaxValue,
                };
            }
            var stride = Vector2.Distance(here, there);
            // Room of at least a stride counts as proof that the step is clear, so only tighter
            // cells pay for the line test.
            if (cell.IsDone || costSoFar + stride >= cell.Cost || (cell.Room < stride && !ground.IsClear(here, there)))
                continue;
            (cell.Cost, cell.Previous) = (costSoFar + stride, previous);
            // Leaning toward the goal visits far fewer cells, and pulling taut mends the small detours.
            open.Enqueue(index, cell.Cost + 1.2f * Vector2.Distance(there, goal));
        }
    }

    Vector2 Middle(int cell) => corner + new Vector2(cell % Side, cell / Side) * cellSize;

    struct Cell
    {
        public int Search,
            Previous;
        public float Cost,
            Room;
        public bool IsDone;
    }
}
