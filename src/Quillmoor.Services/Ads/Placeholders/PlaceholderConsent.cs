namespace Quillmoor.Services;

/// <summary>Asks the consent question once, and keeps the answer in the preferences.</summary>
/// <param name="required">Where no form is required, consent counts as given unless it was once refused.</param>
public sealed class PlaceholderConsent(bool required) : IAdConsent
{
    /// <summary>Holds 1 for yes and 0 for no.</summary>
    public const string AnswerKey = "AdConsent";

    public bool HasConsent => Prefs.GetInt(AnswerKey, required ? 0 : 1) == 1;

    public bool CanRequestAds => !required || Prefs.Has(AnswerKey);

    public void Update(Action<AdError?> updated) => MainThread.Post(() => updated(null));

    public void ShowFormIfRequired(Action<AdError?> dismissed)
    {
        if (CanRequestAds)
        {
            dismissed(null);
            return;
        }
        ConsentFormLook.Show(agreed =>
        {
            Prefs.SetInt(AnswerKey, agreed ? 1 : 0);
            dismissed(null);
        });
    }
}
