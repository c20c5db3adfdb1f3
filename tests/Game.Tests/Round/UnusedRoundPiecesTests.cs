/*
 * Covers the lotto ticket by replaying its shuffle from the same random seed and comparing the
 * numbers and texts, and the more-balls offer by letting a round start and then calling its result
 * callback directly.
 */
using BingoTrails.Engine;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Scenes;

namespace BingoTrails.Game.Tests.Round;

/// <summary>The two round pieces that take no part in play: the head-up display's more-balls offer and the lotto ticket.</summary>
[Collection("Engine")]
public sealed class UnusedRoundPiecesTests
{
    [Fact]
    public void The_lotto_ticket_shows_the_first_five_of_0_to_89_shuffled_with_1000_swaps_and_five_goes()
    {
        using var host = new HeadlessHost();
        GameBoot.Boot(host.Runtime);
        GlobalRandom.InitState(1234);
        var expected = Enumerable.Range(0, 90).ToList();
        OvUtils.Shuffle(expected, 1000);
        // Seeding again rewinds the generator, so the card's shuffle must repeat the one made
        // above. Any other draw from GlobalRandom before the card shuffles would break the match.
        GlobalRandom.InitState(1234);
        SceneManager.LoadScene(TestSceneLottoCardBuilder.SceneName);
        host.Step(0.1f);

        var card = SceneObject.FindObjectOfType<LottoCard>()!;
        // The first five numbers match only if the scene shuffles the same 90 values with the same
        // 1000 swaps.
        Assert.Equal(expected.Take(5), card.numbers);
        Assert.True(card.cardGO!.ActiveSelf);
        Assert.Equal(expected.Take(5).Select(n => n.ToString()), card.numberTexts.Select(t => t!.Value));
        Assert.Equal("5", card.numGoesText!.Value);
    }

    [Fact]
    public void The_displays_more_balls_offer_hides_itself_and_only_logs_a_success()
    {
        using var round = new RoundFixture();
        round.Host.Step(0.5f);
        var offer = HUDControllerScript.Script!.hud_bingo!.moreBallsOffer!;
        Assert.False(offer.mainGO!.ActiveSelf);
        Assert.False(offer.watchVideoGO!.ActiveSelf);
        var log = Log.StartCapture();
        offer.SuccessOrFailCallback(false, "false");
        offer.SuccessOrFailCallback(true, "true");
        // Two calls leave one line, so the failed result logs nothing.
        Assert.Equal(new[] { "More Balls Offer Success" }, log);
    }
}
