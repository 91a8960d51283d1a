/*
 * Starts the built app as its own process with good and bad command lines and checks the exit
 * code, stdout and stderr. A good headless run exits with 0 and prints one JSON line whose
 * clockSeconds gives the game time; a refused one leaves stdout empty and names the option on
 * stderr. The large tables of bad input share AssertRefusedInOneLine, which sets the strict form
 * of a refusal. Their rows are meant to hold a single mistake, so the tests adjust the base
 * command line where it would add a second one.
 */
namespace Zentaroo.EndToEnd.Tests;

public sealed class CommandLineTests
{
    /// <summary>
    /// One hundred zeros. A constant, because InlineData takes only constant expressions; four of
    /// them after a 1 make 10^400, while a double ends near 1.8 × 10^308.
    /// </summary>
    private const string Zeros = "0000000000000000000000000000000000000000000000000000000000000000000000000000000000000000000000000000";

    // 1e400: a real number past what a double holds.
    private const string PastDoubleRange = "1" + Zeros + Zeros + Zeros + Zeros;

    [Fact]
    public void Help_lists_every_option()
    {
        var result = AppProcess.Run("--help");

        Assert.True(result.ExitCode == 0, result.ToString());
        // A minimum: an option in the help but not here passes. The next test compares the help
        // with the readme in both directions.
        foreach (var option in new[]
        {
            "--headless", "--seconds", "--frames", "--fps", "--autoplay", "--skill", "--seed", "--screenshot",
            "--data-dir", "--width", "--height", "--fullscreen", "--antialias", "--no-antialias", "--language", "--show", "--help",
        })
        {
            Assert.Contains(option, result.Stdout);
        }
    }

    [Fact]
    public void The_readme_lists_the_options_the_help_shows()
    {
        var result = AppProcess.Run("--help");
        Assert.True(result.ExitCode == 0, result.ToString());
        // The option column of the help: an indented line's text up to the gap before its description.
        var shown = result.Stdout.Split('\n')
            .Where(line => line.StartsWith("  -", StringComparison.Ordinal))
            .SelectMany(line => OptionNames(line.Trim().Split("  ")[0]));
        // A row like "| `--seed N` | text |" splits into an empty part, the option column and the
        // rest, so index 1 is the column wanted. The sorted lists are compared with repeats, so an
        // option listed twice on one side fails.
        var readme = File.ReadAllLines(Path.Combine(RepositoryRoot(), "README.md"))
            .Where(line => line.StartsWith("| `-", StringComparison.Ordinal))
            .SelectMany(line => OptionNames(line.Split('|')[1]));

        Assert.Equal(shown.Order(), readme.Order());
    }

    /// <summary>
    /// Takes long names only: "-h, --help" would give "--help", and value placeholders are passed
    /// over.
    /// </summary>
    private static IEnumerable<string> OptionNames(string column) =>
        System.Text.RegularExpressions.Regex.Matches(column, "--[a-z][a-z-]*").Select(m => m.Value);

