/*
 * Builds the bridge's effects and the broken glass, and spawns effects by path. A Resource
 * attribute ties each path constant to a builder that fills the root node it is given; Show loads
 * a path, spawns the result and has it removed after some seconds. BrokenPane and the row shatter
 * both go through AddPieces, so a change to the tumbling pieces shows in both.
 */
using static Quillmoor.Game.Palette;

namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>The bridge's effects, most of them found by their paths.</summary>
static class GlassEffects
{
    public const string fxFail = "Glass/fxSoul";
    public const string fxHeadShot = "Glass/BloodSplatWide";
    public const string fxRevive = "Glass/MagicBuffGreen";
    public const string fxBrokeGlass = "Glass/BrokenGlass";
    public const string fxWater = "Glass/Fx_Water";
    public const string RowShatter = "Glass/FX_BrokenGlass";

    /// <summary>Rings that spread over a pane from a landing.</summary>
    public static readonly Template<Particles> Chime = Effects.Layered(
        nameof(Chime),
        (
            0.08f,
            new()
            {
                Model = Specks.Ripple,
                Facing = Facing.Upright,
                Burst = 2,
                Speed = 0,
                Life = (0.35f, 0.55f),
                Size = (2, 3),
                SizeOverLife = ParticleStyle.Swell,
                AlphaOverLife = ParticleStyle.Fade,
            }
        ),
        (
            0.2f,
            new()
            {
                Model = Specks.Twinkle,
                Burst = 7,
                Spread = (50, 85),
                Speed = (2, 4),
                Life = (0.3f, 0.5f),
                Size = (0.4f, 0.7f),
                Colors = [White, Yellow],
            }
        )
    );

    /// <summary>A pane in four large pieces that tumble away.</summary>
    public static readonly Template BrokenPane = new(nameof(BrokenPane), AddPieces);

    /// <summary>
    /// Static fields are set in textual order, so this is still unset while BrokenPane is
    /// constructed. AddPieces may therefore run only after the class has been initialised.
    /// </summary>
    static readonly Model Piece = new(
        Shape.Mesh(s => s.Slab([new(-0.8f, -0.7f), new(0.8f, -0.9f), new(0.1f, 1)], 0.1f, White)),
        new Material
        {
            Color = Tint(Sky, 0.3f).WithAlpha(0.8f),
            Blend = Blend.Transparent,
            Glow = 0.6f,
        }
    );

    public static void Show(string path, Vector3 at, float seconds, Quaternion? turn = null) =>
        Resources.Load(path).Spawn(at: at, rotation: turn).RemoveAfter(seconds);

    [Resource(fxFail)]
    static void BuildSoul(Node root) => Effects.Soul.AttachTo(root, shown: true);

    [Resource(fxHeadShot)]
    static void BuildHeadShot(Node root)
    {
        Effects.Bonk.AttachTo(root, shown: true);
        // The player's head node stands 1.3 above its feet, so an effect shown there puts this
        // splat about 0.05 above the ground.
        Effects.Splat.AttachTo(root, Vector3.Down * 1.25f, shown: true);
    }

    [Resource(fxRevive)]
    static void BuildRevival(Node root) => Effects.Revive.AttachTo(root, tint: Mint, shown: true);

    [Resource(fxBrokeGlass)]
    static void BuildShards(Node root) => Effects.Shards.AttachTo(root, Vector3.Up, scale: 1.2f, shown: true);

    [Resource(fxWater)]
    static void BuildWater(Node root) =>
        Effects.Splash.AttachTo(root, Vector3.Up * GlassHall.Draught, scale: 1.3f, shown: true);

    /// <summary>
    /// The root stands at the middle of a row, and each lane gets its own pane node, so shards and
    /// pieces spread from where that pane was.
    /// </summary>
    [Resource(RowShatter)]
    static void BuildRowShatter(Node root)
    {
        foreach (var x in BridgeModel.Lanes)
        {
            var pane = root.Add("Pane", at: new(x, 0, 0));
            Effects.Shards.AttachTo(pane, scale: 1.4f, shown: true);
            AddPieces(pane);
        }
    }

    static void AddPieces(Node pane)
    {
        for (var i = 0; i < 4; i++)
        {
            // The four pieces sit one unit out at 45, 135, 225 and 315 degrees, each turned half
            // round to point back at the middle.
            var yaw = 45 + 90 * i;
            var piece = pane.Add("Piece", Piece, Vector3.AtYaw(yaw), new(0, yaw + 180, 0));
            piece.With(new ActiveBrokenGlass());
            piece.MoveBy(Vector3.Down * GlassHall.Depth + Vector3.AtYaw(yaw), 0.9f + 0.1f * i).Eased(Ease.InQuad);
            // The spin lasts 1.3 seconds, longer than the slowest fall of 1.2, so no piece stops
            // turning before it is removed.
            piece.SpinBy(new Vector3(200 + 60 * i, 0, 90), 1.3f).Linear();
            piece.RemoveAfter(0.9f + 0.1f * i);
        }
    }
}
