namespace BingoTrails.Services;

/// <summary>Where the consent rules of the player's region come from, as the ad client reports it.</summary>
public enum ConsentFlowUserGeography { Unknown = 0, Gdpr = 1, Other = 2 }

/// <summary>An answer in the consent strings: given, refused, or none recorded.</summary>
public enum ConsentAnswer { None, Yes, No }

/// <summary>What the ad client reports when it has initialised: the region and the player's recorded consent.</summary>
public sealed class SdkConfiguration
{
    /// <summary>The additional-consent provider whose answer decides the regulated case.</summary>
    public const int AdditionalConsentProvider = 2822;

    public ConsentFlowUserGeography consentFlowUserGeography;
    public ConsentAnswer additionalConsent;
    /// <summary>Answers for the consent purposes 1 to 4, at indices 0 to 3.</summary>
    public ConsentAnswer[] purposeConsents = new ConsentAnswer[4];

    public ConsentAnswer PurposeConsent(int purpose) =>
        purpose >= 1 && purpose <= purposeConsents.Length ? purposeConsents[purpose - 1] : ConsentAnswer.None;
}
