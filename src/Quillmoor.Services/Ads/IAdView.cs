namespace Quillmoor.Services;

/// <summary>A banner or medium rectangle, lying over the game. It is made hidden, at the bottom centre.</summary>
public interface IAdView : IAd
{
    event Action Expanded;
    event Action Collapsed;

    Color Background { set; }

    /// <summary>Sets an option of the next load; null takes it back.</summary>
    void SetOption(string name, string? value);

    /// <summary>Places the top left corner, in density-independent units from the screen's top left.</summary>
    void MoveTo(Vector2 corner);

    void Show();

    void Hide();
}
