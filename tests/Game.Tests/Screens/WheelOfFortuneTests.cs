/*
 * Drives the daily wheel screen through the test host and checks its angle, prizes, buttons, saved
 * day and way out. The constructor boots the menus and cuts the local video to half a second.
 * OpenWheel then sets the static screen names and opens the page, and SpinToStop presses the spin
 * button and steps frames until the state is Stopped. Members such as SegmentAt, Award and
 * SceneName come from the screen class through the static using. The save is shared static state,
 * so tests set the fields they depend on before opening the wheel.
 */
using BingoTrails.Engine;
using BingoTrails.Game.Tests.Progression;
using BingoTrails.Progression;
using BingoTrails.Scenes;
using BingoTrails.Screens;
using BingoTrails.Services;
using BingoTrails.UI;
using static BingoTrails.Screens.UI_WheelOfFortune;

namespace BingoTrails.Game.Tests.Screens;

public sealed class WheelOfFortuneTests : GameTestBase
{
    public WheelOfFortuneTests()
    {
        MenuScreens.Boot(Host);
        LocalAdSettings.Get().rewardedSeconds = 0.5f;
    }

    /// <summary>
    /// Asks for the page on each access, so after a second OpenWheel no test works with a reference
    /// held from the first.
    /// </summary>
    private static UI_WheelOfFortune Wheel => MenuScreens.Page<UI_WheelOfFortune>();

    /// <summary>
    /// The next screen is stood in and both static names are set before the wheel opens, so that
    /// quitting has a destination to load.
    /// </summary>
    private void OpenWheel(string next = SceneNames.Powerups)
    {
        MenuScreens.StandIn(Host, next);
        nextScreenName = next;
        GlobalUIController.screenName = SceneName;
        MenuScreens.Open(Host, SceneName);
    }

    private void SpinToStop()
    {
        Host.Press("ButtonSpin");
        // The 15 s limit turns a wheel that never stops into a failed test instead of an endless
        // loop.
        Assert.True(Host.StepUntil(() => Wheel.state == SpinState.Stopped, 15f), "the wheel never stopped");
    }

    /// <summary>
    /// Null, destroyed and inactive all count as not shown, so a false result does not tell a
    /// hidden button from a missing one.
    /// </summary>
    private static bool Shown(Button? b) => b != null && !b.IsDestroyed && b.SceneObject.ActiveInHierarchy;

    /// <summary>
    /// The twelve segments are 30 degrees wide and centred on multiples of 30, so segment 0 runs
    /// from 345 round to 15 and a lower edge belongs to the segment it opens. A negative angle
    /// wraps: -20 is 340, which lies between 315 and 345 and gives 11.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(14.9f, 0)]
    [InlineData(15f, 1)]
    [InlineData(44.9f, 1)]
    [InlineData(45f, 2)]
    [InlineData(344.9f, 11)]
    [InlineData(345f, 0)]
    [InlineData(359.9f, 0)]
    [InlineData(-20f, 11)]
    public void The_pointer_reads_the_segment_from_its_edges(float angle, int segment) => Assert.Equal(segment, SegmentAt(angle));

    [Fact]
    public void Opening_uses_up_the_day_and_quit_stays_hidden_until_the_wheel_stops_and_grants_what_it_shows()
    {
        // Clearing the last day first means the check after OpenWheel proves that opening alone,
        // before any spin, uses up the day.
        GameVars.bingo.saveState.dailyBingoNumberLastDay = 0;
        OpenWheel();
        Assert.False(GameVars.bingo.IsDailyBingoNumberAvailable());
        Assert.False(Shown(Wheel.buttonQuit));
        Assert.False(Wheel.popupGO!.ActiveSelf);

        // Idle, it turns slowly without ticking.
        float before = Wheel.angle;
        Host.Step(0.5f);
        // Half a second must turn the wheel by about 10 degrees, which is 20 degrees a second,
        // with one degree allowed either way.
        Assert.InRange(Wheel.angle - before, 9f, 11f);

        var save = GameVars.bingo.saveState;
        // Read before the press, because the prize is compared with the balance after the stop.
        int cash = save.cash;
        Host.Press("ButtonSpin");
        Assert.False(Shown(Wheel.buttonSpin));
        Assert.Equal(SpinState.FullSpeed, Wheel.state);
        Assert.True(Host.StepUntil(() => Wheel.state == SpinState.Slowing, 5f));
        Assert.False(Shown(Wheel.buttonQuit));
        Assert.True(Host.StepUntil(() => Wheel.state == SpinState.Stopped, 10f));

        Assert.True(Shown(Wheel.buttonQuit));
        Assert.False(Shown(Wheel.buttonSpin));
        Assert.Equal(1, Wheel.numSpinsDone);
        int seg = SegmentAt(Wheel.angle);
        Assert.Equal(seg, Wheel.currentSegment);
        int amount = Wheel.segRewardAmts[seg];
        Assert.Equal("x" + amount, Wheel.popupAmtText!.Value);
        Assert.Same(Wheel.typeSprites[(int)Wheel.segRewards[seg]], Wheel.popupImage!.Sprite);
        // The stopping place varies, so the balance can be checked only on runs that land on cash.
        if (Wheel.segRewards[seg] == RewardType.Cash) Assert.Equal(cash + amount, save.cash);
        // Reads the save file from disk, so a day index changed in memory but not yet written
        // would fail.
        var saved = File.ReadAllText(MenuScreens.SaveFile(Host));
        Assert.Contains($"\"dailyBingoNumberLastDay\":{GameVars_Bingo.GetUTCDayIndex()}", saved);
    }

