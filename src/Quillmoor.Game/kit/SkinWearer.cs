namespace Quillmoor.Game;

/// <summary>The base of every minigame character: it wears a skin and changes move by trigger.</summary>
public class SkinWearer : Component
{
    CharSkin? worn;

    public CharSkin _charSkin => worn ?? throw new InvalidOperationException($"{Node} wears no skin yet.");
    public Animator anim => _charSkin._animator;

    /// <summary>The skin's root: what turns to face the way the character goes.</summary>
    public Node tran_Rotate => _charSkin._transform;

    /// <summary>The id of the worn skin, or -1 before the first.</summary>
    public int currentSkin { get; private set; } = -1;

    /// <summary>The trigger last set through <see cref="ChangeAnim"/>.</summary>
    public string currentAnim { get; private set; } = "";

    /// <summary>What the skin hangs on.</summary>
    protected virtual Node SkinParent => Node;

    /// <summary>Puts on a skin, unless it is the one worn, and says whether it did. The current move goes on.</summary>
    public bool Wear(int id, bool marked = false)
    {
        if (id == currentSkin)
            return false;
        var skin = Skins.All[id].Spawn(SkinParent);
        worn.Live?.Node.Hidden().Remove();
        (worn, currentSkin) = (skin, id);
        skin.obj_mark.Active = marked;
        anim.Event += OnAnimationEvent;
        if (currentAnim != "")
            anim.SetTrigger(currentAnim);
        return true;
    }

    /// <summary>Dresses a rival: any skin but the player's.</summary>
    public void WearRandom() => Wear(SkinRig.RivalSkin());

    /// <summary>Sets a trigger unless it is the one last set, so it can be called every frame.</summary>
    public virtual void ChangeAnim(string newAnim)
    {
        if (newAnim == currentAnim)
            return;
        worn?._animator.ResetTrigger(currentAnim);
        currentAnim = newAnim;
        worn?._animator.SetTrigger(newAnim);
    }

    /// <summary>Lets the next <see cref="ChangeAnim"/> fire whatever it is.</summary>
    public void ResetAnim() => currentAnim = "";

    /// <summary>The runs raise "FootL" and "FootR" as each paw comes down.</summary>
    protected virtual void OnAnimationEvent(string name) { }
}
