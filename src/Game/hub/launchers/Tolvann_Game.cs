using System.Diagnostics;
using System.Collections;
using Engine;
using Game;

/// <summary>
/// The Tolvann launcher. It downloads whenever a listed package is missing from the download
/// folder or the version key is not stored, whatever <c>NeedDown</c> says, and never asks on
/// mobile data; the entry with ID 1 never downloads. The overlay starts when the loading does
/// (at once without a download, after the download's go button with one). Entry goes through
/// <see cref="QLGame.ICollection"/>, 0.1 s after the loads end.
/// </summary>
public sealed class Tolvann_Game : GameBase<Tolvann_Game>
{
    public const string ver = "1.0";

    public const string ElapsedLog = "------耗时: {0} ms";

    /// <summary>Seconds between the end of the loads and the entry.</summary>
    public const float EnterDelay = 0.1f;

    /// <summary>Measures a launch from its start.</summary>
    public readonly Stopwatch sw1 = new();

    public Tolvann_Game() : base(GameName.Tolvann, ver, "", 3, "TolvannGameManager") { }

    protected override bool LogsTotal => false;

    public override bool IsDownRes(GameItemData itemData) =>
        itemData.ID != 1 && (!AssetBundleManager.Instance.HaveABRes(itemData.ABNames) || !HasVersionKey());

    public override void StartGame(Behaviour mb, GameItemData itemData, bool isStart)
    {
        sw1.Restart();
        Remember(mb, itemData);
        isStartMission = isStart;
        AssetBundleManager.Instance.Init(m_GameName);
        if (IsDownRes(itemData)) DownRes(itemData.ABNames);
        else LoadAsset(itemData.ABNames);
    }

    /// <summary>Waits for the loads, logs the launch time and enters 0.1 s later through the hub's routine manager; the cap stays for loading.</summary>
    public override IEnumerator WaitForLoadAllAssetBundles()
    {
        while (AssetBundleManager.Instance.IsLoadAseetBundle) yield return null;
        if (OfferDownloadAgain()) yield break;
        LogElapsed(ElapsedLog, sw1);
        var routines = CoroutineManager.Instance;
        if (routines != null) routines.DelayStart(EnterDelay, GoGame);
        else GoGame();
    }

    /// <summary>
    /// Continue: the scene to continue in; otherwise the title with the action that opens the game
    /// list. A continue hands the title that action first, so that the title the sub-game's Home
    /// comes back to leads to the list too (without one its start button would do nothing).
    /// </summary>
    protected override void EnterController(SceneObject root, bool continueGame)
    {
        var watch = Stopwatch.StartNew();
        QLGame.ICollection controller = Take<tolvann.GameManager>(root);
        if (continueGame)
        {
            controller.OnShowStartView(OpenList);
            controller.OnEnterGame();
        }
        else controller.OnShowStartView(OpenList);
        LogElapsed(ElapsedLog, watch);
    }

    private static void OpenList() => Window_Select.OpenWindow();
}
