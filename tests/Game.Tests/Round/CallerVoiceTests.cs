using BingoTrails.Progression;

namespace BingoTrails.Game.Tests.Round;

/// <summary>The caller's voice follows the language where the game has one; every other language hears the first.</summary>
public sealed class CallerVoiceTests : GameTestBase
{
    [Theory]
    [InlineData(Localization_Language.English, "english")]
    [InlineData(Localization_Language.German, "german")]
    [InlineData(Localization_Language.French, "french")]
    [InlineData(Localization_Language.Spanish, "spanish")]
    [InlineData(Localization_Language.Portuguese, "portuguese")]
    [InlineData(Localization_Language.Russian, "english")]
    [InlineData(Localization_Language.Italian, "english")]
    [InlineData(Localization_Language.Korean, "english")]
    [InlineData(Localization_Language.Max, "english")]
    public void The_voice_of_the_language_is_read_at_each_call(Localization_Language language, string voice)
    {
        var db = GlobalDatabase.GetAsset().bingoGlobalDatabase;
        GameVars.SetCurrentLanguage(Localization_Language.German);
        Assert.Contains("/german/", db.GetCallerSFX()!.numbers[0]);
        // A change of language mid-round is heard at the next call.
        GameVars.SetCurrentLanguage(language);
        var caller = db.GetCallerSFX()!;
        Assert.Equal(75, caller.numbers.Count);
        Assert.All(caller.numbers, n => Assert.Contains("/" + voice + "/", n));
    }
}
