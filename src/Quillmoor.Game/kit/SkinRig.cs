namespace Quillmoor.Game;

/// <summary>
/// Builds the <see cref="PlayerSkinManager"/> rigs of the stand-alone scenes from the cat's skins. The rig shows its
/// entry 0 when it is created, so each character's list starts with the look it should wear.
/// </summary>
public static class SkinRig
{
    /// <summary>The skin that the player has chosen; -1 where there is no record, as on a bare test stage.</summary>
    public static int PlayerSkin => DataManager.ins?.playerData.idSkin ?? -1;

    /// <summary>A skin for one rival, at random but never the player's, so that the marker is never the only cue.</summary>
    public static int RivalSkin()
    {
        if (PlayerSkin < 0)
            return Chance.Range(0, Skins.All.Count);
        var id = Chance.Range(0, Skins.All.Count - 1);
        return id >= PlayerSkin ? id + 1 : id;
    }

    /// <summary>
    /// Skins for <paramref name="count"/> rivals: never the player's, and all different from each other while there are
    /// enough, so that the player finds their own cat at a glance.
    /// </summary>
    public static int[] RivalSkins(int count)
    {
        var others = Enumerable.Range(0, Skins.All.Count).Where(id => id != PlayerSkin).ToList();
        var picked = new int[count];
        for (var i = 0; i < count; i++)
        {
            if (i % others.Count == 0)
                Chance.Shuffle(others);
            picked[i] = others[i % others.Count];
        }
        return picked;
    }

    extension(Node character)
    {
        /// <summary>
        /// Hangs the cat in each of <paramref name="skins"/> under the character, with the parts that the rules reach for,
        /// and a manager that keeps exactly one of them on, entry 0 first.
        /// </summary>
        /// <param name="hammer">The prop for the right paw, if the character swings one.</param>
        public PlayerSkinManager AddSkinRig(
            IReadOnlyList<int> skins,
            bool isUser,
            bool outline = false,
            Template? hammer = null
        )
        {
            var bodies = new SprunkiSkin?[skins.Count];
            for (var i = 0; i < skins.Count; i++)
            {
                var cat = Skins.All[skins[i]].Spawn(character);
                cat.obj_mark.Active = isUser;
                bodies[i] = cat.Node.With(
                    new SprunkiSkin
                    {
                        animator = cat._animator,
                        chickenHolder = cat.Node.Find("Hips")?.Add("Chicken holder", at: new(0, 0.5f, 0.45f)),
                        hipTransform = cat.Node.Find("Hips"),
                        hammer = hammer?.Spawn(cat.weaponTrans),
                    }
                );
            }
            return character.With(
                new PlayerSkinManager
                {
                    isUser = isUser,
                    listSkin = bodies,
                    isAddOutline = outline,
                }
            );
        }
    }
}
