/*
 * Checks how a consent configuration turns into the two recorded events that carry it to
 * attribution and analytics. Config builds a configuration, Cases pairs each one with its expected
 * flags, and the theory sends it through MaxSDKHandler and reads the events back from the host's
 * data path. The analytics answers are then compared with the flags found in the sharing event, so
 * the two must agree.
 */
using BingoTrails.Services;

namespace BingoTrails.Game.Tests.Services;

/// <summary>The consent the player's region and recorded answers call for, as attribution and analytics receive it.</summary>
public sealed class ConsentTests : GameTestBase
{
    /// <summary>
    /// The letter at index n answers purpose n + 1, so "yny-" means yes, no, yes and no answer; a
    /// character other than y or n counts as unanswered.
    /// </summary>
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
        MaxSDKHandler.SendConsentAnalytics(config);
        var events = AdEvent.Read(Host.DataPath);
        // SingleOrDefault gives null when no such event was written and throws on a second one, so
        // a duplicate fails here too.
        var sharing = events.SingleOrDefault(e => e.Event == "third_party_sharing");
        var consent = events.SingleOrDefault(e => e.Event == "consent");
        if (eeaPersonalisationUserData == null)
        {
            Assert.Null(sharing);
            Assert.Null(consent);
            return;
        }
        var s = sharing!.Params;
        Assert.Equal(eeaPersonalisationUserData, $"{s["eea"]},{s["ad_personalization"]},{s["ad_user_data"]}");
        static string Granted(string flag) => flag == "1" ? "granted" : "denied";
        // Both storage answers follow ad_user_data: for "1,0,1" they are granted while
        // ad_personalization is denied.
        var c = consent!.Params;
        Assert.Equal(
            (Granted(s["ad_user_data"]), Granted(s["ad_personalization"]), Granted(s["ad_user_data"]), Granted(s["ad_user_data"])),
            (c["ad_user_data"], c["ad_personalization"], c["ad_storage"], c["analytics_storage"]));
    }
}
