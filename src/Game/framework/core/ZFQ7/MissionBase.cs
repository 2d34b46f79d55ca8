using Engine;

namespace ZFQ7;

/// <summary>
/// Base of every ZFQ7 room (see <see cref="OldGenRoomBase{TCopy, TName, TBag, TChat}"/>): its hint
/// steps, one flag per step of its <see cref="m_TipLength"/> hints and one more, made by
/// <see cref="Init"/>; <see cref="m_StepNow"/> is the first step not done. Its template holds the
/// hint pictures, the bag's combination and split rules and the close-ups of its bag items.
/// </summary>
public class MissionBase : OldGenRoomBase<CopyServices, MissionName, Window_Bag, Window_Chat>, IOldGenRoom<MissionManager, MissionName>, IOldGenBagRoom<ItemInfo>
{
    /// <summary>The mission manager that built the room.</summary>
    public MissionManager? m_manager { get; private set; }

    /// <summary>The number of the room's hint steps.</summary>
    public int m_TipLength;

    /// <summary>One flag per hint step and one more, all false at <see cref="Init"/>.</summary>
    [NonSerialized] public bool[] m_Steps = [];

    /// <summary>The room's hint pictures.</summary>
    public Sprite[] m_TipSprites = [];

    public CSInfo[] m_CombiInfos = [];
    public CSInfo[] m_SplitInfos = [];
    public MEInfo[] m_MEinfos = [];

    /// <summary>Set when the player chose the advert of a stuck-dialog offer.</summary>
    public bool m_IsWatchAd;

    /// <summary>Once, after the room was built: its manager and its member, and its step flags.</summary>
    public virtual void Init(MissionManager manager, MissionName name)
    {
        m_manager = manager;
        Named(name);
        m_Steps = new bool[Math.Max(0, m_TipLength) + 1];
    }

    /// <summary>The first hint step not done; 0 when all are done. Setting it marks that step done (a step out of range is ignored).</summary>
    public int m_StepNow
    {
        get
        {
            int first = Array.IndexOf(m_Steps, false);
            return first < 0 ? 0 : first;
        }
        set
        {
            if (value >= 0 && value < m_Steps.Length) m_Steps[value] = true;
        }
    }

    /// <summary>Marks an operation done for this visit.</summary>
    public void SetOperData(string strID) => GameDataManager.SetOperData(strID);

    IReadOnlyList<IOldGenBagRule<ItemInfo>?> IOldGenBagRoom<ItemInfo>.CombiRules => m_CombiInfos;

    IReadOnlyList<IOldGenBagRule<ItemInfo>?> IOldGenBagRoom<ItemInfo>.SplitRules => m_SplitInfos;
}
