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
            """);
        Assert.Empty(errors);
        Assert.Equal(
            [
                "wait|0.5", "frames|3", "tap|UI Root/Play Button", "drag|StartScene/Key|StartScene/Door", "key|escape",
                "type|hello world", "expect-text|StartScene/Counter|Taps: 1", "expect-text|A B/C|two words", "screenshot|out.png", "dump",
            ],
            commands.Select(c => string.Join('|', [c.Verb, .. c.Args])));
        Assert.Equal(Key.Escape, commands[4].Key);
        Assert.Equal(5, commands[2].Line);
    }

    [Theory]
    [InlineData("jump 3", "unknown command 'jump'")]
    [InlineData("wait", "'wait' takes 1 argument, got 0")]
    [InlineData("wait soon", "wait needs seconds")]
    [InlineData("wait -1", "wait needs seconds")]
    [InlineData("frames 0", "frames needs a whole number")]
    [InlineData("drag A", "'drag' takes 2 arguments, got 1")]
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
