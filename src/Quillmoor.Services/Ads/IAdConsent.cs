namespace Quillmoor.Services;

/// <summary>Asks for, and remembers, the player's consent to personalised ads. Answers come on the main thread.</summary>
public interface IAdConsent
{
    bool HasConsent { get; }

    /// <summary>True once the question is settled either way: a refusal still allows ads that are not personalised.</summary>
    bool CanRequestAds { get; }

    /// <summary>Finds out whether the form is needed; the answer is null unless that failed.</summary>
    void Update(Action<AdError?> updated);

    void ShowFormIfRequired(Action<AdError?> dismissed);
}
