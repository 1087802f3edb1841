namespace Quillmoor.Game;

/// <summary>A live cat on a screen: it acts in a booth far from any scene, and a camera of its own films it into an image.</summary>
public sealed class CatViewer : Component
{
    const int BoothLayer = 31;

    static readonly Vector3 BoothPlace = new(0, 2000, 0);

    Node? booth;

    public required Image Image { get; init; }

    /// <summary>The animator state that the cat is shown in.</summary>
    public required string Move { get; init; }
    public Expression? Face { get; init; }

    /// <summary>180 looks straight at the player.</summary>
    public float Yaw { get; init; } = 190;

    public static CatViewer AddTo(Node parent, float size, string move, Expression? face = null, float yaw = 190)
    {
        var image = parent.AddIcon(new Picture(448, 448), size).Named("Cat");
        return image.Node.With(
            new CatViewer
            {
                Image = image,
                Move = move,
                Face = face,
                Yaw = yaw,
            }
        );
    }

    /// <summary>Shows another skin than the player's own, until the viewer is next switched on.</summary>
    public void Show(int skin)
    {
        OnDisable();
        // Not a child of the image, whose popping and sliding would shake the booth. Each gets a place of its own.
        booth = Scene.Current.Add("Cat booth", at: BoothPlace + Vector3.Up * (Id % 50 * 10)).Persist();
        booth.Layer = BoothLayer;

        var cat = Skins.All[skin].Spawn(booth, rotation: Quaternion.Euler(0, Yaw, 0));
        cat._animator.OnRealTime = true;
        cat._animator.Play(Move);
        (cat._outline.Enabled, cat._outline.Color) = (true, Palette.Ink);
        cat.Look.Held = Face;

        // Room above the hat for a leap.
        var height = cat.Look.Outfit.Height + 0.75f;
        var eye = booth.Add("Camera", at: new(0, height / 2 + 0.7f, -3 * height));
        eye.LookAt(booth.Position + Vector3.Up * (height / 2 - 0.1f));
        eye.With(
            new Camera
            {
                Target = Image.Picture,
                FieldOfView = 19,
                Far = 20,
                Layers = 1 << BoothLayer,
                Background = Color.Clear,
                Atmosphere = new() { SunDirection = new Vector3(0.4f, -0.45f, 0.8f).Normalized },
            }
        );
    }

    protected override void OnEnable() => Show(DataManager.ins!.playerData.idSkin);

    protected override void OnDisable()
    {
        booth?.Hidden().Remove();
        booth = null;
    }
}
