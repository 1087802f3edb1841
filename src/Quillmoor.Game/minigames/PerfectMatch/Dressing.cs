namespace Quillmoor.Game.Minigames.PerfectMatch;

/// <summary>Puts a cat of the skin rig on a character's body node, on a ragdoll that follows its moves.</summary>
static class Dressing
{
    public static (PlayerSkinManager Skins, PerfectMatch_CopyMotion Motion) Dress(
        Node body,
        Body root,
        int skin,
        bool isUser
    ) =>
        World.Build(() =>
        {
            var skins = body.AddSkinRig([skin], isUser, outline: isUser);
            if (isUser)
                skins.ReloadOutline(true, 0);
            var cat = skins.listSkin[0]!.Node.Get<CharSkin>()!;
            // The player's arrow rides on its root, which the ragdoll leaves behind as it falls.
            cat.obj_mark.Active = false;
            var ragdoll = CatRagdoll.Of(cat);
            return (skins, body.With(new PerfectMatch_CopyMotion { Ragdoll = ragdoll, Root = root }));
        });

    public static Animator Animator(this PlayerSkinManager skins) => skins.curSkin!.animator;
}
