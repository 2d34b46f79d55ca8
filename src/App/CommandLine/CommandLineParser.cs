/*
 * Turns the argument list into an AppOptions, or into one message for the user. Parse walks the
 * arguments once, splitting "--name=value" itself and letting its local Value fetch a separate
 * value, then checks the combinations that cannot run together. It only reads the arguments:
 * AppRunner prints the message or the help and looks for the script file.
 */
using System.Globalization;

namespace App.CommandLine;

/// <summary>Parses the program's arguments ("--name value" or "--name=value").</summary>
public static class CommandLineParser
{
    /// <summary>
    /// AppRunner prints this to standard output for --help. It is written by hand, so a new option
    /// needs a line here as well as a case in Parse and a property in AppOptions. The indentation
    /// of the closing quotes is stripped from each line, so no text line may start to the left of
    /// them.
    /// </summary>
    public const string HelpText =
        """
        Usage: App [options]

          --help               show this help and exit
          --data-dir DIR       keep the game's data in DIR instead of the per-user data folder
          --online             use the online endpoints of endpoints.json; start no local stand-ins
          --font FILE          draw texts with this font first (system fonts fill its gaps)
          --frames N           quit after N frames
          --screenshot FILE    with --frames: write the last frame to FILE (PNG)
          --headless           run without a window (the headless host runs the same game)
          --fixed-step         in the window, advance the game exactly 1/60 s a frame, seed the random draws as headless
                               and draw frames as fast as they come (a script then plays as headless: a slow machine
                               slows it, never changes it)
          --script FILE        run an input script, then quit; exit code 1 when an expectation fails
          --dump-tree          print the active objects as indented paths with their texts (and text ids) at the end
          --gallery NAME       show a gallery instead of the game (start, placeholders, fonts, fills, effects, art, an entry of
                               the lock gallery such as Veskaro.LockClickBase, or a template); its data goes to the
                               "gallery" sub-folder of the data folder
          --featured NAME      open this game's title at boot instead of Quellin's (a game of the list: Brasko, Veskaro, ...)
          --dev                turn developer mode on
          --sdk-test           open the SDK test scene (adverts, privacy, trackers, debug panel) instead of the game
          --compliance         run the whole compliance flow (consent, real-name verification, minors' play time) before the hub's first title

        Script commands, one a line ("#" starts a comment; quote paths and texts with spaces;
        X Y are design pixels of the 1136 x 640 area, origin top left, y down; [SECONDS] may be left out;
        docs/scripts.md says what each does):
          wait SECONDS | frames N | key NAME | type TEXT | screenshot FILE | dump
          tap PATH | tap-at X Y | tap-at PATH DX DY | hold PATH SECONDS
          drag PATH PATH [SECONDS] | drag-at X1 Y1 X2 Y2 [SECONDS] | drag-path X1 Y1 X2 Y2 ... [SECONDS]
          wait-until PATH [SECONDS] | wait-tappable PATH [SECONDS] | wait-until-text PATH TEXT [SECONDS]
          expect PATH | expect-text PATH TEXT | expect-hidden PATH | expect-file NAME KEY VALUE

        Keys in the window: the mouse is the finger, Escape is the back key, F3 shakes the device.
        The window needs a display (on a machine without one, run under xvfb-run or use --headless).
        """;

    /// <summary>The options, or an error message for the user.</summary>
    public static (AppOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        // Every option starts at its default. Each case replaces the record with a changed copy,
        // so when an option is repeated the last one wins: "--frames 5 --frames 9" leaves 9.
        var o = new AppOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string name = arg;
            string? inline = null;
            int eq = arg.IndexOf('=');
            // Splits at the first "=" only, so "--script=a=b.txt" gives the name "--script" and
            // the value "a=b.txt". An "=" at index 2 would leave no name, so "--=x" stays whole
            // and is refused as unknown.
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 2) { name = arg[..eq]; inline = arg[(eq + 1)..]; }

