namespace Quillmoor.Services;

/// <summary>
/// An ad that covers the game. <see cref="Show"/> leads either to <see cref="DisplayFailed"/> or, in this order,
/// to <see cref="Displayed"/>, <see cref="IAd.Paid"/>, <see cref="Rewarded"/> if earned, and <see cref="Closed"/>.
/// </summary>
public interface IFullScreenAd : IAd
{
    event Action Displayed;
    event Action<AdError> DisplayFailed;
    event Action Rewarded;
    event Action Closed;

    bool IsReady { get; }

    void Show();
}
