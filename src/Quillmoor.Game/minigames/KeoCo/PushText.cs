namespace Quillmoor.Game.Minigames.TugOfWar;

/// <summary>A word of encouragement that pops up, rises and fades each time it is shown.</summary>
public sealed class PushText : Component
{
    protected override void OnEnable()
    {
        (Node.LocalScale, Node.Group.Alpha) = (new(0.4f), 1);
        Node.ScaleTo(1, 0.2f).Eased(Ease.OutBack);
        Node.Rect.MoveAnchoredTo(Axis.Y, G8_GameManager.PushTextY + 260, 0.75f).Linear();
        Node.Group.FadeTo(0, 0.25f).Delayed(0.5f);
    }

    // Once the match is decided there is nothing left to cheer the pull on for.
    protected override void OnLateFrame()
    {
        if (G8_GameManager.Ins?.IsDecided == true)
            Node.Group.Alpha = 0;
    }
}