            // Takes the inline value, else the next argument, and then moves i on so that the loop
            // does not read the value as an option. Because of that step, call it once per option.
            // A next argument starting with "--" is left alone: "--script --dev" reports a missing
            // FILE, while "--script=--dev" takes "--dev" as the file.
            string? Value()
            {
                if (inline is not null) return inline;
                if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) return args[++i];
                return null;
            }

            // Switches take no value: "--dev=1" fails the guard of its case and ends in the
            // default branch as an unknown option.
            bool flag = inline is null;
            switch (name)
            {
                case "--help" or "-h" when flag: o = o with { Help = true }; break;
                case "--online" when flag: o = o with { Online = true }; break;
                case "--headless" when flag: o = o with { Headless = true }; break;
                case "--fixed-step" when flag: o = o with { FixedStep = true }; break;
                case "--dump-tree" when flag: o = o with { DumpTree = true }; break;
                case "--dev" when flag: o = o with { Dev = true }; break;
                case "--sdk-test" when flag: o = o with { SdkTest = true }; break;
                case "--compliance" when flag: o = o with { Compliance = true }; break;
                case "--data-dir": { var v = Value(); if (v is null) return Missing(name, "DIR"); o = o with { DataDir = v }; break; }
                case "--font": { var v = Value(); if (v is null) return Missing(name, "FILE"); o = o with { Font = v }; break; }
                case "--screenshot": { var v = Value(); if (v is null) return Missing(name, "FILE"); o = o with { Screenshot = v }; break; }
                case "--script": { var v = Value(); if (v is null) return Missing(name, "FILE"); o = o with { Script = v }; break; }
                case "--gallery": { var v = Value(); if (v is null) return Missing(name, "NAME"); o = o with { Gallery = v }; break; }
                case "--featured": { var v = Value(); if (v is null) return Missing(name, "NAME"); o = o with { Featured = v }; break; }
                case "--frames":
                {
                    var v = Value();
                    if (v is null) return Missing(name, "N");
                    // NumberStyles.None allows digits only, so "+5", "1,000" and "-5" are refused,
                    // as is "3000000000", which overflows an int. "0" parses but fails the lower
                    // bound.
                    if (!int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n < 1)
                        return (null, $"--frames needs a whole number of at least 1, not '{v}'.");
                    o = o with { Frames = n };
                    break;
                }
                default:
                    // Quotes the whole argument, not just the name, so the user sees "--dev=1" as
                    // typed. Names match by exact case, and a stray word that no option took as
                    // its value also lands here.
                    return (null, $"Unknown option '{arg}'. Try --help.");
            }
        }
        // The combinations are checked after the loop, so the order of the arguments does not
        // matter. They apply to a --help run too, which shows the message instead of the help if
        // one fails.
        if (o.Screenshot is not null && o.Frames is null) return (null, "--screenshot needs --frames N (the screenshot is the last frame).");
        // GameSetup.Prepare can boot only one first scene and tests SdkTest before it looks at
        // Gallery, so without this check the gallery would be silently ignored.
        if (o.SdkTest && o.Gallery is not null) return (null, "--sdk-test and --gallery each choose the first screen; give one of them.");
        if (o.Featured is not null && (o.Gallery is not null || o.SdkTest)) return (null, "--featured chooses the game's first title; it does not go with --gallery or --sdk-test.");
        // AppRunner takes screenshots from a WindowFrameHost, which a headless run does not have.
        if (o.Screenshot is not null && o.Headless) return (null, "--screenshot needs a window; drop --headless.");
        if (o.FixedStep && o.Headless) return (null, "--fixed-step is for the window (headless frames are always 1/60 s); drop one of them.");
        // Exactly one half of the pair is set on each return, and AppRunner tells failure by the
        // options being null.
        return (o, null);
    }

    /// <summary>
    /// Builds the failed result for an option without its value, for example "--font needs FILE."
    /// </summary>
    private static (AppOptions?, string?) Missing(string option, string what) => (null, $"{option} needs {what}.");
}