    /// <summary>
    /// Climbs from the test's folder to the one that holds Zentaroo.slnx, and fails the test if the
    /// top of the file system comes first.
    /// </summary>
    private static string RepositoryRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Zentaroo.slnx")))
        {
            dir = dir.Parent;
        }
        Assert.NotNull(dir);
        return dir!.FullName;
    }

    [Theory]
    [InlineData("--headless --seconds -1", "--seconds")]
    [InlineData("--headless --seconds nan", "--seconds")]
    [InlineData("--headless --frames 0", "--frames")]
    [InlineData("--headless --seconds 1 --bogus", "--bogus")]
    [InlineData("--headless --seconds abc", "abc")]
    [InlineData("--headless", "--seconds or --frames")]
    [InlineData("--headless --seconds 1 --screenshot shot.png", "--screenshot")]
    [InlineData("--width 10", "--width")]
    [InlineData("--headless --seconds 1 --data-dir", "--data-dir")]
    [InlineData("--headless --seconds 1 --language XX", "--language")]
    [InlineData("--headless --seconds 1 --language JP", "--language")]
    [InlineData("--headless --seconds 1 --show noSuchDialog", "noSuchDialog")]
    [InlineData("--headless --seconds 1 --antialias maybe", "--antialias")]
    [InlineData("--headless --seconds 1 --antialias", "--antialias")]
    [InlineData("--headless --seconds 1 --no-antialias --antialias on", "--no-antialias")]
    [InlineData("--headless --seconds 1 --spend", "--spend")]
    public void Bad_options_stop_with_a_message(string args, string named)
    {
        // Splitting at spaces means a row here cannot carry an empty value or one with a space;
        // the table below passes option and value apart for that.
        var result = AppProcess.Run(args.Split(' '));

        // Looser than AssertRefusedInOneLine: any non-zero code will do, and the name may stand
        // anywhere on stderr.
        Assert.True(result.ExitCode != 0, result.ToString());
        Assert.Contains(named, result.Stderr);
        // Nothing ran, so nothing is reported as a result.
        Assert.Equal("", result.Stdout);
    }

    // Each bad value, alone on a command line that is otherwise good.
    [Theory]
    [InlineData("--seconds", "abc")]
    [InlineData("--seconds", "")]
    [InlineData("--seconds", "0x10")]
    [InlineData("--seconds", "1e12")]
    [InlineData("--seconds", "NaN")]
    [InlineData("--seconds", "Infinity")]
    [InlineData("--seconds", "-Infinity")]
    [InlineData("--seconds", "1,5")]
    [InlineData("--seconds", "0")]
    [InlineData("--seconds", "1.5.2")]
    [InlineData("--seconds", PastDoubleRange)]
    [InlineData("--frames", "abc")]
    [InlineData("--frames", "")]
    [InlineData("--frames", "0x10")]
    [InlineData("--frames", "1e12")]
    [InlineData("--frames", "1.5")]
    [InlineData("--frames", "NaN")]
    [InlineData("--frames", "99999999999999999999")]
    [InlineData("--frames", "-3")]
    [InlineData("--fps", "abc")]
    [InlineData("--fps", "")]
    [InlineData("--fps", "0")]
    [InlineData("--fps", "4")]
    [InlineData("--fps", "1001")]
    [InlineData("--fps", "29.97")]
    [InlineData("--fps", "0x1e")]
    [InlineData("--fps", "NaN")]
    [InlineData("--skill", "abc")]
    [InlineData("--skill", "")]
    [InlineData("--skill", "0x1")]
    [InlineData("--skill", "1e-1")]
    [InlineData("--skill", "NaN")]
    [InlineData("--skill", "Infinity")]
    [InlineData("--skill", "0,5")]
    [InlineData("--skill", "1.01")]
    [InlineData("--width", "abc")]
    [InlineData("--width", "")]
    [InlineData("--width", "0x10")]
    [InlineData("--width", "1e3")]
    [InlineData("--width", "640.5")]
    [InlineData("--width", "99999999999")]
    [InlineData("--height", "abc")]
    [InlineData("--height", "NaN")]
    [InlineData("--height", "2147483648")]
    [InlineData("--seed", "abc")]
    [InlineData("--seed", "")]
    [InlineData("--seed", "0x10")]
    [InlineData("--seed", "1e3")]
    [InlineData("--seed", "2147483648")]
    [InlineData("--seed", "1,5")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", " ")]
    [InlineData("--screenshot", "")]
    [InlineData("--language", "")]
    [InlineData("--language", "XX")]
    [InlineData("--show", "")]
    [InlineData("--run-budget", "-1")]
    [InlineData("--run-budget", "abc")]
    [InlineData("--server", "")]
    [InlineData("--server", "127.0.0.1:5080")]
    [InlineData("--server", "ftp://127.0.0.1/")]
    [InlineData("--server", "file:///etc/passwd")]
    [InlineData("--server", "http://127.0.0.1/?a=b")]
    [InlineData("--server", "http://")]
    [InlineData("--table-key", " ")]
    [InlineData("--location", "")]
    [InlineData("--location", "52.52")]
    [InlineData("--location", "52.52,13.40,1")]
    [InlineData("--location", "91,0")]
    [InlineData("--location", "0,-180.5")]
    [InlineData("--location", "52,52,13,40")]
    [InlineData("--location", "NaN,0")]
    [InlineData("--location", "1e1,0")]
    [InlineData("--location", "abc,def")]
    public void Every_bad_value_gets_one_line_and_exit_1(string option, string value)
    {
        using var data = new TempFolder();
        // A command line that would run as it stands, so the refusal can come only from the value
        // under test.
        var args = new List<string> { "--headless", "--frames", "2", "--data-dir", data.Path };
        // An option already in the base has its value replaced: "--frames" with "abc" gives
        // "--headless --frames abc --data-dir ...". Appended, it would be refused as a repeat and
        // the bad value would go untested. Others, such as "--fps", go at the end.
        var at = args.IndexOf(option);
        if (at >= 0)
        {
            args[at + 1] = value;
        }
        else
        {
            args.Add(option);
            args.Add(value);
        }
        // A screenshot together with --headless is refused in its own right, which would hide
        // whether the empty file name is.
        if (option == "--screenshot")
        {
            args.Remove("--headless");
        }

        AssertRefusedInOneLine(AppProcess.Run(args.ToArray()), option);
    }

    // Shapes of a command line that break before any value is read.
    [Theory]
    [InlineData("--headless --frames 2 --seconds", "--seconds")]
    [InlineData("--headless --seconds --frames 2", "--seconds")]
    [InlineData("--headless --frames 2 --seed", "--seed")]
    [InlineData("--headless --frames 2 --width", "--width")]
    [InlineData("--headless --frames 2 --skill --autoplay", "--skill")]
    [InlineData("--headless --frames 2 --data-dir", "--data-dir")]
    [InlineData("--headless --seconds 1 --seconds 2", "--seconds")]
    [InlineData("--headless --frames 1 --frames=2", "--frames")]
    [InlineData("--headless --frames 2 --seed 1 --seed 1", "--seed")]
    [InlineData("--headless --frames 2 --width 480 --width 480", "--width")]
    [InlineData("--headless --frames 2 --skill 1 --skill 0", "--skill")]
    [InlineData("--headless --frames 2 --headless", "--headless")]
    [InlineData("--headless --frames 2 --autoplay --autoplay", "--autoplay")]
    [InlineData("--headless --frames 2 --fps", "--fps")]
    [InlineData("--headless --frames 2 --fps 30 --fps 60", "--fps")]
    public void Missing_and_repeated_options_get_one_line_and_exit_1(string args, string named)
    {
        using var data = new TempFolder();
        // The data folder goes last, so a row ending in "--seconds" is really followed by
        // "--data-dir": the app must see that the next word is an option and not take it as the
        // value.
        var list = new List<string>(args.Split(' ')) { "--data-dir", data.Path };
        // Here the pair just added comes off again. Left in, "--data-dir" would stand there twice;
        // without it, the row ends in the bare option it is meant to test.
        if (named == "--data-dir")
        {
            list.RemoveRange(list.Count - 2, 2);
        }

        AssertRefusedInOneLine(AppProcess.Run(list.ToArray()), named);
    }

    [Theory]
    [InlineData("de_DE.UTF-8")]
    [InlineData("fr_FR.UTF-8")]
    [InlineData("en_US.UTF-8")]
    public void Numbers_are_read_the_same_in_every_locale(string locale)
    {
        using var data = new TempFolder();
        // LC_ALL overrides LANG and the other LC_ settings, so the locale holds whatever the test
        // machine has set.
        var environment = new Dictionary<string, string?> { ["LANG"] = locale, ["LC_ALL"] = locale };

        // German and French write decimals with a comma. Read by German rules, "1.5" could become
        // 15 and "1,5" would be accepted, so the test needs both the good run and the refusal.
        var result = AppProcess.RunWith(null, AppProcess.DefaultTimeout, environment,
            "--headless", "--seconds", "1.5", "--skill", "0.25", "--data-dir", data.Path);
        var comma = AppProcess.RunWith(null, AppProcess.DefaultTimeout, environment,
            "--headless", "--seconds", "1,5", "--data-dir", data.Path);

        Assert.True(result.ExitCode == 0, result.ToString());
        // Single also checks that the run printed exactly one line of results.
        Assert.Equal(1.5, Assert.Single(result.JsonLines()).GetProperty("clockSeconds").GetDouble(), 0.001);
        AssertRefusedInOneLine(comma, "--seconds");
    }

    [Theory]
    [InlineData("30", 1.0)]
    [InlineData("60", 0.5)]
    [InlineData("144", 30.0 / 144.0)]
    public void Fps_sets_the_length_of_a_headless_frame(string fps, double seconds)
    {
        using var data = new TempFolder();

        var result = AppProcess.Run("--headless", "--frames", "30", "--fps", fps, "--data-dir", data.Path);

        Assert.True(result.ExitCode == 0, result.ToString());
        // The game time is frames divided by fps, however long the run really took: 30 / 60 = 0.5
        // s, and 30 / 144 is about 0.208 s.
        Assert.Equal(seconds, Assert.Single(result.JsonLines()).GetProperty("clockSeconds").GetDouble(), 0.001);
    }

    /// <summary>
    /// The strict form of a refusal: exit code 1, nothing on stdout, and exactly one line starting
    /// with "zentaroo: ", which names the option. Other lines may stand on stderr beside it.
    /// </summary>
    private static void AssertRefusedInOneLine(AppResult result, string option)
    {
        Assert.True(result.ExitCode == 1, result.ToString());
        Assert.Equal("", result.Stdout);
        var lines = result.Stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var problems = Array.FindAll(lines, l => l.StartsWith("zentaroo: ", StringComparison.Ordinal));
        Assert.True(problems.Length == 1, result.ToString());
        Assert.Contains(option, problems[0]);
        // Traces of an unhandled exception: the word itself, the indented "at" that opens a .NET
        // stack frame, and the framework's namespace. Exit code and message alone would not rule
        // out a stack trace printed after them.
        Assert.DoesNotContain("Exception", result.Stderr);
        Assert.DoesNotContain("   at ", result.Stderr);
        Assert.DoesNotContain("System.", result.Stderr);
    }
}
