/*
 * Turns the argument list into one checked settings object and produces the usage text from the
 * same table. Parse walks the arguments once, looks each option up in Table, settles whether it
 * has a value, and runs that entry's action, which converts the value and stores it in the result.
 * The presets for the game itself gather in Launch, while the settings of the run go into
 * properties here. The setters are private, so callers only read the result. Bad input leaves
 * Parse as a UsageException, so no half-filled result is returned.
 */
using System.Globalization;

namespace Podium.Game;

/// <summary>
/// The program's command line. <see cref="Parse"/> takes "--name value" or "--name=value"; an unknown option,
/// a missing or bad value or an option given twice throws <see cref="UsageException"/> naming it.
/// </summary>
public sealed class CommandLineOptions
{
    /// <summary>
    /// Largest value --seconds accepts, itself included: 10,000,000 simulated seconds, or about 115
    /// days.
    /// </summary>
    public const double MaxSeconds = 1e7;

    /// <summary>
    /// An immutable record: each preset option replaces it with a changed copy, so "--players 2
    /// --mode single" keeps both values in either order.
    /// </summary>
    public GameLaunchOptions Launch { get; private set; } = new();
    public bool Headless { get; private set; }
    /// <summary>Stop after this many simulated seconds; null = no limit.</summary>
    public double? Seconds { get; private set; }
    /// <summary>Stop after this many frames; null = no limit.</summary>
    public long? Frames { get; private set; }
    /// <summary>
    /// Without --seed it comes from the system's tick count; the mask clears the sign bit, so a
    /// count of -1 becomes 2147483647. A seed given on the command line may be negative.
    /// </summary>
    public int Seed { get; private set; } = Environment.TickCount & int.MaxValue;
    /// <summary>
    /// Null when the option is absent; an empty value is refused, so a non-null value has at least
    /// one character.
    /// </summary>
    public string DataDir { get; private set; }
    public string Screenshot { get; private set; }
    /// <summary>The window's size at start, in pixels.</summary>
    public int WindowWidth { get; private set; } = GameSession.PortraitWidth;
    public int WindowHeight { get; private set; } = GameSession.PortraitHeight;
    /// <summary>The window sides the option accepts (the window keeps its own minimum).</summary>
    public const int MinWindowSide = 200, MaxWindowSide = 8192;
    /// <summary>File of the run report; "-" = standard output; null = no report.</summary>
    public string Report { get; private set; }
    /// <summary>
    /// Parse only records this, so the rest of the line is still checked: "--help --bogus" throws
    /// instead of setting it.
    /// </summary>
    public bool Help { get; private set; }
    /// <summary>Random touches, drags, keys, gamepad buttons (and window sizes) from the seed, for robustness runs.</summary>
    public bool Monkey { get; private set; }
    /// <summary>Print the available games and their scenes instead of running.</summary>
    public bool ListGames { get; private set; }

    public bool ReportToStdout => Report == "-";

    /// <summary>
    /// Value is the placeholder shown in the usage text, and also the switch between kinds: null
    /// makes the option a flag that refuses a value, anything else makes Parse demand one.
    /// </summary>
    private sealed record Option(string Name, string Value, string Meaning, Action<CommandLineOptions, string> Apply);

    /// <summary>
    /// An entry here is enough for an option to be both parsed and listed, in this order, by Usage.
    /// Languages is initialised after this array, so entries may read it inside their actions,
    /// which run later, but not in their meaning texts.
    /// </summary>
    private static readonly Option[] Table =
    {
        new("--scene", "NAME", "start at a scene (the persistent game manager is created first)",
            (o, v) => o.Launch = o.Launch with { Scene = v.Length > 0 ? v : throw Bad("--scene", v, "a scene name") }),
        new("--game", "G", "preset the game (" + string.Join(", ", Enum.GetNames<OlympicGames>()) + ")",
            (o, v) => o.Launch = o.Launch with { Game = ParseGame(v) }),
        new("--players", "1|2", "preset one or two players",
            (o, v) => o.Launch = o.Launch with
            {
                Players = v switch
                {
                    "1" => PlayerAmount.ONE_PLAYER,
                    "2" => PlayerAmount.TWO_PLAYERS,
                    _ => throw Bad("--players", v, "1 or 2"),
                },
            }),
        new("--mode", "single|olympics", "preset the mode",
            (o, v) => o.Launch = o.Launch with
            {
                Mode = v.ToLowerInvariant() switch
                {
                    "single" => GameModes.SINGLE_GAME,
                    "olympics" => GameModes.OLYMPICS,
                    _ => throw Bad("--mode", v, "single or olympics"),
                },
            }),
        new("--autoplay", null, "built-in players play every human seat and press on through end windows (demo)",
            (o, _) => o.Launch = o.Launch with { Autoplay = true }),
        new("--monkey", null, "random touches, drags, keys, gamepad buttons and window sizes, about 20 a second, from the seed",
            (o, _) => o.Monkey = true),
        new("--headless", null, "no window, no audio; fixed frames as fast as the machine allows",
            (o, _) => o.Headless = true),
        new("--seconds", "S", "stop after S simulated seconds",
            (o, v) => o.Seconds = ParseSeconds(v)),
        new("--frames", "N", "stop after N frames",
            (o, v) => o.Frames = long.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n > 0
                ? n : throw Bad("--frames", v, "a whole number above 0")),
        new("--seed", "N", "seed of the game's random generator",
            (o, v) => o.Seed = int.TryParse(v, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var s)
                ? s : throw Bad("--seed", v, "a whole number")),
        new("--data-dir", "DIR", "folder for preferences, logs and analytics (default: " + DataFolders.DefaultDescription + ")",
            (o, v) => o.DataDir = v.Length > 0 ? v : throw Bad("--data-dir", v, "a folder")),
        new("--lang", "EN|ES|PT|FR|IT", "interface language for this run",
            (o, v) => o.Launch = o.Launch with
            {
                Language = Languages.Contains(v.ToUpperInvariant()) ? v.ToUpperInvariant() : throw Bad("--lang", v, string.Join(", ", Languages)),
            }),
        new("--window", "WxH", $"the window's size at start in pixels (default {GameSession.PortraitWidth}x{GameSession.PortraitHeight})",
            (o, v) => (o.WindowWidth, o.WindowHeight) = ParseWindow(v)),
        new("--screenshot", "FILE", "with a window: save the last frame as PNG",
            (o, v) => o.Screenshot = v.Length > 0 ? v : throw Bad("--screenshot", v, "a file name")),
        new("--report", "FILE", "write the run report (JSON); - for standard output",
            (o, v) => o.Report = v.Length > 0 ? v : throw Bad("--report", v, "a file name or -")),
        new("--list-games", null, "print every available game and its scene (GAME SCENE), one a line, and stop",
            (o, _) => o.ListGames = true),
        new("--help", null, "show this list",
            (o, _) => o.Help = true),
    };

