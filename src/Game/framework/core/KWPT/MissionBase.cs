using Engine;

namespace KWPT;

/// <summary>
/// Base of every KWPT room (see <see cref="OldGenRoomBase{TCopy, TName, TBag, TChat}"/>): showing it
/// also keeps the advert manager and releases the assets no longer referenced. Its template holds
/// the hint pictures, the bag's combination and split rules and its bag close-ups.
/// </summary>
public class MissionBase : OldGenRoomBase<CopyServices, MissionName, Window_Bag, Window_Chat>, IOldGenRoom<MissionManager, MissionName>, IOldGenBagRoom<ItemInfo>
{
    /// <summary>The advert manager, as <see cref="Open"/> found it.</summary>
    public AdManager? m_AdManager { get; private set; }

    /// <summary>The mission manager that built the room.</summary>
    public MissionManager? m_manager { get; private set; }

    /// <summary>The room's hint pictures.</summary>
    public Sprite[] m_TipSprites = [];

    public CSInfo[] m_CombiInfos = [];
    public CSInfo[] m_SplitInfos = [];
    public BagPopInfo[] m_BagPopInfos = [];

    /// <summary>Set by the canvas's stuck-dialog offer when the player chose the advert; read by the room.</summary>
    public bool m_IsWatchAd;

    /// <summary>Once, after the room was built: its manager and its member.</summary>
    public virtual void Init(MissionManager manager, MissionName name)
    {
        m_manager = manager;
        Named(name);
    }

    /// <summary>As the base, then the advert manager is kept.</summary>
    public override void Open()
    {
        base.Open();
        m_AdManager = CopyServices.Shared.Adverts;
    }

    /// <summary>Shows the text of <paramref name="ID"/> on the canvas's top tip bar.</summary>
    public void ShowTip(string ID)
    {
        var canvas = CopyServices.Shared.Root;
        if (canvas != null) canvas.ShowTop(ID);
    }

    /// <summary>The hook a close-up calls as it opens; nothing in the base.</summary>
    public virtual void OpenPanelShowAd() { }

    IReadOnlyList<IOldGenBagRule<ItemInfo>?> IOldGenBagRoom<ItemInfo>.CombiRules => m_CombiInfos;

    IReadOnlyList<IOldGenBagRule<ItemInfo>?> IOldGenBagRoom<ItemInfo>.SplitRules => m_SplitInfos;
}
