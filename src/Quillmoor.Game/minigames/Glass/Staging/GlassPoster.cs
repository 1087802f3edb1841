/*
 * Composes a still of the game from the real hall, panes and cats, so changes to those alter the
 * picture too. Rows and poses are fixed by index, with no game managers involved.
 */
namespace Quillmoor.Game.Minigames.GlassGame3;

/// <summary>The catalogue's picture: one cat leaping for a lit pane, another finding out about the other.</summary>
static class GlassPoster
{
    [Resource("Posters/Glass")]
    static void Build(Node root)
    {
        GlassHall.Build(root);
        for (var i = 0; i < 6; i++)
        {
            // Rows run from one behind the origin to four ahead of it.
            var row = root.Add("Row", at: new(0, 0, (i - 1) * BridgeModel.Spacing));
            BridgeModel.AddPanes(row);
            row.Children[i is 0 or 1 or 3 ? 0 : 1].Find("Highlight")!.Get<Visual>()!.Material = BridgeModel.Lit;
            // Row 1, at z 0, loses its second pane, which leaves the gap for the falling cat.
            row.Children[1].Active = i != 1;
        }
        Skins
            .All[0]
            .Spawn(root, new Vector3(-1, 0.7f, -1.9f), Quaternion.Euler(0, 165, 0))
            ._animator.Play("Jump", at: 0.3f);
        Skins.All[4].Spawn(root, new Vector3(1.5f, -0.2f, -0.6f), Quaternion.Euler(0, 195, 12))._animator.Play("Fall");
        root.Add("Camera", at: new(0, 3.3f, -6.2f), turn: new(17, 0, 0))
            .With(new Camera { FieldOfView = 42, Atmosphere = GlassHall.Light });
    }
}