    [Fact]
    public void Two_spins_from_the_same_angle_with_no_random_time_stop_in_the_same_place()
    {
        OpenWheel();
        // With no random time the stop depends on the start angle and the steps alone.
        Wheel.spinRandomTime = 0f;
        var stops = new List<float>();
        for (int i = 0; i < 2; i++)
        {
            // The first pass leaves the state at Stopped, so state and angle are both put back by
            // hand. Advance is then called directly with a fixed 1/60 s step, which repeats the
            // same float arithmetic and allows an exact comparison.
            Wheel.state = SpinState.Idle;
            Wheel.angle = 100f;
            Wheel.SpinPressed(Wheel.SceneObject);
            while (Wheel.state != SpinState.Stopped) Wheel.Advance(1f / 60f);
            stops.Add(Wheel.angle);
        }
        Assert.Equal(stops[0], stops[1]);
        // Guards against a wheel that never moved, which would also give two equal stops.
        Assert.NotEqual(100f, stops[0]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_bingo_prize_raises_both_quests_of_the_land_and_can_open_levels_on_both(int land)
    {
        var save = GameVars.bingo.saveState;
        save.questSetIndex = land;
        Award(RewardType.Bingo, 5);
        var bingos = new[] { save.numBingos, save.numBingos_path2, save.numBingos_path3, save.numBingos_path4 };
        // Land 0 raises the first two counters and land 1 the last two, by the full 5 each and not
        // by a share.
        Assert.Equal(land == 0 ? new[] { 5, 5, 0, 0 } : new[] { 0, 0, 5, 5 }, bingos);
        foreach (int path in new[] { 0, 1 })
        {
            save.questPathIndex = path;
            // Reads the count through the selected path, which shows that GetNumBingos picks one
            // of the two raised counters for either path index.
            Assert.Equal(5, GameVars.bingo.GetNumBingos());
        }
        Award(RewardType.Treasure, 2);
        Assert.Equal(2, save.numTreasureOwned);
    }

    [Fact]
    public void The_day_turns_at_midnight_utc_for_the_wheel()
    {
        // One second before midnight, so that adding a single second crosses into the next UTC
        // day.
        var clock = new FixedClock(new DateTimeOffset(2027, 3, 14, 23, 59, 59, TimeSpan.Zero));
        GameVars_Bingo.clock = clock;
        GameVars.bingo.saveState.dailyBingoNumberLastDay = 0;
        OpenWheel();
        int day = GameVars.bingo.saveState.dailyBingoNumberLastDay;
        // The index is the number of whole days in DateTime's tick count; the division drops the
        // time of day, so 23:59:59 still belongs to the 14th.
        Assert.Equal(new DateTime(2027, 3, 14).Ticks / TimeSpan.TicksPerDay, day);
        Assert.False(GameVars.bingo.IsDailyBingoNumberAvailable());
        clock.Now = clock.Now.AddSeconds(1);
        Assert.Equal(day + 1, GameVars_Bingo.GetUTCDayIndex());
        Assert.True(GameVars.bingo.IsDailyBingoNumberAvailable());
    }

    [Fact]
    public void A_video_gives_exactly_one_more_spin_and_a_failed_one_leaves_only_quit()
    {
        OpenWheel();
        SpinToStop();
        Assert.True(Shown(Wheel.buttonVideo));
        Host.Press("ButtonVideo");
        Assert.False(Shown(Wheel.buttonVideo));
        Assert.False(Wheel.popupGO!.ActiveSelf);
        Assert.True(Host.StepUntil(() => Shown(Wheel.buttonSpin), 3f), "the watched video gave no spin");
        SpinToStop();
        Assert.Equal(2, Wheel.numSpinsDone);
        Assert.False(Shown(Wheel.buttonVideo));
        Assert.False(Shown(Wheel.buttonSpin));
        Assert.True(Shown(Wheel.buttonQuit));

        // From here the video fails to display. The wheel is opened again so that the second spin
        // is once more on offer.
        LocalAdSettings.Get().rewardedDisplayFails = true;
        OpenWheel();
        SpinToStop();
        Host.Press("ButtonVideo");
        Host.Step(0.2f);
        // A null field and a search that includes inactive objects show that the button is gone
        // and not merely hidden, which Shown could not tell apart.
        Assert.Null(Wheel.buttonSpin);
        Assert.Null(SceneObject.FindIncludingInactive("ButtonSpin"));
        Assert.True(Shown(Wheel.buttonQuit));
    }

    [Fact]
    public void Without_a_video_there_is_no_second_spin()
    {
        // Set before the wheel opens, so no video can be ready when the wheel stops and the offer
        // stays hidden.
        LocalAdSettings.Get().rewardedFill = false;
        OpenWheel();
        SpinToStop();
        Assert.False(Shown(Wheel.buttonVideo));
        Assert.True(Shown(Wheel.buttonQuit));
    }

    [Fact]
    public void Quit_and_escape_after_the_stop_go_on_in_the_wheels_place_so_back_does_not_return_to_it()
    {
        GlobalUIController.screenStack.Push(SceneNames.LevelSelect);
        OpenWheel();
        Host.PressKey(KeyCode.Escape);
        Host.Step(0.5f);
        // Escape before the spin changes nothing: half a second later the wheel is still the
        // current screen.
        Assert.Equal(SceneName, GlobalUIController.screenName);
        SpinToStop();
        Host.PressKey(KeyCode.Escape);
        MenuScreens.WaitForScreen(Host, SceneNames.Powerups);
        // Only the entry pushed at the start remains. Had the wheel been pushed on leaving, Back
        // from the next screen would reopen it.
        Assert.Equal(new[] { SceneNames.LevelSelect }, GlobalUIController.screenStack);
    }
}
