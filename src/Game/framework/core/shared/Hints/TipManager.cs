using System.Globalization;
using Engine;
using Game.Sdk.Helpers;

/// <summary>
/// The hub-level hint manager over the text-ID table (see <see cref="BoughtTipList"/>): the
/// bought IDs live in "GameTips" of the hub's save store. One instance on a kept-alive object
/// "TipManager", made on first use. Nothing in the game initialises or calls it yet, so it holds
/// no table and an empty list until <see cref="Init"/>.
/// </summary>
public sealed class TipManager : Behaviour
{
    public const string ObjectName = "TipManager";
    public const string SaveName = "GameTips";

    /// <summary>The error line of a hint table that does not read.</summary>
    public const string TableError = "提示配置文件错误!";

    private readonly BoughtTipList _bought = new(FileManager.Files, SaveName);

    public static TipManager Instance => KeptAliveInstance<TipManager>.Get(ObjectName);

    /// <summary>The hint table; null until a table was read.</summary>
    public TipData? m_TipData;

    /// <summary>The bought IDs, in purchase order.</summary>
    public List<string> m_GameTips => _bought.Ids;

    /// <summary>
    /// Reads the hint table from the hub's data package and then the bought list. A table that
    /// does not read is an error line and ends the load; a missing one leaves the table as none.
    /// </summary>
    public void Init(string tipConfigName)
    {
        var asset = AssetBundleManager.Instance.LoadAsset<TextAsset>(AssetBundleNames.startgamedatas, tipConfigName);
        m_TipData = null;
        if (asset != null)
        {
            try
            {
                m_TipData = SaveText.Read<TipData>(asset.Text);
            }
            catch (Exception ex) when (ex is FormatException or ArgumentException)
            {
                EngineLog.Error(TableError);
                return;
            }
        }
        _bought.Load();
    }

    public bool IsUnLock(string ID) => _bought.Contains(ID);

    /// <summary>Records a purchase (a repeat is logged and kept once); always true.</summary>
    public bool AddUnLock(string ID) => _bought.Add(ID);

    public static void AddUnLockTip(string ID) => Instance.AddUnLock(ID);

    /// <summary>For each bought hint of the mission, in list order, the mission's number as text (not the hint's ID).</summary>
    public List<string> GetMissionAreadyBuyTips(int mission) =>
        [.. _bought.OfMission(mission).Select(_ => mission.ToString(CultureInfo.InvariantCulture))];
}
