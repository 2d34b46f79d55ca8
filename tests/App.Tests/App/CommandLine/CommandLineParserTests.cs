/*
 * Feeds argument lists to CommandLineParser.Parse, which hands back a pair: options with a null
 * error, or null options with an error text. The first test covers accepted lines, the second
 * covers lines that must be refused, and the last checks that the help text mentions the switches
 * and script commands. A new option needs a place in all three.
 */
using App.CommandLine;

namespace Game.Tests.App.CommandLine;

public class CommandLineParserTests
{
    [Fact]
    public void Every_option_is_read_in_both_spellings()
    {
        // Values may follow as the next argument or after an equals sign, as in --font=/f.ttf.
        var (o, error) = CommandLineParser.Parse(["--data-dir", "/tmp/d", "--online", "--font=/f.ttf", "--frames", "240", "--screenshot", "out.png",
            "--script", "s.txt", "--dump-tree", "--gallery", "fonts", "--dev"]);
        // This is parsed on its own because --featured together with --gallery is refused, as the
        // bad cases below show.
        var featured = CommandLineParser.Parse(["--featured", "Brasko"]).Options!;
        Assert.Null(error);
        // The whole object is compared, so an option missing from this initializer must still have
        // its default value.
        Assert.Equal(new AppOptions
        {
            DataDir = "/tmp/d", Online = true, Font = "/f.ttf", Frames = 240, Screenshot = "out.png", Script = "s.txt",
            DumpTree = true, Gallery = "fonts", Dev = true,
        }, o);
        Assert.True(o!.Automated);
        Assert.Equal("Brasko", featured.Featured);
        Assert.Null(CommandLineParser.Parse([]).Options!.Featured);
        Assert.True(CommandLineParser.Parse(["--headless"]).Options!.Headless);
        Assert.True(CommandLineParser.Parse(["--help"]).Options!.Help);
        Assert.True(CommandLineParser.Parse(["--sdk-test"]).Options!.SdkTest);
        Assert.True(CommandLineParser.Parse(["--compliance"]).Options!.Compliance);
        Assert.True(CommandLineParser.Parse(["--fixed-step", "--script", "s.txt"]).Options!.FixedStep);
    }

    /// <summary>
    /// These cover values out of range or missing, an unknown switch, a value given to a plain
    /// flag, and switches that clash or lack a partner. In "--font --dev" the second switch is not
    /// taken as the font's value.
    /// </summary>
    [Theory]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "ten")]
    [InlineData("--frames", "-3")]
    [InlineData("--data-dir")]
    [InlineData("--font", "--dev")]
    [InlineData("--bogus")]
    [InlineData("--dev=1")]
    [InlineData("--compliance=1")]
    [InlineData("--screenshot", "out.png")]
    [InlineData("--headless", "--frames", "5", "--screenshot", "out.png")]
    [InlineData("--sdk-test", "--gallery", "fonts")]
    [InlineData("--featured")]
    [InlineData("--featured", "Brasko", "--gallery", "fonts")]
    [InlineData("--featured", "Brasko", "--sdk-test")]
    [InlineData("--fixed-step", "--headless")]
    public void Bad_command_lines_are_refused_with_a_message(params string[] args)
    {
        var (options, error) = CommandLineParser.Parse(args);
        Assert.Null(options);
        Assert.False(string.IsNullOrWhiteSpace(error));
    }

    [Fact]
    public void The_help_lists_every_option_and_script_command()
    {
        foreach (var word in new[] { "--data-dir", "--online", "--font", "--frames", "--screenshot", "--headless", "--script", "--dump-tree", "--gallery", "--dev", "--sdk-test", "--featured", "--compliance", "--fixed-step",
                     "wait", "frames", "tap", "drag", "key", "type", "expect-text", "screenshot", "dump", "tap-at X Y", "tap-at PATH DX DY", "drag-at",
                     "drag-path", "hold", "wait-until", "wait-tappable", "wait-until-text", "expect-hidden", "expect-file", "docs/scripts.md" })
            Assert.Contains(word, CommandLineParser.HelpText);
    }
}
