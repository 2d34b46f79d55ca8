using App.Hosting;
using App.Scripting;
using Engine;

namespace Game.Tests.App.Scripting;

/// <summary>A script's screenshots go with its run: a relative file into the folder the runner is given, wherever the program started.</summary>
public sealed class ScriptScreenshotTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>A host that takes every picture it is asked for and keeps the paths.</summary>
    private sealed class ShotRecorder(HeadlessHost host) : IFrameHost
    {
        public readonly List<string> Paths = [];
        public World World => host.World;
        public void RunFrame() => host.Step();
        public double Seconds => 0;
        public bool QuitRequested => false;
        public void Pause() { }

        public bool Screenshot(string path, out string? problem)
        {
            Paths.Add(path);
            problem = null;
            return true;
        }
    }

    [Fact]
    public void A_relative_screenshot_lands_in_the_run_folder_and_an_absolute_one_where_it_says()
    {
        string folder = Path.Combine(Path.GetTempPath(), "run-folder");
        string absolute = Path.Combine(Path.GetTempPath(), "elsewhere", "b.png");
        var (commands, errors) = ScriptCommand.ParseScript($"screenshot a.png\nscreenshot shots/c.png\nscreenshot \"{absolute}\"\n");
        Assert.Empty(errors);
        var host = new ShotRecorder(_host);

        new ScriptRunner(host, TextWriter.Null, folder).Run(commands);

        Assert.Equal([Path.Combine(folder, "a.png"), Path.Combine(folder, "shots", "c.png"), absolute], host.Paths);
    }
}
