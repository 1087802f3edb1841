namespace Quillmoor.Game;

/// <summary>The parts of a plain skin card, whose button only clicks.</summary>
public sealed class Card_Skin : Component
{
    public int idCard { get; init; }
    public Image? image_BG { get; init; }
    public Image? image_Avatar { get; init; }
    public Node? obj_LockIcon { get; init; }
    public Node? obj_Selecting { get; init; }
    public Node? obj_Wearing { get; init; }

    public void Btn_Select() => SoundManager.PlayClickUI();
}
