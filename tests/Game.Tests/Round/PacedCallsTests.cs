using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.Scenes;

namespace BingoTrails.Game.Tests.Round;

[Collection("Engine")]
public sealed class PacedCallsTests
{
    /// <summary>How the test's player daubs: at once, a fixed time after each call, or never.</summary>
    private enum Player { AtOnce, Slow, Never }

    private const float SlowDelay = 3f; // longer than the very fast call interval below

    /// <summary>What a round leaves behind: its counts and every cell's state on every card.</summary>
    private sealed record Outcome(int Lines, int Keys, int Cash, int Pieces, int Tokens, int Daubs, int BallsCalled, string Cards);

    private static float interval, cap;

    private static (Outcome Outcome, List<float> CallTimes) PlayRound(Player player, bool waitForMe = false, bool autoDaub = false)
    {
        using var f = new RoundFixture(new QuickStart { powerupSelectMode = 0, powerups = new List<int> { 3, 0, 5 } }, () =>
        {
            GameVars.bingo.saveState.currentCallSpeedIndex = 3;
            PlayPreferences.Get().waitForMe = waitForMe;
            PlayPreferences.Get().autoDaub = autoDaub;
        });
        f.StepToPlay();
        var c = f.Controller;
        interval = c.ballsHolder!.GetTimeForNextBall();
        cap = PacedCallSettings.Get().waitForMeCapSeconds;
        var balls = c.ballsHolder!;
        var calledAt = new Dictionary<int, float>();
        var callTimes = new List<float>();
        float clock = 0;
        while (c.goalState == 0 && clock < 600f)
        {
            foreach (var ball in balls.ballsInRack)
                if (calledAt.TryAdd(ball.ballNumberIndex, clock)) callTimes.Add(clock);
            foreach (var card in c.bingoCards)
                foreach (var cell in card.cardNumbers)
                {
                    if (cell.isDaubed || !calledAt.TryGetValue(cell.cardNumberIndex, out var at)) continue;
                    bool due = player == Player.AtOnce || (player == Player.Slow && clock - at >= SlowDelay);
                    if (due) cell.DoPress(false);
                }
            f.Host.Frame();
            clock += 1f / 60f;
        }
        Assert.NotEqual(0, c.goalState);
        var cards = string.Join("|", c.bingoCards.Select(card =>
            card.numBingosCollected + ":" + string.Concat(card.cardNumbers.Select(n => n.isDaubed ? (n.isBingoMarked ? 'B' : 'x') : '.'))));
        var outcome = new Outcome(c.levelLines, c.levelKeys, c.levelCash, c.levelPuzzlePieces, c.levelLandTokens, c.levelDaubs,
            c.numBallsStartedWith - c.numBallsRemaining, cards);
        return (outcome, callTimes);
    }

    [Fact]
    public void Auto_daub_and_wait_for_me_with_a_slow_player_end_the_seeded_round_as_a_player_who_daubs_at_once()
    {
        var atOnce = PlayRound(Player.AtOnce).Outcome;
        Assert.True(atOnce.Lines > 0 && atOnce.Daubs > 10, $"a weak round to compare: {atOnce}");
        Assert.Equal(atOnce, PlayRound(Player.Never, autoDaub: true).Outcome);
        Assert.Equal(atOnce, PlayRound(Player.Slow, waitForMe: true).Outcome);
        Assert.Equal(atOnce, PlayRound(Player.AtOnce, waitForMe: true, autoDaub: true).Outcome);
        // Without the wait the same slow player falls behind the calls and the round ends otherwise.
        Assert.NotEqual(atOnce, PlayRound(Player.Slow).Outcome);
    }

    [Fact]
    public void Wait_for_me_holds_a_call_until_the_player_has_daubed_never_longer_than_its_cap_and_not_at_all_for_a_quick_player()
    {
        var (_, quick) = PlayRound(Player.AtOnce, waitForMe: true);
        var (_, never) = PlayRound(Player.Never, waitForMe: true);
        var (_, slow) = PlayRound(Player.Slow, waitForMe: true);
        var (_, plain) = PlayRound(Player.Never);
        Assert.Equal((2f, 4f), (interval, cap));
        var gaps = (List<float> t) => t.Zip(t.Skip(1), (a, b) => b - a).ToList();
        const float frame = 0.05f; // a call lands on a fixed step, seen on the next frame
        Assert.All(gaps(quick), g => Assert.InRange(g, interval - frame, interval + frame));
        // A player who never daubs meets a full hold after the first call that leaves something to daub, never more.
        Assert.All(gaps(never), g => Assert.InRange(g, interval - frame, interval + cap + frame));
        Assert.Contains(gaps(never), g => g > interval + cap - frame);
        // A held call goes out as soon as the last called number is daubed, not at the cap.
        Assert.All(gaps(slow), g => Assert.InRange(g, interval - frame, SlowDelay + frame));
        Assert.Contains(gaps(slow), g => g > SlowDelay - frame);
        Assert.Equal(plain.Count, never.Count);
        Assert.True(never[^1] - never[0] <= plain[^1] - plain[0] + (never.Count - 1) * (cap + frame));
    }
}
