using App.CommandLine;
using App.Scenes;
using App.Scripting;
using App.StandIns;
using Engine;
using Engine.Desktop;

namespace App.Hosting;

/// <summary>The program: parses the command line, starts the stand-ins and runs the game in a window or headless.</summary>
public static class AppRunner
{
    public const int ExitOk = 0;
    /// <summary>A script expectation failed, or the run could not start.</summary>
    public const int ExitFailed = 1;
    /// <summary>The command line or the script could not be read.</summary>
    public const int ExitUsage = 2;

    /// <summary>The sub-folder of the data folder that a gallery run keeps its data in, away from the player's saves.</summary>
    public const string GalleryDataFolder = "gallery";

    /// <summary>The world's data folder for the run: <paramref name="dataFolder"/> itself, or its gallery sub-folder for a gallery.</summary>
    public static string DataFolderFor(AppOptions options, string dataFolder) =>
        options.Gallery is null ? dataFolder : Path.Combine(dataFolder, GalleryDataFolder);

    public static int Run(IReadOnlyList<string> args, TextWriter stdout, TextWriter stderr)
    {
        var (options, error) = CommandLineParser.Parse(args);
        if (options is null) { stderr.WriteLine(error); return ExitUsage; }
        if (options.Help) { stdout.WriteLine(CommandLineParser.HelpText); return ExitOk; }
        List<ScriptCommand>? script = null;
        if (options.Script is not null)
        {
            if (!File.Exists(options.Script)) { stderr.WriteLine($"Script '{options.Script}' not found."); return ExitUsage; }
            var (commands, errors) = ScriptCommand.ParseScript(File.ReadAllText(options.Script));
            if (errors.Count > 0) { foreach (var e in errors) stderr.WriteLine($"{options.Script}: {e}"); return ExitUsage; }
            script = commands;
        }

        var session = new DesktopSession(options);
        var worldOptions = new WorldOptions
        {
            // The headless host would pick a throw-away folder; the program keeps the user's data.
            DataDirectory = DataFolderFor(options, options.DataDir ?? DataFolders.DefaultDataFolder(Environment.GetEnvironmentVariable)),
        };
        var sink = new ConsoleSink(stderr);
        StandInServices? standIns = null;
        EngineLog.AddSink(sink);
        try
        {
            if (!options.Online) standIns = StandInServices.Start(Path.Combine(AppContext.BaseDirectory, "Content", "Server"));
            if (standIns is not null && options.Compliance) standIns.StartCompliance();
            return options.Headless
                ? RunHeadless(session, worldOptions, standIns, script, stdout, stderr, sink)
                : RunWindow(session, worldOptions, standIns, script, stdout, stderr);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            stderr.WriteLine($"The data folder cannot be used: {ex.Message}");
            return ExitFailed;
        }
        finally
        {
            standIns?.Dispose();
            EngineLog.RemoveSink(sink);
        }
    }

    private static int RunHeadless(DesktopSession session, WorldOptions worldOptions, StandInServices? standIns, List<ScriptCommand>? script,
        TextWriter stdout, TextWriter stderr, ILogSink sink)
    {
        using var headless = new HeadlessHost(worldOptions); // starts a fresh log: add the console again
        foreach (var entry in headless.Log.Entries) sink.Write(entry); // what the world said while it was made
        EngineLog.AddSink(sink);
        if (!Boot(headless.World, session, standIns, stderr)) return ExitUsage;
        return Drive(new HeadlessFrameHost(headless), session.Options, script, stdout, stderr, session.Options.Frames ?? 1);
    }

    private static int RunWindow(DesktopSession session, WorldOptions worldOptions, StandInServices? standIns, List<ScriptCommand>? script,
        TextWriter stdout, TextWriter stderr)
    {
        var options = session.Options;
        DesktopWindow window;
        try { window = DesktopWindow.Open("Escape rooms hall"); }
        catch (InvalidOperationException ex) { stderr.WriteLine(ex.Message + " Use --headless to run without a window."); return ExitFailed; }
        using var _ = window;
        CultureSetup.UseInvariant();
        using var world = new World(worldOptions);
        world.MakeCurrent();
        var fonts = FontSearch.Find(options.Font);
        if (!fonts.CollectBuilt(world.Folders.BuiltInContent)) EngineLog.Warning("The content's character list is missing; glyphs are loaded as texts appear.");
        new DesktopPlatform(DesktopPlatform.ShouldOnlyLog(Environment.GetEnvironmentVariable, options.Automated)).Install(world.App);
        using var audio = DesktopAudio.Install(world);
        using var host = new WindowFrameHost(world, window, fonts, scripted: script is not null);
        if (!Boot(world, session, standIns, stderr)) return ExitUsage;
        return Drive(host, options, script, stdout, stderr, options.Frames);
    }

    private static bool Boot(World world, DesktopSession session, StandInServices? standIns, TextWriter stderr)
    {
        if (session.Options.Featured is { } featured && GameSetup.FeaturedProblem(featured) is { } problem)
        {
            stderr.WriteLine(problem);
            return false;
        }
        string? first = GameSetup.Prepare(world, session, standIns);
        if (first is null)
        {
            stderr.WriteLine($"No gallery '{session.Options.Gallery}'. Galleries: {string.Join(", ", Galleries.Names())}.");
            return false;
        }
        world.Boot(first);
        return true;
    }

    /// <summary>Runs the script, or a number of frames, or (window) until the game or the user quits.</summary>
    private static int Drive(IFrameHost host, AppOptions options, List<ScriptCommand>? script, TextWriter stdout, TextWriter stderr, int? frames)
    {
        int code = ExitOk;
        if (script is not null)
        {
            try { new ScriptRunner(host, stdout).Run(script); }
            catch (ScriptFailedException ex) { stderr.WriteLine($"{options.Script}: {ex.Message}"); code = ExitFailed; }
        }
        else if (frames is int n)
        {
            for (int i = 0; i < n && !host.QuitRequested; i++)
            {
                if (i == n - 1 && options.Screenshot is not null && host is WindowFrameHost window) window.ScreenshotNextFrame(options.Screenshot);
                host.RunFrame();
            }
            if (options.Screenshot is not null && host is WindowFrameHost w && !w.LastScreenshotWritten) code = ExitFailed;
        }
        else
        {
            while (!host.QuitRequested) host.RunFrame();
        }
        if (options.DumpTree) stdout.Write(TreeDump.Write(host.World));
        return code;
    }
}
