namespace Quillmoor.Engine;

/// <summary>
/// Builds UI out of nodes. A new rectangle is centred in its parent; the placing calls return what they
/// were called on, so they chain: <c>panel.AddText("Hi", 60).At(Anchor.Top, 0, -90)</c>.
/// </summary>
public static class UINodes
{
    public static Node AddCanvas(this Scene scene, string name, int sortOrder = 0) =>
        scene.Add(name).AsCanvas(sortOrder);

    /// <summary>Makes a node a canvas, for the root of a template.</summary>
    public static Node AsCanvas(this Node node, int sortOrder = 0)
    {
        node.Stretch().Position = new Vector3(Screen.Centre, 0);
        node.With(new Canvas { SortOrder = sortOrder });
        return node;
    }

    /// <summary>UI that hangs in the 3D world, facing the camera; 100 of its units are one of the world's.</summary>
    public static Node AddWorldCanvas(this Node parent, string name, Vector3 at = default)
    {
        var node = parent.Add(name, at: at);
        node.With(new WorldCanvas());
        return node;
    }

    /// <summary>An empty rectangle that fills its parent, to group things in.</summary>
    public static Node AddRect(this Node parent, string name) => parent.Add(name).Stretch();

    public static Node AddRect(this Node parent, string name, float width, float height) =>
        parent.Add(name).Sized(width, height);

    /// <summary>An image that fills its parent until it is given a size. Without a picture it is plain colour.</summary>
    public static Image AddImage(this Node parent, string name, Picture? picture = null, Color? colour = null) =>
        parent.AddRect(name).With(new Image { Picture = picture, Color = colour ?? Color.White });

    /// <summary>Plain text on one line; give it a size to make it wrap or shrink.</summary>
    public static Text AddText(this Node parent, string text, float size) =>
        parent.AddRect("Text", 0, 0).With(new Text { Value = text, FontSize = size });

    /// <summary>A clipped view whose <see cref="ScrollView.Content"/> hangs from its top left corner.</summary>
    public static ScrollView AddScrollView(this Node parent, string name, bool horizontal = false)
    {
        var view = parent.AddRect(name);
        view.With(new Mask());
        var content = view.AddRect("Content").Rect;
        content.AnchorMin = horizontal ? Anchor.BottomLeft : Anchor.TopLeft;
        content.AnchorMax = horizontal ? Anchor.TopLeft : Anchor.TopRight;
        content.Pivot = Anchor.TopLeft;
        return view.With(
            new ScrollView
            {
                Content = content,
                Horizontal = horizontal,
                Vertical = !horizontal,
            }
        );
    }

    extension(Node node)
    {
        /// <summary>The node's rectangle, made on first use.</summary>
        public UIRect Rect => node.Get<UIRect>() ?? node.With(new UIRect());

        /// <summary>The node's fading group, made on first use.</summary>
        public CanvasGroup Group => node.Get<CanvasGroup>() ?? node.With(new CanvasGroup());

        /// <summary>Puts the pivot at an offset from the parent's centre, y up.</summary>
        public Node At(float x, float y) => node.At(Anchor.Centre, x, y);

        /// <summary>Puts the pivot at an offset from a point of the parent, y up.</summary>
        public Node At(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = node.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.SizeOffset) = (anchor, anchor, rect.Size);
            rect.AnchoredPosition = new(x, y);
            return node;
        }

        public Node Sized(float width, float height)
        {
            var rect = node.Rect;
            if (rect.AnchorMin != rect.AnchorMax)
                node.At(0, 0);
            rect.Size = new(width, height);
            return node;
        }

        public Node Stretch(float margin = 0) => node.Stretch(margin, margin, margin, margin);

        public Node Stretch(float left, float bottom, float right, float top) =>
            node.Rect.Stretch(left, bottom, right, top).Node;

        /// <summary>Stops the pointer from reaching whatever is beneath.</summary>
        public Node Blocking()
        {
            node.Rect.BlocksPointer = true;
            return node;
        }
    }

    extension<T>(T part)
        where T : Component
    {
        public UIRect Rect => part.Node.Rect;

        public T At(float x, float y) => Back(part, part.Node.At(x, y));

        public T At(Vector2 anchor, float x = 0, float y = 0) => Back(part, part.Node.At(anchor, x, y));

        public T Sized(float width, float height) => Back(part, part.Node.Sized(width, height));

        public T Stretch(float margin = 0) => Back(part, part.Node.Stretch(margin));

        public T Stretch(float left, float bottom, float right, float top) =>
            Back(part, part.Node.Stretch(left, bottom, right, top));

        public T Blocking() => Back(part, part.Node.Blocking());

        public T Hidden() => Back(part, part.Node.Hidden());

        public T Named(string name)
        {
            part.Node.Name = name;
            return part;
        }
    }

    static T Back<T>(T part, Node _) => part;
}