    /// <summary>
    /// Must stay in upper case: --lang upper-cases its value before looking here, so "es" is stored
    /// as "ES".
    /// </summary>
    public static readonly string[] Languages = { "EN", "ES", "PT", "FR", "IT" };

    /// <summary>The usage line and every option with its meaning.</summary>
    public static string Usage
    {
        get
        {
            var lines = new List<string> { "usage: podium [options]", "" };
            // The longest signature sets the column width, so the meanings line up whatever
            // options the table holds.
            var width = Table.Max(o => Signature(o).Length);
            lines.AddRange(Table.Select(o => $"  {Signature(o).PadRight(width)}  {o.Meaning}"));
            return string.Join(Environment.NewLine, lines);
        }
    }

    public static CommandLineOptions Parse(IReadOnlyList<string> args)
    {
        var result = new CommandLineOptions();
        var seen = new HashSet<string>();
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i] ?? "";
            // Only the first "=" splits, so "--report=a=b" gives the value "a=b". An argument
            // without the leading dashes stays whole, matches no entry and is reported as unknown.
            var eq = arg.StartsWith("--", StringComparison.Ordinal) ? arg.IndexOf('=') : -1;
            var name = eq >= 0 ? arg[..eq] : arg;
            var option = Table.FirstOrDefault(o => o.Name == name)
                ?? throw new UsageException($"unknown option '{arg}'");
            if (!seen.Add(option.Name)) throw new UsageException($"option {option.Name} is given twice");
            string value = null;
            if (option.Value != null)
            {
                // The "=" form takes anything, even an empty text, and leaves judging it to the
                // option's action. The separate form refuses a following argument that starts with
                // two dashes, so "--scene --headless" reports a missing value, while "--report -"
                // and "--seed -5" work. Advancing i keeps the value from being read as an option.
                if (eq >= 0) value = arg[(eq + 1)..];
                else if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) value = args[++i];
                else throw new UsageException($"option {option.Name} needs a value ({option.Value})");
            }
            else if (eq >= 0) throw new UsageException($"option {option.Name} takes no value");
            option.Apply(result, value);
        }
        // Checked after the loop, so the order of the two options doesn't matter.
        if (result.Headless && result.Screenshot != null)
            throw new UsageException("option --screenshot needs a window; leave out --headless");
        return result;
    }

    private static string Signature(Option o) => o.Value == null ? o.Name : $"{o.Name} {o.Value}";

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write "throw Bad(...)" inside
    /// conditional and switch expressions.
    /// </summary>
    private static UsageException Bad(string option, string value, string expected) =>
        new($"bad value '{value}' for {option}: expected {expected}");

    private static OlympicGames ParseGame(string v)
    {
        // names only: Enum.TryParse would also take numbers
        var name = Enum.GetNames<OlympicGames>().FirstOrDefault(n => string.Equals(n, v, StringComparison.OrdinalIgnoreCase));
        // The name found has the enum's own spelling, so Enum.Parse needs no case handling and
        // can't fail.
        return name != null ? Enum.Parse<OlympicGames>(name) : throw Bad("--game", v, "one of " + string.Join(", ", Enum.GetNames<OlympicGames>()));
    }

    private static (int, int) ParseWindow(string v)
    {
        // Exactly two parts must come out: "540x960" passes, while "540", "540x960x1" and "x960"
        // fail. Signs and spaces are refused too, and both limits are inclusive.
        var parts = v.Split('x', 'X');
        return parts.Length == 2 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
               && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
               && w is >= MinWindowSide and <= MaxWindowSide && h is >= MinWindowSide and <= MaxWindowSide
            ? (w, h) : throw Bad("--window", v, $"a size such as 540x1260, each side {MinWindowSide} to {MaxWindowSide}");
    }

    /// <summary>
    /// Takes plain decimals such as "0.5" with a point in any locale; signs, spaces and exponents
    /// such as "1e3" are refused. The range test also stops NaN, which isn't above 0, and infinity.
    /// </summary>
    private static double ParseSeconds(string v) =>
        double.TryParse(v, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var s) && s > 0 && s <= MaxSeconds
            ? s : throw Bad("--seconds", v, $"a number of seconds above 0 and at most {MaxSeconds:0}");
}
