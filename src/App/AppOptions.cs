/*
 * Turns the command line into one immutable record that the rest of the program can read. Parse
 * walks the arguments once, splits each into a name and an optional inline value, and swaps the
 * record for a changed copy, so when an option is repeated the last one wins. The small converters
 * at the end check single values and throw UsageException on bad input. Rules between options are
 * checked only after the loop, so the order of the arguments does not matter to them.
 */
using System.Globalization;
using BingoTrails.Engine;
using BingoTrails.Services;

namespace BingoTrails.App;

/// <summary>The program's command line.</summary>
public sealed record AppOptions
{
    /// <summary>
    /// The usage text repeats this number by hand as "default 2"; change both together.
    /// </summary>
    public const float DefaultScreenshotDelay = 2f;

    /// <summary>
    /// A plain raw string with nothing interpolated: names, defaults and choices here must be kept
    /// in step with the switch in Parse by hand.
    /// </summary>
    public const string Usage = """
        Usage: BingoTrails [options]

          --data-dir DIR        folder for the save file, preferences and log
                                (default: $XDG_DATA_HOME/BingoTrails or ~/.local/share/BingoTrails)
          --scene NAME          start at this scene instead of the first one
          --overlay NAME        open this overlay over the first menu screen once it is revealed
          --screenshot PATH     save a PNG of the game view and quit
          --after SECONDS       game time before the screenshot (default 2)
          --quit-after SECONDS  quit after this much game time
          --results B,K,P,C[,T] take these as the last round's bingos, keys, puzzle pieces, coins and land
                                tokens (for a look at UI_LevelOver with --scene)
          --headless            run without a window, sound or GPU, frames of 1/60 s as fast as possible
          --cards 2|4           open the round directly with two or four cards (implies --scene pop_scene_game_traditional)
          --autoplay N          play N rounds unattended, print the running figures and quit
          --playthrough N       play N levels from the title as a player would, print each screen and the
                                figures, exit 0; exit 1 naming the screen that stalls or logs an error
          --ads MODE            the offline ad network for this run: always (every video there), never
                                (none) or fail (every show fails); for --autoplay and --playthrough
          --frame-stats         on exit, print the frame time and allocation percentiles (with --screenshot,
                                the F3 figures overlay is shown from the start, so the picture has it)
          --help                show this text
        """;

    public string DataDir { get; init; } = RuntimeOptions.DefaultDataPath();
    /// <summary>
    /// Null in the nullable options means "not given", which keeps a typed 0, as in --quit-after 0,
    /// distinct from no option at all.
    /// </summary>
    public string? Scene { get; init; }
    public string? Overlay { get; init; }
    public string? ScreenshotPath { get; init; }
    public float ScreenshotDelay { get; init; } = DefaultScreenshotDelay;
    public float? QuitAfter { get; init; }
    public int[]? Results { get; init; }
    public bool Headless { get; init; }
    public int? Cards { get; init; }
    public int? Autoplay { get; init; }
    public int? Playthrough { get; init; }
    public bool FrameStats { get; init; }
    public LocalAdMode? Ads { get; init; }
    public bool Help { get; init; }

