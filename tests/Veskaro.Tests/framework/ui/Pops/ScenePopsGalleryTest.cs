using Engine;
using Game.Tests.Framework.Puzzles;

namespace Game.Tests.Framework.Ui.Pops;

using global::Veskaro;

/// <summary>
/// The Veskaro scene pop-up stack where it is shown, the gallery entry "Veskaro.ScenePopups": the
/// program booted on the entry, its room open as the copy's scene on its mission manager, with its
/// panel and its two pop-ups (the second framed) at hand.
/// </summary>
public abstract class ScenePopsGalleryTest : LockGalleryTest
{
    protected ScenePopsGalleryTest()
    {
        BootRoom("Veskaro.ScenePopups").Run();
        var scene = Missions.m_MissionNow!;
        (PopA, PopB, Panel) = (scene.m_Pops[0], scene.m_Pops[1], scene.m_Panels[0]);
    }

    protected static MissionManager Missions => MissionManager.Instance!;

    protected static UIRoot Canvas => UIRoot.Instance!;

    /// <summary>The unframed pop-up, which opens the framed one from its button.</summary>
    protected PopBase PopA { get; }

    /// <summary>The framed pop-up.</summary>
    protected PopBase PopB { get; }

    /// <summary>The panel that opens behind a black fade.</summary>
    protected PanelBase Panel { get; }

    /// <summary>Taps an object of the room by its path inside it and lets a frame pass.</summary>
    protected void TapInRoom(string path)
    {
        Tap(RoomPath + "/" + path);
        Host.Step();
    }

    protected string[] Errors => [.. Host.Log.OfKind(LogKind.Error).Select(e => e.Text)];
}
