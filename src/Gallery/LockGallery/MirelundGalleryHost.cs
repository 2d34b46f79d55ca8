using System.Collections;
using System.Globalization;
using Corvane.Asset;
using Engine;
using Library = Corvane.Asset.Asset;

/// <summary>
/// A gallery entry on the Mirelund copy: the root "GameRoot/Mir_GameManager", the five packages
/// entered into the content-package library at once, then the controller's own boot (save data,
/// root canvas, window, mission, sound and language managers), stopping before the start window,
/// and chapter 0's stores ("Mirelund_Mission0", "Mirelund_Bag0"), then the bag and the HUD. Flags go straight to
/// the stores; an item given goes into the bag store and the bag shows it. A root that is a mission opens as chapter 0 does: its pop-ups and panels initialised and
/// registered, then the panel the player left (the first one) opened; pop-ups open on their layers.
/// </summary>
internal sealed class MirelundGalleryHost : LockGalleryHost
{
    /// <summary>Mirelund's game type and root object as its launcher sets them.</summary>
    public const int GameType = 8;
    public const string RootName = "Mir_GameManager";

    /// <summary>The chapter whose pictures every entry has: the bag's sample items and their close-ups.</summary>
    public const int Chapter = 0;

    private static int _reached;

    /// <summary>The reached chapter, whose mission and bag stores the entry writes.</summary>
    private static string ChapterText => _reached.ToString(CultureInfo.InvariantCulture);

    public override Transform? Boot(Game.GameManager hub)
    {
        var root = CopyRoot(hub, RootName, GameType);
        EnterPackages();
        root.AddComponent<Mirelund.GameManager>().Init();
        // The entry plays on the stores of the chapter the save has reached, with that chapter's pictures.
        int reached = _reached = Mirelund.GameDataManager.LastMission;
        if (reached != Chapter) EnterChapter(reached);
        Mirelund.GameDataManager.GetMissionDatas(reached);
        Mirelund.Window_Bag.OpenWindow();
        Mirelund.Window_Common.OpenWindow();
        var canvas = Mirelund.UIRoot.Instance;
        return canvas == null ? null : canvas.m_MissionPanel;
    }

    /// <summary>
    /// Starts the library when it has no loader yet (outside an app bundle its start-up only waits
    /// a frame, which nothing here needs) and enters every Mirelund package and chapter 0's two it
    /// does not hold, opened at once.
    /// </summary>
    private static void EnterPackages()
    {
        if (Library.GetLoadedABNames() is null) RunToEnd(Library.Init());
        AssetUtility.IsAssetBundles = true;
        // Chapter 0's pictures and close-ups too: the bag's items and their close-ups come from them.
        Enter([.. Enum.GetNames<Mirelund.AssetBundleNames>(), .. ChapterPackages(Chapter)]);
    }

    private static string[] ChapterPackages(int chapter) => [Mirelund.MissionManager.LoadNowTexturesAsset(chapter), Mirelund.MissionManager.LoadNowChapterAsset(chapter)];

    private static void EnterChapter(int chapter) => Enter(ChapterPackages(chapter));

    private static void Enter(IEnumerable<string> names)
    {
        foreach (var name in names)
        {
            if (Library.HasAb(name)) continue;
            var package = ContentPackage.Open(AssetUtility.GetAbPath(name));
            if (package == null) EngineLog.Error("The Mirelund package " + name + " could not be opened.");
            else Library.RegisterAB(name, package);
        }
    }

    /// <summary>Runs a routine and the routines it waits on to their end inside this call.</summary>
    private static void RunToEnd(IEnumerator routine)
    {
        while (routine.MoveNext())
            if (routine.Current is IEnumerator inner) RunToEnd(inner);
    }

    public override bool OpenAsScene(LockGalleryEntry entry)
    {
        var mission = entry.GetComponent<Mirelund.MissionBase>();
        if (mission == null) return false;
        Mirelund.MissionManagerEx.Instance.ClearAll();
        mission.Init((Mirelund.MissionName)_reached);
        mission.Open();
        return true;
    }

    /// <summary>A close-up is set up as chapter 0 sets up its pop-ups (a lock draws or reads its keys and is wired or shown solved).</summary>
    public override void InitPop(Behaviour pop)
    {
        if (pop is Mirelund.PopBase own) own.Init([]);
    }

    public override void OpenPop(Behaviour pop)
    {
        if (pop is Mirelund.PopBase own) Mirelund.PopMgr.Instance.OpenPop(own);
    }

    public override void Open(Behaviour pop)
    {
        if (pop is Mirelund.PopBase own) own.Btn_Open();
    }

    public override bool IsDone(string flag) => Mirelund.DataMgr.IsDo(flag);

    public override void Save(string flag) => Mirelund.DataMgr.SaveDo(flag);

    public override void Give(string item)
    {
        Mirelund.GameDataManager.SaveGetBagData(item);
        var bag = Mirelund.Window_Bag.GetWindow();
        if (bag != null) bag.ResetBagInfo();
    }

    public override IEnumerable<string> SaveFiles => [Mirelund.GameDataManager.m_InitMissionFileName + ChapterText, Mirelund.GameDataManager.m_InitBagFileName + ChapterText];

    public override void Delete(string file) => Mirelund.FileManager.DeleteFile(file);
}
