using BingoTrails.Services;

namespace BingoTrails.Game.Tests.Services;

/// <summary>The consent the player's region and recorded answers call for, as attribution and analytics receive it.</summary>
public sealed class ConsentTests : GameTestBase
{
    private sealed class Recorder : IAttributionClient, IConsentClient
    {
        public IReadOnlyDictionary<string, string>? Sharing;
        public (bool, bool, bool, bool)? Consent;
        public void Start() { }
        public void SetPartnerSharing(IReadOnlyDictionary<string, string> options) => Sharing = options;
        public void TrackAdRevenue(string source, double revenue, string currency, string network, string adUnit, string placement) { }
        public void SetConsent(bool adUserData, bool adPersonalization, bool adStorage, bool analyticsStorage) =>
            Consent = (adUserData, adPersonalization, adStorage, analyticsStorage);
    }

    private static SdkConfiguration Config(ConsentFlowUserGeography geography, ConsentAnswer additional, string purposes) => new()
    {
        consentFlowUserGeography = geography,
        additionalConsent = additional,
        purposeConsents = purposes.Select(c => c switch { 'y' => ConsentAnswer.Yes, 'n' => ConsentAnswer.No, _ => ConsentAnswer.None }).ToArray(),
    };

    public static TheoryData<SdkConfiguration, string?> Cases => new()
    {
        // Regulated, the additional consent given, purposes 1 and 3 given but 2 refused.
        { Config(ConsentFlowUserGeography.Gdpr, ConsentAnswer.Yes, "yny-"), "1,0,1" },
        { Config(ConsentFlowUserGeography.Gdpr, ConsentAnswer.Yes, "yyny"), "1,1,0" },
        { Config(ConsentFlowUserGeography.Gdpr, ConsentAnswer.No, "yyyy"), "1,0,0" },
        { Config(ConsentFlowUserGeography.Gdpr, ConsentAnswer.None, "yyyy"), "1,0,0" },
        { Config(ConsentFlowUserGeography.Unknown, ConsentAnswer.None, "----"), "0,1,1" },
        { Config(ConsentFlowUserGeography.Other, ConsentAnswer.No, "nnnn"), "0,1,1" },
        { Config((ConsentFlowUserGeography)7, ConsentAnswer.Yes, "yyyy"), null },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Partner_sharing_and_analytics_consent_follow_the_region_and_the_answers(SdkConfiguration config, string? eeaPersonalisationUserData)
    {
        var recorder = new Recorder();
        ServiceClients.Attribution = recorder;
        ServiceClients.Consent = recorder;
        MaxSDKHandler.SendConsentAnalytics(config);
        if (eeaPersonalisationUserData == null)
        {
            Assert.Null(recorder.Sharing);
            Assert.Null(recorder.Consent);
            return;
        }
        var s = recorder.Sharing!;
        Assert.Equal(eeaPersonalisationUserData, $"{s["eea"]},{s["ad_personalization"]},{s["ad_user_data"]}");
        bool personalisation = s["ad_personalization"] == "1", userData = s["ad_user_data"] == "1";
        Assert.Equal((userData, personalisation, userData, userData), recorder.Consent);
    }
}
