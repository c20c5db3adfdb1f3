namespace BingoTrails.Services;

/// <summary>The analytics and crash-report collection and the consent they run under.</summary>
public interface IConsentClient
{
    /// <summary>Switches analytics collection on with the four consent values, and crash-report collection on.</summary>
    void SetConsent(bool adUserData, bool adPersonalization, bool adStorage, bool analyticsStorage);
}
