using Engine;
using Game.Tests.Framework.Core.Mirelund;

namespace Game.Tests.Framework.Ui.Mirelund;

using global::Mirelund;

/// <summary>
/// The Mirelund root canvas made from its built template under a controller object, as the
/// controller makes it: the save data on <see cref="MirelundSaveTest.Services"/> with chapter 0's
/// stores, sounds and texts started, the canvas initialised on a screen of the test's size and the
/// window preload started; with the sounds played and the parts' paths.
/// </summary>
public abstract class MirelundCanvasTest : MirelundSaveTest
{
    public const string CanvasName = "UIRoot(Clone)";

    protected MirelundCanvasTest() => GameContentTypes.Install(Host.World);

    protected UIRoot Canvas { get; private set; } = null!;

    protected SceneObject Controller { get; private set; } = null!;

    protected RecordingAudioBackend Audio => (RecordingAudioBackend)AudioSystem.Of(Host.World).Backend;

    /// <summary>The clips started since the last clear, in order.</summary>
    protected string[] Played => [.. Audio.Events.Where(e => e.Kind == AudioEventKind.Play).Select(e => e.Clip)];

    /// <summary>Makes the canvas on a <paramref name="width"/> x <paramref name="height"/> screen.</summary>
    protected UIRoot Place(int width = 1136, int height = 640)
    {
        Host.World.Screen.Width = width;
        Host.World.Screen.Height = height;
        Controller = new SceneObject("Mir_GameManager");
        Services.ControllerObject = Controller;
        GameDataManager.GetMissionDatas(0);
        SoundManager.Instance!.Init();
        LanguageManager.Instance.Init();
        var template = AssetBundleManager.GetPrefabs("UIRoot")!;
        Canvas = EngineObject.Instantiate(template, Controller.Transform).GetComponent<UIRoot>()!;
        Canvas.Init();
        WindowManager.Instance!.Init();
        EventSystem.Ensure();
        Host.Step();
        Audio.Clear();
        return Canvas;
    }

    /// <summary>The path of a part under the canvas ("RegionResolution/Overlays/SkipButton").</summary>
    protected static string Part(string part) => "Mir_GameManager/" + CanvasName + "/" + part;

    protected static string Overlay(string part) => Part("RegionResolution/Overlays/" + part);

    protected void Tap(string path) => Host.Ui().Tap(path);

    /// <summary>The anchored x of a part, to a tenth.</summary>
    protected static float X(Component part) => MathF.Round(part.Transform.AnchoredPosition.x, 1);
}
