using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Framework.Core.Mirelund;

using global::Mirelund;

/// <summary>
/// A headless world with the Mirelund packages loaded as the launcher loads them and the
/// controller booted on "Mir_GameManager" (no hub): its root canvas, window and mission managers,
/// with the chapters opened as the game opens them.
/// </summary>
public abstract class MirelundControllerTest : HostTest
{
    protected MirelundControllerTest()
    {
        GameContentTypes.Install(Host.World);
        MirelundPackages.Load(Host);
        Root = new SceneObject("Mir_GameManager");
        Controller = Root.AddComponent<GameManager>();
        Controller.Init();
        EventSystem.Ensure();
        Host.Step();
        Host.Log.Clear();
    }

    protected SceneObject Root { get; }

    protected GameManager Controller { get; }

    protected static MissionManager Missions => MissionManager.Instance!;

    protected static UIRoot Canvas => UIRoot.Instance!;

    protected static WindowManager Windows => WindowManager.Instance!;

    /// <summary>Records the chapter as the one to continue, as the doors do, opens it and waits until it is built and open.</summary>
    protected MissionBase OpenChapter(MissionName chapter)
    {
        if (chapter == MissionName.Mission0 && !PlaysStreet) PastStreet();
        GameDataManager.LastMission = (int)chapter;
        Missions.OpenMission(chapter);
        Assert.True(Host.RunUntil(() => Missions.m_MissionNow is { } open && open.m_MissionName == chapter), chapter + " did not open");
        return Missions.m_MissionNow!;
    }

    /// <summary>
    /// The lock-gallery room of the framework's samples opened as the gallery opens it (its mission,
    /// without the gallery's entry, on chapter 0's packages and stores): the shop, the alley, the
    /// close-ups, the lamp and the coin.
    /// </summary>
    protected MissionBase OpenSamples()
    {
        GameDataManager.LastMission = GameDataManager.NowChapter = 0;
        bool? loaded = null;
        AssetBundleManager.Instance.LoadAssetBundleAsync([MissionManager.LoadNowTexturesAsset(0), MissionManager.LoadNowChapterAsset(0)], () => loaded = true, () => loaded = false);
        Assert.True(Host.RunUntil(() => loaded is not null) && loaded == true, "chapter 0's packages did not load");
        var package = ContentPackage.Open(Corvane.Asset.AssetUtility.GetAbPath(GameContent.LockGallery.Package));
        var room = package?.LoadAsset<SceneObject>(GameContent.MirelundStory.SamplesRoom) ?? throw new InvalidOperationException("no samples room in the gallery");
        GameDataManager.GetMissionDatas(0);
        if (Window_Bag.GetWindow() is { } bag) bag.InitBag();
        var made = EngineObject.Instantiate(room, Canvas.m_MissionPanel);
        EngineObject.DestroyImmediate(made.GetComponent<LockGalleryEntry>());
        var mission = made.GetComponent<MissionBase>()!;
        MissionManagerEx.Instance.ClearAll();
        mission.Init(MissionName.Mission0);
        mission.Open();
        Host.Step();
        return mission;
    }

    /// <summary>A test of chapter 0's street itself says so; every other opens chapter 0 past the street's cut-scene and tutorials.</summary>
    protected virtual bool PlaysStreet => false;

    /// <summary>The tutorials done in the game store and, where no chapter save lies yet, the street's cut-scene seen.</summary>
    private void PastStreet()
    {
        foreach (var (step, _) in MirelundSeed.TutorialSteps) DataMgr.SaveDoGame(step);
        if (!File.Exists(Path.Combine(MirelundSeed.Folder(Host.DataDirectory), MirelundSeed.MissionFile + "0")))
            MirelundSeed.Store(Host.DataDirectory, MirelundSeed.MissionFile + "0", MirelundSeed.StreetSeen);
    }

    /// <summary>Plays the open dialogue to its end as a player does: a tap completes each line, the next goes on.</summary>
    protected void EndChat()
    {
        for (int tap = 0; tap < 40 && Window_Chat.GetWindow() is { IsOpen: true } chat; tap++)
        {
            Host.Step(2);
            chat.Btn_ContentClick();
        }
        Host.Step(1);
    }

    protected string[] Errors => [.. Host.Log.OfKind(LogKind.Error).Select(e => e.Text)];

    protected RecordingAudioBackend Audio => (RecordingAudioBackend)AudioSystem.Of(Host.World).Backend;

    /// <summary>The clips played since the last <c>Audio.Clear()</c>, in order.</summary>
    protected string[] Played => [.. Audio.Events.Where(e => e.Kind == AudioEventKind.Play).Select(e => e.Clip)];
}
