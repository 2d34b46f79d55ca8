/*
 * Feeds script text to ScriptCommand.ParseScript and checks both parts of its result, the commands
 * and the errors. One test parses a script of good lines, compares each verb with its arguments,
 * then checks the typed readings of single commands: Key, Line, Points, SecondsAt and Number. The
 * other puts one bad line after a good one and expects the good command beside one error that
 * names the bad line. No command is run here, so no host or world is needed.
 */
using App.Scripting;
using Engine;

namespace Game.Tests.App.Scripting;

public class ScriptCommandTests
{
    [Fact]
    public void A_script_reads_one_command_a_line_with_quotes_and_comments()
    {
        var (commands, errors) = ScriptCommand.ParseScript(
            """
            # a comment
            wait 0.5
            frames 3

            tap "UI Root/Play Button"
            drag StartScene/Key StartScene/Door
            key escape
            type hello world
            expect-text StartScene/Counter "Taps: 1"
            expect-text "A B/C" two words
            screenshot out.png
            dump
            tap-at 568 360
            tap-at "A B/C" -10 4.5
            drag-path 0 0 10 10 20 0
            drag-path 0 0 10 10 20 0 1.5
            wait-until-text StartScene/Counter "Taps: 1" 3
            expect-file Game2G2_Mission2 PCM1Finish 1
            """);
        Assert.Empty(errors);
        // The '|' shows where each argument ends. Quotes are dropped and hold their spaces
        // together, while the unquoted end of type and expect-text stays one argument, as in "two
        // words".
        Assert.Equal(
            [
                "wait|0.5", "frames|3", "tap|UI Root/Play Button", "drag|StartScene/Key|StartScene/Door", "key|escape",
                "type|hello world", "expect-text|StartScene/Counter|Taps: 1", "expect-text|A B/C|two words", "screenshot|out.png", "dump",
                "tap-at|568|360", "tap-at|A B/C|-10|4.5", "drag-path|0|0|10|10|20|0", "drag-path|0|0|10|10|20|0|1.5",
                "wait-until-text|StartScene/Counter|Taps: 1|3", "expect-file|Game2G2_Mission2|PCM1Finish|1",
            ],
            commands.Select(c => string.Join('|', [c.Verb, .. c.Args])));
        Assert.Equal(Key.Escape, commands[4].Key);
        Assert.Equal(5, commands[2].Line);
        // This command has seven arguments, three pairs and 1.5, so Points must leave the odd last
        // number out.
        Assert.Equal([new Vector2(0, 0), new Vector2(10, 10), new Vector2(20, 0)], commands[13].Points(0));
        // Six arguments fill indexes 0 to 5, so index 6 is absent and the default passed in comes
        // back.
        Assert.Equal(ScriptCommand.DefaultDragSeconds, commands[12].SecondsAt(6, ScriptCommand.DefaultDragSeconds));
        Assert.Equal(1.5, commands[13].Number(6));
    }

    /// <summary>
    /// Each message is only a fragment of the error. With two arguments tap-at reads a design
    /// point, so 1200 fails against the width of 1136; with three, the first is a path and the rest
    /// are numbers. NaN is refused as a coordinate, and the error quotes its whole pair.
    /// </summary>
    [Theory]
    [InlineData("jump 3", "unknown command 'jump'")]
    [InlineData("wait", "'wait' takes 1 argument, got 0")]
    [InlineData("wait soon", "wait needs seconds")]
    [InlineData("wait -1", "wait needs seconds")]
    [InlineData("frames 0", "frames needs a whole number")]
    [InlineData("drag A", "'drag' takes 2 or 3 arguments, got 1")]
    [InlineData("drag A B soon", "drag needs seconds")]
    [InlineData("tap-at 12", "'tap-at' takes 2 or 3 arguments, got 1")]
    [InlineData("tap-at 1200 10", "tap-at: (1200, 10) is outside the 1136 x 640 design area")]
    [InlineData("tap-at 10 -1", "is outside the 1136 x 640 design area")]
    [InlineData("tap-at left top", "tap-at needs design pixels (numbers), not 'left top'")]
    [InlineData("tap-at StartScene/Key 10 up", "tap-at needs a number, not 'up'")]
    [InlineData("drag-at 0 0 10", "'drag-at' takes 4 or 5 arguments, got 3")]
    [InlineData("drag-at 0 0 10 700", "drag-at: (10, 700) is outside")]
    [InlineData("drag-at 0 0 10 10 -2", "drag-at needs seconds")]
    [InlineData("drag-path 0 0 10", "'drag-path' takes 4 or more arguments, got 3")]
    [InlineData("drag-path 0 0 10 10 NaN 5", "drag-path needs design pixels (numbers), not 'NaN 5'")]
    [InlineData("hold StartScene/Key", "'hold' takes 2 arguments, got 1")]
    [InlineData("hold StartScene/Key long", "hold needs seconds")]
    [InlineData("wait-until A B C", "'wait-until' takes 1 or 2 arguments, got 3")]
    [InlineData("wait-until A soon", "wait-until needs seconds")]
    [InlineData("wait-tappable A soon", "wait-tappable needs seconds")]
    [InlineData("wait-until-text A \"Taps: 1\" later", "wait-until-text needs seconds")]
    [InlineData("expect-hidden", "'expect-hidden' takes 1 argument, got 0")]
    [InlineData("expect-file Setting Gold", "'expect-file' takes 3 arguments, got 2")]
    [InlineData("tap \"A B", "a quoted text is not closed")]
    [InlineData("key Hyper", "unknown key 'Hyper'")]
    [InlineData("expect-text Only", "'expect-text' takes 2 arguments, got 1")]
    [InlineData("dump now", "'dump' takes 0 arguments, got 1")]
    public void Bad_lines_are_reported_with_their_number(string line, string message)
    {
        var (commands, errors) = ScriptCommand.ParseScript("frames 1\n" + line);
        Assert.Single(commands);
        var error = Assert.Single(errors);
        Assert.StartsWith("line 2: ", error);
        Assert.Contains(message, error);
    }
}
