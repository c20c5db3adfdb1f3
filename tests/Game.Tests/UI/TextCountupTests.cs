/*
 * Checks texts that count towards a target, one step per frame, and the panel that starts several
 * of them in turn. Most tests create a count-up with Countup, give it a target through Init or
 * InitUsingVariable, and let Run collect the texts until they settle. InitUsingVariable looks up
 * its target by name among the static results fields, so those must be filled before it is called.
 */
using BingoTrails.Engine;
using BingoTrails.Presentation;
using BingoTrails.Progression;
using BingoTrails.Round;
using BingoTrails.UI;

namespace BingoTrails.Game.Tests.UI;

public sealed class TextCountupTests : GameTestBase
{
    /// <summary>A count-up on a text, started (its first frame run) and ready to be given a target.</summary>
    private UI_TextCountup Countup(UI_TextCountup.Format format, string variable = "", string outOf = "")
    {
        var o = new SceneObject("Countup", ui: true);
        var text = o.AddComponent<Text>();
        var countup = o.AddComponent<UI_TextCountup>(c =>
        {
            c.text = text;
            c.format = format;
            c.variable = variable;
            c.outOfVariable = outOf;
        });
        // The component gets its first frame here, before any target exists, so that start-up work
        // cannot overwrite what a test sets afterwards.
        Host.Frame();
        return countup;
    }

    /// <summary>The text after each frame until it has held still for a few frames.</summary>
    private List<string> Run(UI_TextCountup countup)
    {
        var shown = new List<string>();
        int still = 0;
        // The limit of 200 frames ends the loop for a text that never settles. A settled text
        // needs three repeats in a row, and any change sets the count back to zero.
        while (still < 3 && shown.Count < 200)
        {
            Host.Frame();
            var now = countup.text!.Value;
            still = shown.Count > 0 && shown[^1] == now ? still + 1 : 0;
            shown.Add(now);
        }
        // Drops the three repeats that ended the loop: frames showing 1, 2, 2, 2, 2 come back as
        // 1, 2.
        return shown.Take(shown.Count - 3).ToList();
    }

    /// <summary>
    /// Counts run down as well as up. From 20050 to 3 the gap of 20047 allows a step of 10000, and
    /// so does the next gap of 10047, which gives 50; tens then lead to 10, and the last 7 go by
    /// ones. The Cardinal layout shows one more than the value, so its first step to 1 reads "2nd".
    /// </summary>
    public static TheoryData<UI_TextCountup.Format, int, int, string[]> IntCounts => new()
    {
        { UI_TextCountup.Format.Integer, 0, 250, new[] { "100", "200", "210", "220", "230", "240" }.Concat(Enumerable.Range(241, 10).Select(i => i.ToString())).ToArray() },
        { UI_TextCountup.Format.Integer, 0, 5, new[] { "1", "2", "3", "4", "5" } },
        // Each gap closes by the largest step it exceeds: exactly 100 left goes by tens, exactly 10 by ones.
        { UI_TextCountup.Format.Integer, 0, 2500, new[] { "1000", "2000", "2100", "2200", "2300", "2400" }.Concat(Enumerable.Range(241, 9).Select(i => (i * 10).ToString())).Concat(Enumerable.Range(2491, 10).Select(i => i.ToString())).ToArray() },
        { UI_TextCountup.Format.Integer, 20050, 3, new[] { "10050", "50", "40", "30", "20", "10", "9", "8", "7", "6", "5", "4", "3" } },
        { UI_TextCountup.Format.Cash, 0, 12, new[] { "$10", "$11", "$12" } },
        { UI_TextCountup.Format.IntMultiplier, 0, 3, new[] { "x1", "x2", "x3" } },
        { UI_TextCountup.Format.Cardinal, 0, 3, new[] { "2nd", "3rd", "4th" } },
    };

    [Theory]
    [MemberData(nameof(IntCounts))]
    public void Integer_layouts_step_once_a_frame(UI_TextCountup.Format format, int from, int to, string[] expected)
    {
        var countup = Countup(format);
        countup.Init(from, to);
        Assert.Equal(expected, Run(countup));
    }

    /// <summary>
    /// From 0 to 12.5 the steps are 10, then 1 twice, and the remaining 0.5 is closed at once, so
    /// the end is hit without overshoot.
    /// </summary>
    [Theory]
    [InlineData(OvUtils.TimeStringFormat.Format_0_0, new[] { "10.0", "11.0", "12.0", "12.5" })]
    [InlineData(OvUtils.TimeStringFormat.Format_0_00_0, new[] { "0:10.0", "0:11.0", "0:12.0", "0:12.5" })]
    public void A_time_counts_in_float_steps_to_its_exact_end(OvUtils.TimeStringFormat layout, string[] expected)
    {
        var countup = Countup(UI_TextCountup.Format.TimeFloat);
        countup.timeStringFormat = layout;
        countup.Init(0f, 12.5f);
        Assert.Equal(expected, Run(countup));
    }

    [Fact]
    public void A_count_already_at_its_target_writes_once_on_its_first_frame_and_then_leaves_the_text_alone()
    {
        var countup = Countup(UI_TextCountup.Format.Integer);
        countup.text!.Value = "before";
        countup.Init(5, 5);

        Host.Frame();
        Assert.Equal("5", countup.text.Value);
        // A foreign text shows whether the count still writes: it must survive the following
        // frames although active stays true.
        countup.text.Value = "elsewhere";
        Host.Step(0.2f);

        Assert.Equal("elsewhere", countup.text.Value);
        Assert.True(countup.active);
    }

