using System.Runtime.CompilerServices;

namespace Quillmoor.Game;

/// <summary>
/// The toy box's common props. Each stands on y = 0 with its front toward -z, where the camera usually is. Stand one alone
/// with <c>scene.Add("Tree", Props.Tree())</c>, or merge it into scenery with <c>s.Add(Props.Tree(), at: ...)</c>.
/// Merging keeps only the colours, so lamps that are to shine stand alone.
/// </summary>
public static partial class Props
{
    static readonly Material Gleaming = new() { Glow = 0.3f, Gloss = 0.6f };
    static readonly Material Airy = new() { Glow = 0.4f };
    static readonly Dictionary<(string, object?), Model> Stock = [];

    // Equal props share one model, so they are built once and drawn together.
    static Model Made(
        object? variant,
        Action<Shape> build,
        Material? material = null,
        [CallerMemberName] string name = ""
    ) => Stocked(variant, () => new Model(Shape.Mesh(build), material ?? Material.Default), name);

    static Model Stocked(object? variant, Func<Model> make, [CallerMemberName] string name = "") =>
        Stock.TryGetValue((name, variant), out var model) ? model : Stock[(name, variant)] = make();

    /// <summary>One paint, deeper toward the ground and sunnier on top.</summary>
    static Coat Sunlit(Color paint) => Coat.Gradient(Palette.Shade(paint, 0.22f), Palette.Tint(paint, 0.14f));

    static Color FestiveAt(int index) => Palette.Festive[index % Palette.Festive.Count];
}
