using App.CommandLine;
using App.Scripting;
using App.StandIns;
using Engine;
using Engine.Desktop;
using GalleryScenes;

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

    /// <summary>The run's data folder as given (<c>--data-dir</c>, else the per-user one), before a gallery's sub-folder.</summary>
    private static string RunFolder(AppOptions options) => options.DataDir ?? DataFolders.DefaultDataFolder(Environment.GetEnvironmentVariable);

    /// <param name="thenWindow">
    /// With a window: takes over the booted host once the script or the frames are done (the frame
    /// bench measures there); its answer is the exit code.
    /// </param>
    public static int Run(IReadOnlyList<string> args, TextWriter stdout, TextWriter stderr, Func<WindowFrameHost, int>? thenWindow = null)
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
            DataDirectory = DataFolderFor(options, RunFolder(options)),
            // A fixed-step window run draws as a headless one does (the headless host's seed).
            RandomSeed = options.FixedStep ? 1 : null,
        };
        var sink = new ConsoleSink(stderr);
        using var standIns = new StandInLaunch(() => StartStandIns(options));
        EngineLog.AddSink(sink);
        try
        {
            return options.Headless
                ? RunHeadless(session, worldOptions, standIns.Wait(), script, stdout, stderr, sink)
                : RunWindow(session, worldOptions, standIns, script, stdout, stderr, thenWindow);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            stderr.WriteLine($"The data folder cannot be used: {ex.Message}");
            return ExitFailed;
        }
        finally
        {
            standIns.Dispose();
            EngineLog.RemoveSink(sink);
        }
    }

    /// <summary>The loopback stand-ins of the outside services (none online), the compliance one when the run asks for it.</summary>
    private static StandInServices? StartStandIns(AppOptions options)
    {
        if (options.Online) return null;
        var standIns = StandInServices.Start(Path.Combine(AppContext.BaseDirectory, "Content", "Server"));
        if (options.Compliance) standIns.StartCompliance();
        return standIns;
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

    private static int RunWindow(DesktopSession session, WorldOptions worldOptions, StandInLaunch standIns, List<ScriptCommand>? script,
        TextWriter stdout, TextWriter stderr, Func<WindowFrameHost, int>? thenWindow)
    {
        var options = session.Options;
        if (!DisplayProbe.Available())
        {
            stderr.WriteLine(DisplayProbe.NoDisplayText);
            return ExitFailed;
        }
        // The window's graphics start up while workers collect the content types, ready the JSON
        // readers, start the stand-ins and make the world and boot the game: none needs the window,
        // and each takes a good part of the time to the first frame.
        CultureSetup.UseInvariant();
        Game.GameContentTypes.Prefetch(GameSetup.ContentAssemblies);
        Game.Sdk.Helpers.JsonText.Prefetch();
        standIns.Begin();
        var booting = Task.Run(() => BootWorld(session, worldOptions, standIns, stderr));
        DesktopWindow? window = null;
        string? noWindow = null;
        try { window = DesktopWindow.Open("Escape rooms hall", capped: !options.FixedStep); }
        catch (InvalidOperationException ex) { noWindow = ex.Message; }
        using var _ = window;
        var (world, fonts, atlases, audio, booted) = booting.GetAwaiter().GetResult();
        using var __ = world;
        using var ___ = audio;
        using var ____ = atlases; // frees them when the fonts never take them
        if (window is null) { stderr.WriteLine(noWindow + " Use --headless to run without a window."); return ExitFailed; }
        if (!booted) return ExitUsage;
        using var host = new WindowFrameHost(world, window, fonts, atlases, scripted: script is not null, fixedStep: options.FixedStep);
        int code = Drive(host, options, script, stdout, stderr, options.Frames);
        return code == ExitOk && thenWindow is not null ? thenWindow(host) : code;
    }

    /// <summary>The window run's world, fonts and sound, booted into its first scene (false when the boot was refused).</summary>
    private static (World World, FontChain Fonts, FontAtlasBake Atlases, IDisposable? Audio, bool Booted) BootWorld(DesktopSession session, WorldOptions worldOptions,
        StandInLaunch standIns, TextWriter stderr)
    {
        var options = session.Options;
        var world = new World(worldOptions);
        world.MakeCurrent();
        // The fonts are found (their character maps read) and their glyphs rasterised beside the
        // boot: the first frame only uploads the atlases.
        string builtIn = world.Folders.BuiltInContent;
        var finding = Task.Run(() =>
        {
            var chain = FontSearch.Find(options.Font);
            if (!chain.CollectBuilt(builtIn)) EngineLog.Warning("The content's character list is missing; glyphs are loaded as texts appear.");
            return (chain, FontAtlasBake.Start(chain));
        });
        new DesktopPlatform(DesktopPlatform.ShouldOnlyLog(Environment.GetEnvironmentVariable, options.Automated)).Install(world.App);
        var audio = DesktopAudio.Install(world);
        bool booted = Boot(world, session, standIns.Wait(), stderr);
        var (fonts, atlases) = finding.GetAwaiter().GetResult();
        return (world, fonts, atlases, audio, booted);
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
            // A script's screenshots go with its run, into the data folder, wherever the program was started.
            try { new ScriptRunner(host, stdout, RunFolder(options)).Run(script); }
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
