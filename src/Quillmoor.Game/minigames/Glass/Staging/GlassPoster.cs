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
            var row = root.Add("Row", at: new(0, 0, (i - 1) * BridgeModel.Spacing));
            BridgeModel.AddPanes(row);
            row.Children[i is 0 or 1 or 3 ? 0 : 1].Find("Highlight")!.Get<Visual>()!.Material = BridgeModel.Lit;
            row.Children[1].Active = i != 1;
        }
        Skins
            .All[0]
            .Spawn(root, new Vector3(-1.2f, 0.8f, -1), Quaternion.Euler(0, 165, 0))
            ._animator.Play("Jump", at: 0.3f);
        Skins.All[4].Spawn(root, new Vector3(1.6f, -0.6f, 0), Quaternion.Euler(0, 195, 12))._animator.Play("Fall");
        root.Add("Camera", at: new(0, 4.2f, -7.6f), turn: new(21, 0, 0))
            .With(new Camera { FieldOfView = 42, Atmosphere = GlassHall.Light });
    }
}
