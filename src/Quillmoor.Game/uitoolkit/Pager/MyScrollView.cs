namespace Quillmoor.Game.UIHelper.UI;

/// <summary>
/// A row or column of equal cells moved by drag, with its own smoothing, inertia and springy ends; in snap mode a
/// pager that settles on one cell. Its rules for motion are its own, so it is not the engine's scroll view.
/// </summary>
public sealed class MyScrollView : Component, IDraggable
{
    /// <summary>0 for a row, anything else for a column.</summary>
    public int Tab;
    public required Template cellTemplate;
    public required UIRect content;
    public UIRect? ViewportRect;
    public float spacing;
    public float padding;
    public float sensitivity = 1;
    public float decelerationRate = 0.05f;
    public float elasticity = 0.1f;

    /// <summary>The sign applied to the cells' places.</summary>
    public int fillOrigin = -1;
    public bool IsSnap;
    public float width;
    public float height;
    public List<Vector2> listPosition = [];
    public List<ScrollCell?> cells = [];
    public bool isScrolling;
    public bool isInertia;
    public Vector2 velocity;
    public Vector2 direction;
    public Vector2 limitContentPosition;
    public float smoothTime;
    public int curIndex;
    public float sizePerItem;
    public int maxItem;
    public Action<int>? OnStageChange;
    public Action<int, Node>? OnFill;

    Vector2 lastMove;

    public bool Horizontal => Tab == 0;

    Vector2 Axis => Horizontal ? Vector2.UnitX : Vector2.UnitY;

    int AxisIndex => Horizontal ? 0 : 1;

    float Along(Vector2 vector) => vector[AxisIndex];

    public float SmoothTime
    {
        get
        {
            var (place, bound) = (content.AnchoredPosition, IsSnap ? content.Size / 2 : limitContentPosition);
            var excess = 0f;
            if (MathF.Abs(Along(place)) > Along(bound))
                excess = MathF.Abs(Along(place)) - Along(bound);
            else if (Horizontal && MathF.Abs(place.Y) > bound.Y)
                excess = MathF.Abs(place.Y) - bound.Y;
            return smoothTime + excess / sizePerItem;
        }
    }

    public bool InBound =>
        MathF.Abs(Along(content.AnchoredPosition)) <= (IsSnap ? Along(content.Size) / 2 : Along(limitContentPosition));

    /// <summary>In free mode, how far along the content is, 0 to 1; in snap mode it reads 0 and ignores writes.</summary>
    public float NormalizedPosition
    {
        get
        {
            if (IsSnap)
                return 0;
            var limit = Along(limitContentPosition);
            return MathF.Abs(limit * -fillOrigin - Along(content.AnchoredPosition)) / (2 * limit);
        }
        set
        {
            if (!IsSnap)
                content.AnchoredPosition =
                    Axis * Along(limitContentPosition) * (1 - 2 * Maths.Clamp01(value)) * -fillOrigin;
        }
    }

    /// <summary>Makes the cells, then lays them out.</summary>
    public void Init(int amount)
    {
        for (int i = 0; i < amount; i++)
        {
            var cell = cellTemplate.Spawn(content.Node);
            cell.Name = $"{cellTemplate.Name} ({i})";
            OnFill?.Invoke(i, cell);
            if (i == 0)
                (width, height) = (cell.Rect.Size.X, cell.Rect.Size.Y);
        }
        ViewportRect = content.Node.Parent?.Rect;
        RefreshView();
        for (int i = 0; i < cells.Count; i++)
            cells[i]?.Node.Rect.AnchoredPosition = listPosition[i] * fillOrigin;
    }

    /// <summary>Counts and lays out the cells afresh, as after one is removed.</summary>
    public void RefreshView()
    {
        var children = content.Node.Children.Where(child => !child.IsRemoved).ToList();
        maxItem = children.Count;
        (cells, listPosition) = ([], []);
        var cell = new Vector2(width, height);
        sizePerItem = Along(cell) + spacing;
        var size = cell;
        size[AxisIndex] = 2 * padding + Along(cell) * maxItem + spacing * Math.Max(0, maxItem - 1);
        content.Size = size;
        var viewport = ViewportRect?.Size ?? Vector2.Zero;
        limitContentPosition = Axis * (Along(size) - Along(viewport)) / 2;

        if (maxItem % 2 == 1)
            for (int i = (maxItem - 1) / 2; i >= -(maxItem - 1) / 2; i--)
                listPosition.Add(Axis * sizePerItem * i);
        else
            for (int i = maxItem - 1; i >= -(maxItem - 1); i -= 2)
                listPosition.Add(Axis * sizePerItem * 0.5f * i);

        var lacking = 0;
        for (int index = 0; index < children.Count; index++)
        {
            var scrollCell = children[index].Get<ScrollCell>();
            cells.Add(scrollCell);
            if (scrollCell is null)
                lacking++;
            if (!IsSnap || scrollCell is null)
                continue;
            var stage = index;
            if (scrollCell.boundStage is not null && scrollCell.Button is { } button)
                button.Clicked -= scrollCell.boundStage;
            scrollCell.SetAction(scrollCell.boundStage = () => LefpToStage(stage));
        }
        // Such a child is laid out by nobody and hears nothing, so the view would only look empty.
        if (lacking > 0)
            Log.Warning($"{Node.Name}: {lacking} of its {maxItem} cells have no ScrollCell, so they are not laid out");
        // A removal or an empty view must not leave the stage pointing past the last cell.
        curIndex = Math.Clamp(curIndex, 0, Math.Max(0, maxItem - 1));
    }

