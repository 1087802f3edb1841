namespace Quillmoor.Game.Minigames.Walls;

/// <summary>What is painted over the court for a moment.</summary>
public static class WallMarks
{
    /// <summary>A green ring with a spark of light in it: the safe cell.</summary>
    public static readonly Template Marker = new(
        "Marker",
        root =>
        {
            root.Add(
                "Ring",
                new Model(
                    Shape.Mesh(s =>
                    {
                        s.Ring(0.55f, 0.8f, 0, Palette.Green.Lighter(0.2f));
                        s.Ring(0.8f, 0.88f, 0, Palette.White);
                        s.Disc(0.55f, Palette.Green.Lighter(0.6f));
                    }),
                    Material.Unlit
                )
            );
            root.Add("Star", Props.Star(), at: new(0, 0.6f, 0), scale: 0.5f).With(new LuonLach_Rotation());
        }
    );
}
