namespace Quillmoor.Engine;

/// <summary>A button that flips between two looks.</summary>
public sealed class Toggle : Button
{
    public required Node OnLook { get; init; }
    public Node? OffLook { get; init; }

    /// <summary>Runs when the player flips it, not when code sets <see cref="IsOn"/>.</summary>
    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    protected override void OnCreate() => Refresh();

    protected override void OnClick()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
        base.OnClick();
    }

    void Refresh()
    {
        OnLook?.Active = IsOn;
        OffLook?.Active = !IsOn;
    }
}
