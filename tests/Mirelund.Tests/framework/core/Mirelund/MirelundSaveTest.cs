using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Framework.Core.Mirelund;

using global::Mirelund;

/// <summary>A fresh headless world whose Mirelund save-data manager started on <see cref="Services"/> over the built packages, with readers of its store files.</summary>
public abstract class MirelundSaveTest : HostTest
{
    protected MirelundSaveTest()
    {
        MirelundPackages.Load(Host);
        Host.Log.Clear();
        Start(new RecordingServices());
    }

    protected RecordingServices Services { get; private set; } = null!;

    /// <summary>Starts the save-data manager (again) on <paramref name="services"/>.</summary>
    protected void Start(RecordingServices services)
    {
        Services = services;
        GameDataManager.Init(services);
    }

    protected string PathOf(string file) => Path.Combine(Host.DataDirectory, "corvane", "data", "mirelund", file);

    /// <summary>The file's text as it lies on disk.</summary>
    protected string Raw(string file) => File.ReadAllText(PathOf(file));

    /// <summary>The file's JSON, unwrapped from its Base64.</summary>
    protected string Json(string file) => TextCodec.FromBase64(Raw(file));

    protected void WriteRaw(string file, string text) => File.WriteAllText(PathOf(file), text);

    protected string[] Lines(LogKind kind) => Host.Log.OfKind(kind).Select(e => e.Text).ToArray();
}
