/*
 * Lays a patch of hexagonal tiles with gaps in it over a second, lower layer, then adds two cats
 * partway through their clips, sky props and a camera. Build does it all in one pass under the
 * root it is given, and its local function Tile places and tints each hexagon. No round, floor or
 * pool takes part, so nothing here wears out or falls.
 */
namespace Quillmoor.Game.Minigames.Tiles;

/// <summary>The catalogue's picture: a cat outrunning a trail of red tiles, and another going through the floor.</summary>
static class TilesPoster
{
    [Resource("Posters/FallGuys_GamePlay")]
    static void Build(Node root)
    {
        (int Column, int Row)[] trail = [(-1, -1), (-1, 0), (-2, 1)];
        (int Column, int Row)[] holes = [(-2, 2), (-3, 3), (1, 0), (1, -1), (2, 0), (2, 3), (-3, -1)];
        for (var row = -3; row <= 4; row++)
        for (var column = -5; column <= 5; column++)
        {
            // Odd rows shift by half the 1.75 spacing so that the hexagons interlock. The test is
            // against 0 because -3 % 2 is -1 in C#, not 1.
            var place = new Vector3(1.75f * column + (row % 2 == 0 ? 0 : 0.875f), 0, 1.52f * row);
            // The lower layer comes before the hole check, so it also shows through the gaps.
            Tile(place + new Vector3(0, -7, 9), Cloudscape.Sherbets[2]);
            if (holes.Contains((column, row)))
                continue;
            var step = Array.IndexOf(trail, (column, row));
            // The added 50 keeps the remainder from going negative: the lowest corner, column -5
            // and row -3, gives -35 - 15 + 50 = 0. The tint is therefore 0, 0.2 or 0.4.
            var fresh = Palette.Tint(row > 1 ? Palette.Lilac : Palette.Yellow, (column * 7 + row * 5 + 50) % 3 * 0.2f);
            // A step of -1 means off the trail. On it, the blush grows with the index: 0.1, 0.45,
            // 0.8.
            Tile(place, step < 0 ? fresh : TileLook.Blush(0.1f + 0.35f * step));
        }
        Skins
            .All[0]
            .Spawn(root, new Vector3(-0.8f, TileShape.Top, -1.6f), Quaternion.Euler(0, 165, 0))
            ._animator.Play("Run", at: 0.2f);
        Skins
            .All[4]
            .Spawn(root, new Vector3(2.1f, -0.55f, -0.3f), Quaternion.Euler(0, 200, -14))
            ._animator.Play("Fall", at: 0.2f);
        root.Add("Balloon", Props.AirBalloon(Palette.Pink), new Vector3(5, -5, 20), scale: 0.8f);
        root.Add("Cloud", Props.Cloud(), new Vector3(-6, -4, 22));
        root.Add("Camera", at: new(0.3f, 3.4f, -6.3f), turn: new(23, 1, -5))
            .With(new Camera { FieldOfView = 39, Atmosphere = Cloudscape.Air });

        void Tile(Vector3 at, Color paint) => root.Add("Tile", TileShape.Hexagon.Mesh, at).Get<Visual>()!.Tint = paint;
    }
}