    [Fact]
    public void Both_text_fields_receive_the_text()
    {
        var countup = Countup(UI_TextCountup.Format.Integer);
        countup.tmProText = new SceneObject("Rich", ui: true).AddComponent<Text>();
        countup.Init(0, 2);
        Host.Step(0.1f);
        Assert.Equal("2", countup.text!.Value);
        Assert.Equal("2", countup.tmProText.Value);
        countup.ClearText();
        Assert.Equal("", countup.text.Value);
        Assert.Equal("", countup.tmProText.Value);
    }

    [Fact]
    public void Out_of_reads_both_results_fields_and_shows_1_of_10_first_and_7_of_10_at_the_end()
    {
        LevelCompleteStats.levelKeys = 7;
        LevelCompleteStats.levelPuzzlePieces = 10;
        var countup = Countup(UI_TextCountup.Format.IntOutOfInt, "levelKeys", "levelPuzzlePieces");
        // Only the first number counts. The gap of 7 goes by ones from 1, while the 10 is complete
        // from the first frame.
        countup.InitUsingVariable();

        var shown = Run(countup);

        Assert.Equal("1/10", shown[0]);
        Assert.Equal("7/10", shown[^1]);
    }

    /// <summary>Names are exact; a field of the other type, or of neither, reads as the sentinel of the asked type.</summary>
    [Theory]
    [InlineData("levelCash", 1234, 99999f)]
    [InlineData("levelTime", 88888, 61.5f)]
    [InlineData("LevelCash", 88888, 99999f)]
    [InlineData("success", 88888, 99999f)]
    [InlineData("noSuchField", 88888, 99999f)]
    [InlineData("", 88888, 99999f)]
    public void A_results_field_is_read_by_its_exact_name_and_type(string name, int asInt, float asFloat)
    {
        LevelCompleteStats.levelCash = 1234;
        LevelCompleteStats.levelTime = 61.5f;
        LevelCompleteStats.success = true;
        var countup = Countup(UI_TextCountup.Format.Integer, name);

        // Both the int and the float target are filled whatever the format, so a field of one type
        // always leaves the sentinel in the other.
        countup.InitUsingVariable();

        Assert.Equal((0, asInt, 0f, asFloat), (countup.currentValue, countup.toValue, countup.currentValueF, countup.toValueF));
        Assert.Equal(asInt, countup.GetVariableValueInt());
        Assert.Equal(asFloat, countup.GetVariableValueFloat());
    }

    [Fact]
    public void A_count_bound_to_a_missing_field_ends_on_88888()
    {
        var countup = Countup(UI_TextCountup.Format.Integer, "levelDiamonds");
        countup.InitUsingVariable();
        // The sentinel is reached in eight steps of each size from 10000 down to 1, 40 frames in
        // all, well inside the limit in Run.
        Assert.Equal("88888", Run(countup)[^1]);
    }

    [Fact]
    public void A_results_field_is_read_afresh_on_each_start()
    {
        var countup = Countup(UI_TextCountup.Format.Cash, "levelCash");
        LevelCompleteStats.levelCash = 3;
        countup.InitUsingVariable();
        Assert.Equal("$3", Run(countup)[^1]);

        LevelCompleteStats.levelCash = 40;
        // The second start takes the new value 40, so the target cannot have been kept from the
        // first one.
        countup.InitUsingVariable();
        Assert.Equal("$40", Run(countup)[^1]);
    }

    [Fact]
    public void The_holder_clears_every_text_then_starts_each_count_in_turn_with_its_sound()
    {
        LevelCompleteStats.levelCash = 2;
        LevelCompleteStats.levelTotalBingos = 3;
        var log = Log.StartCapture();
        var holderObject = new SceneObject("Panel");
        var sound = holderObject.AddComponent<AudioPlayer>(p =>
        {
            p.audioSource = holderObject.AddComponent<AudioSource>();
            p.canInterruptSelf = true;
            // With this on, the player logs each start of a clip, and Ticks counts those lines in
            // the capture opened above.
            p.showDebug = true;
            p.audioClips.Add(new AudioClip("tick", 1, 1000, new float[100]));
        });
        var countups = new[] { "levelCash", "levelTotalBingos" }.Select(name =>
        {
            var c = Countup(UI_TextCountup.Format.Integer, name);
            c.text!.Value = "old";
            return c;
        }).ToArray();
        // The holder is added last, because every call to Countup runs a frame that would
        // otherwise use up part of the initial delay.
        holderObject.AddComponent<UI_TextCountupHolder>(h =>
        {
            h.textCountups = countups;
            h.itemAppearInitialDelay = 0.5f;
            h.itemAppearDelay = 0.25f;
            h.countupAudio = sound;
        });
        int Ticks() => log.Count(l => l == "audio play tick");

        Host.Frame();
        Assert.Equal(new[] { "", "" }, countups.Select(c => c.text!.Value));
        // The starts are due at about 0.5 and 0.75 seconds. The checks fall at about 0.4, 0.6 and
        // 0.85, so they see none, one and then both counts running, each with one more tick.
        Host.Step(0.4f);
        Assert.Equal((false, false, 0), (countups[0].active, countups[1].active, Ticks()));
        Host.Step(0.2f);
        Assert.Equal((true, false, 1), (countups[0].active, countups[1].active, Ticks()));
        Host.Step(0.25f);
        Assert.Equal((true, true, 2), (countups[0].active, countups[1].active, Ticks()));
        Assert.Equal(new[] { "2", "3" }, countups.Select(c => c.text!.Value));
    }
}