    public void LefpToStage(int index)
    {
        isScrolling = false;
        if (index == curIndex)
            return;
        curIndex = index;
        OnStageChange?.Invoke(index);
    }

    public void NextStage()
    {
        if (curIndex < maxItem - 1)
            OnStageChange?.Invoke(++curIndex);
        else
            curIndex = Math.Max(0, maxItem - 1);
    }

    public void PreviousStage()
    {
        if (curIndex > 0)
            OnStageChange?.Invoke(--curIndex);
        else
            curIndex = 0;
    }

    /// <summary>Tells the listener the current stage again.</summary>
    public void UpdateCellState() => OnStageChange?.Invoke(curIndex);

    public int GetIndex()
    {
        var (place, half) = (Along(content.AnchoredPosition), Along(content.Size) / 2);
        if (place > half)
            return 0;
        if (place < -half)
            return maxItem - 1;
        for (int i = 0; i < listPosition.Count; i++)
            if (MathF.Abs(Along(listPosition[i]) - place) < sizePerItem / 2)
                return i;
        return 0;
    }

    public bool IsSlowing() => MathF.Abs(Along(velocity)) > 1;

    protected override void OnFrame()
    {
        var place = Along(content.AnchoredPosition);
        for (int i = 0; i < cells.Count && i < listPosition.Count; i++)
        {
            var away = place + Along(listPosition[i]) * fillOrigin;
            cells[i]?.UpdateState(1 - MathF.Abs(away) / (2 * sizePerItem));
        }
    }

    protected override void OnLateFrame()
    {
        if (maxItem == 0)
            return;
        if (isScrolling)
        {
            if (isInertia)
                Coast();
            return;
        }
        if (IsSnap)
            SettleOn(listPosition[curIndex]);
        else if (MathF.Abs(Along(content.AnchoredPosition)) > Along(limitContentPosition))
            SettleOn(EdgeTarget());
    }

    void Coast()
    {
        // Past its bound the smoothing grows with the distance, so a push there would hardly die away and carry the
        // cards out of sight for seconds; the coast ends, as a flick released out of bounds does, and the view springs
        // back.
        if (!InBound)
            (direction, velocity) = (Vector2.Zero, Vector2.Zero);
        else if (IsSlowing())
        {
            var smoothing = SmoothTime;
            SmoothTo(content.AnchoredPosition + direction, smoothing);
            // A long smoothing would turn the push round; it only ever dies away.
            direction *= Maths.Clamp01(1 - (decelerationRate + smoothing));
            return;
        }
        if (IsSnap && GetIndex() is var stage && stage != curIndex)
        {
            curIndex = stage;
            OnStageChange?.Invoke(stage);
        }
        isScrolling = isInertia = false;
    }

    Vector2 EdgeTarget()
    {
        var limit = limitContentPosition;
        if (Along(content.Size) > Along(ViewportRect?.Size ?? Vector2.Zero))
            return Along(content.AnchoredPosition) >= 0 ? limit : -limit;
        return -limit * fillOrigin;
    }

    void SettleOn(Vector2 target)
    {
        if (Vector2.Distance(content.AnchoredPosition, target) > 0.1f)
            SmoothTo(target, elasticity / sensitivity);
    }

    void SmoothTo(Vector2 target, float smoothing)
    {
        var speed = new Vector3(velocity, 0);
        var place = Vector3.SmoothDamp(
            new(content.AnchoredPosition, 0),
            new(target, 0),
            ref speed,
            smoothing,
            Clock.Delta
        );
        (content.AnchoredPosition, velocity) = (place.XY, speed.XY);
    }

    void IDraggable.OnPotentialDrag(PointerEvent pointer) =>
        (isInertia, direction, lastMove) = (false, Vector2.Zero, Vector2.Zero);

    void IDraggable.OnBeginDrag(PointerEvent pointer) => isScrolling = true;

    void IDraggable.OnDrag(PointerEvent pointer)
    {
        lastMove = pointer.Delta;
        SmoothTo(content.AnchoredPosition + Axis * sensitivity * Along(pointer.Delta), SmoothTime);
    }

    // A release comes in a frame of its own, where the pointer has not moved, so the push is the drag's last move.
    void IDraggable.OnEndDrag(PointerEvent pointer)
    {
        var move = pointer.Delta == Vector2.Zero ? lastMove : pointer.Delta;
        if (InBound)
            direction = Axis * sensitivity * Along(move);
        else
            (direction, velocity) = (Vector2.Zero, Vector2.Zero);
        isInertia = true;
    }
}
