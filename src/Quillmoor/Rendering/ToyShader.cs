/*
 * Turns a batch's material into shader state. Use reduces the material to a set of Features, takes
 * the matching program from the cache or builds it, and sends the view's uniforms once per program
 * and the material's at each change. BeginView has to come before the first Use of a new view, and
 * BeginQueue before each queue, or values from earlier drawing are taken as still good.
 */
using Silk.NET.OpenGL;

namespace Quillmoor.Desktop;

/// <summary>Picks, for each material, the leanest build of Toy.glsl that can show it, and sets that up.</summary>
sealed class ToyShader(GL gl, Quality quality, ShadowMap shadows, GpuCache<Picture, GpuPicture> pictures)
{
    static readonly Color Earth = new(0.95f, 0.8f, 0.72f);

    readonly Dictionary<Features, ShaderProgram> builds = [];
    /// <summary>
    /// Uniforms stay with their program, so each program needs the view only once until BeginView
    /// clears this.
    /// </summary>
    readonly HashSet<ShaderProgram> toldOfView = [];
    (Material? Material, bool IsHazy) inUse;

    /// <summary>The engine's depth runs from 0 to 1, OpenGL's from -1 to 1.</summary>
    public static Matrix4x4 ProjectionOf(View view) =>
        view.Projection * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public void BeginView() => toldOfView.Clear();

    /// <summary>Call when another shader may have been used since the last material.</summary>
    public void BeginQueue() => inUse = default;

    /// <summary>
    /// The early return compares material and haze but not blend, so a change of blend needs
    /// BeginQueue first.
    /// </summary>
    public void Use(in Batch batch, Blend blend, DrawList list)
    {
        var material = batch.Material;
        if (inUse == (material, batch.IsHazy))
            return;
        inUse = (material, batch.IsHazy);

        var shader = BuildFor(material, blend, batch.IsHazy);
        shader.Use();
        if (toldOfView.Add(shader))
            DescribeView(shader, list);
        shader.Set("glow", material.Glow);
        shader.Set("gloss", material.Gloss);
        // WorldPass blends both kinds with One and OneMinusSrcAlpha, under which an alpha of 0
        // adds colour without dimming what lies behind.
        shader.Set("coverage", blend == Blend.Additive ? 0f : 1f);
        if (material.Picture is not { } picture)
            return;
        gl.BindTexture(TextureTarget.Texture2D, pictures[picture].Texture);
        var slid = material.Offset + material.Scroll * Clock.Time;
        // Only the fraction is sent, 12.25 as 0.25, so precision holds however long the clock
        // runs.
        shader.Set("scroll", slid - Vector2.Truncate(slid));
    }

    ShaderProgram BuildFor(Material material, Blend blend, bool hazy)
    {
        // Without light, gloss and two-sidedness are switched off too, so materials that differ
        // only in those share one build.
        var lit = material.Glow < 1 && blend != Blend.Additive;
        var features = new Features(
            Lit: lit,
            Textured: material.Picture is not null,
            Glossy: lit && material.Gloss > 0,
            TwoSided: lit && material.TwoSided,
            Blended: blend != Blend.Opaque,
            Hazy: hazy
        );
        if (!builds.TryGetValue(features, out var shader))
            builds[features] = shader = new ShaderProgram(gl, "Toy", Defines(features));
        return shader;
    }

    /// <summary>
    /// Quality is fixed for this object's life, so it can stay out of the cache's key.
    /// </summary>
    IEnumerable<string> Defines(Features features)
    {
        (string Name, bool On)[] all =
        [
            ("LIT", features.Lit),
            ("TEXTURED", features.Textured),
            ("GLOSSY", features.Glossy),
            ("TWO_SIDED", features.TwoSided),
            ("BLENDED", features.Blended),
            ("HAZY", features.Hazy),
            ("SOFT_SHADOWS", quality == Quality.High),
        ];
        return all.Where(define => define.On).Select(define => define.Name);
    }

    /// <summary>
    /// Needs the program in use. The sun moves towards white by 0.6 of the ambient light: a channel
    /// of 0.8 under ambient 0.5 becomes 0.86, then about 0.88 after the factor 1.02.
    /// </summary>
    void DescribeView(ShaderProgram to, DrawList list)
    {
        var air = list.Atmosphere;
        to.Set("projection", ProjectionOf(list.View));
        to.Set("eye", list.View.Position);
        to.Set("toSun", -air.SunDirection.Normalized);
        // The sky shines on the sunny side too, or a warm sun would muddy every blue.
        to.Set("sun", Vector4.Lerp(air.Sun.ToVector(), Vector4.One, air.Ambient.ToVector() * 0.6f).AsVector3() * 1.02f);
        to.Set("skyLight", air.Ambient);
        to.Set("groundLight", Color.Lerp(air.Ambient, air.Sun, 0.2f) * Earth);
        to.Set("fog", Sky.Fog(list));
        Sky.Describe(to, list);
        shadows.Describe(to, list);
    }

    readonly record struct Features(bool Lit, bool Textured, bool Glossy, bool TwoSided, bool Blended, bool Hazy);
}