    /// <summary>Reads the options; <see cref="UsageException"/> for anything unknown, missing or malformed.</summary>
    public static AppOptions Parse(IReadOnlyList<string> args)
    {
        var o = new AppOptions();
        // Needed because ScreenshotDelay already holds its default: a typed "--after 2" would
        // otherwise look the same as no --after.
        bool afterGiven = false;
        for (int i = 0; i < args.Count; i++)
        {
            var (name, inline) = Split(args[i]);
            // Moves i past the argument it consumes, so a case may call it only once. An inline
            // value wins and leaves i alone; otherwise the next argument is taken as it stands,
            // even if it starts with dashes.
            string Value()
            {
                var v = inline ?? (i + 1 < args.Count ? args[++i] : throw new UsageException($"{name} needs a value"));
                // Catches both "--scene=" and an empty quoted argument.
                if (v.Length == 0) throw new UsageException($"{name} needs a value");
                return v;
            }
            switch (name)
            {
                case "--data-dir": o = o with { DataDir = Value() }; break;
                case "--scene": o = o with { Scene = Value() }; break;
                case "--overlay": o = o with { Overlay = Value() }; break;
                case "--screenshot": o = o with { ScreenshotPath = Value() }; break;
                case "--after": o = o with { ScreenshotDelay = Seconds(name, Value()) }; afterGiven = true; break;
                case "--quit-after": o = o with { QuitAfter = Seconds(name, Value()) }; break;
                case "--results": o = o with { Results = ResultFigures(Value()) }; break;
                case "--headless": o = o with { Headless = Flag(name, inline) }; break;
                // Count only checks the range, so 3 gets through it and is refused by the pattern,
                // while 5 already fails in Count.
                case "--cards": o = o with { Cards = Count(name, Value(), 2, 4) is var c && c is 2 or 4 ? c : throw new UsageException("--cards takes 2 or 4") }; break;
                case "--autoplay": o = o with { Autoplay = Count(name, Value(), 1, 1_000_000) }; break;
                case "--playthrough": o = o with { Playthrough = Count(name, Value(), 1, 10_000) }; break;
                case "--frame-stats": o = o with { FrameStats = Flag(name, inline) }; break;
                case "--ads": o = o with { Ads = AdMode(Value()) }; break;
                case "--help" or "-h": o = o with { Help = Flag(name, inline) }; break;
                // No value has been consumed here, so args[i] is still the whole argument as
                // typed, including any "=value".
                default: throw new UsageException($"Unknown option '{args[i]}'");
            }
        }
        if (afterGiven && o.ScreenshotPath == null) throw new UsageException("--after only goes with --screenshot");
        if (o.Playthrough != null && (o.Autoplay != null || o.Cards != null || o.Scene != null))
            throw new UsageException("--playthrough starts from the title: it cannot go with --autoplay, --cards or --scene");
        if (o.Headless && o.ScreenshotPath != null) throw new UsageException("--screenshot needs the window: it cannot go with --headless");
        return o;
    }

    /// <summary>
    /// The match is case-sensitive: "Always" is refused.
    /// </summary>
    private static LocalAdMode AdMode(string value) => value switch
    {
        "always" => LocalAdMode.Always,
        "never" => LocalAdMode.Never,
        "fail" => LocalAdMode.Fail,
        _ => throw new UsageException($"--ads takes always, never or fail, not '{value}'"),
    };

    /// <summary>
    /// NumberStyles.None admits digits only, so "+5", " 5" and "1,000" fail. A number too big for
    /// an int fails to parse and gets the same message as one out of range.
    /// </summary>
    private static int Count(string name, string value, int min, int max)
    {
        if (!int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n < min || n > max)
            throw new UsageException($"{name} needs a whole number from {min} to {max}, not '{value}'");
        return n;
    }

    /// <summary>
    /// The array keeps the length typed, 4 or 5, so a reader must check before taking the fifth
    /// figure. "1,,2,3" has four parts, but its empty one fails in Count.
    /// </summary>
    private static int[] ResultFigures(string value)
    {
        var parts = value.Split(',');
        if (parts.Length is not (4 or 5)) throw new UsageException($"--results takes four or five numbers separated by commas, not '{value}'");
        return Array.ConvertAll(parts, p => Count("--results", p, 0, 1_000_000));
    }

    private static (string Name, string? Inline) Split(string arg)
    {
        // Only the first "=" splits: "--data-dir=/a=b" gives "--data-dir" and "/a=b". Without one
        // the inline part is null, whereas "--scene=" gives an empty string; Value and Flag rely
        // on that difference.
        int eq = arg.IndexOf('=');
        return arg.StartsWith("--", StringComparison.Ordinal) && eq > 0 ? (arg[..eq], arg[(eq + 1)..]) : (arg, null);
    }

    /// <summary>
    /// Even "--headless=true" is refused, so a flag can only be switched on by its bare name.
    /// </summary>
    private static bool Flag(string name, string? inline) =>
        inline == null ? true : throw new UsageException($"{name} takes no value");

    private static float Seconds(string name, string value)
    {
        // The invariant culture makes "1.5" read alike on every machine, and exponents work: "1e1"
        // is 10. IsFinite is needed besides the sign test because NaN < 0 is false.
        if (!float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var s) || !float.IsFinite(s) || s < 0f)
            throw new UsageException($"{name} needs a number of seconds, not '{value}'");
        return s;
    }
}
