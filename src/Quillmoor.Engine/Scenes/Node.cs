namespace Quillmoor.Engine;

/// <summary>An object of the world: a place in the hierarchy, a pose and some components.</summary>
public sealed partial class Node : Entity
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool leaving;

    /// <summary>Makes an empty node under a parent, or at the top of the current scene.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        Parent = parent;
        Siblings.Add(this);
        ActiveInWorld = parent?.ActiveInWorld ?? true;
        Layer = parent?.Layer ?? 0;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31. A new node starts on its parent's layer.</summary>
    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LayerChanged?.Invoke();
        }
    }

    public event Action? LayerChanged;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    public bool IsPersistent { get; private set; }

    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Active along with all its ancestors.</summary>
    public bool ActiveInWorld { get; private set; }

    /// <summary>A copy made ahead of its template's next spawn, which no spawn has taken yet.</summary>
    internal bool IsWaiting { get; set; }

    /// <summary>How often it has been switched off; a routine ends when this changes.</summary>
    internal int TimesSwitchedOff { get; private set; }

    /// <summary>Its place among its parent's children.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    List<Node> Siblings => Parent?.children ?? World.RootList;

    /// <summary>Adds a child, placed in this node's own space.</summary>
    public Node Add(string name, Model? model = null, Vector3 at = default, Vector3 turn = default, float scale = 1) =>
        new Node(name, this).Dress(model, at, turn, scale);

    internal Node Dress(Model? model, Vector3 at, Vector3 turn, float scale)
    {
        LocalPosition = at;
        LocalAngles = turn;
        LocalScale = new Vector3(scale);
        if (model is not null)
            With(new Visual { Mesh = model.Mesh, Material = model.Material });
        return this;
    }

    /// <summary>Attaches a component and returns it.</summary>
    public T With<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        World.Wake(component);
        return component;
    }

    /// <summary>Switches it off and returns it, for things that a scene shows later.</summary>
    public Node Hidden()
    {
        Active = false;
        return this;
    }

    /// <summary>Lets it outlive the scene. It leaves its parent to do so.</summary>
    public Node Persist()
    {
        SetParent(null);
        IsPersistent = true;
        return this;
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsRemoved)
            return;
        if (parent?.IsUnder(this) == true)
            throw new ArgumentException($"{Name} cannot go beneath itself.", nameof(parent));

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        IsPersistent = false;
        Invalidate();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            var outer = parent?.WorldScale ?? Vector3.One;
            if (outer.X * outer.Y * outer.Z != 0)
                LocalScale = scale / outer;
        }
        RefreshActivity();
    }

    /// <summary>Whether it is <paramref name="ancestor"/> or lies somewhere beneath it.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>The first node of this name anywhere beneath it.</summary>
    public Node? Find(string name)
    {
        for (var i = 0; i < children.Count; i++)
            if (children[i].SelfOrBelowNamed(name) is { } found)
                return found;
        return null;
    }

    Node? SelfOrBelowNamed(string name) => Name == name ? this : Find(name);

    public IEnumerable<Node> SelfAndDescendants() =>
        children.ToArray().SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInWorld)
            return null;
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].GetInChildren<T>(includeInactive);
        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    void Collect<T>(List<T> found, bool includeInactive)
    {
        if (!includeInactive && !ActiveInWorld)
            return;
        foreach (var component in components)
            if (component is T match)
                found.Add(match);
        foreach (var child in children)
            child.Collect(found, includeInactive);
    }

    public override void RemoveNow()
    {
        if (leaving)
            return;
        leaving = true;
        RefreshActivity();
        while (children.FindLast(static child => !child.leaving) is { } child)
            child.RemoveNow();
        for (var i = 0; i < components.Count; i++)
            components[i].Farewell();
        foreach (var component in components)
            component.IsRemoved = true;
        IsRemoved = true;
        Siblings.RemoveAt(Siblings.LastIndexOf(this));
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Detach(Component component) => components.Remove(component);

    void RefreshActivity()
    {
        if (!MarkActivity())
            return;
        if (ActiveInWorld)
            World.WakeNewborn();
        else
            SleepComponents();
    }

    // The whole branch changes before any hook runs, so that no hook sees it half switched.
    bool MarkActivity()
    {
        var active = Active && !leaving && (Parent?.ActiveInWorld ?? true);
        if (active == ActiveInWorld)
            return false;
        ActiveInWorld = active;
        if (active)
            components.ForEach(static component => World.WakeLater(component));
        else
            TimesSwitchedOff++;
        foreach (var child in children)
            child.MarkActivity();
        return true;
    }

    void SleepComponents()
    {
        for (var i = 0; i < components.Count && !ActiveInWorld; i++)
            components[i].Sleep();
        for (var i = children.Count - 1; i >= 0; i--)
            if (i < children.Count)
                children[i].SleepComponents();
    }
}
