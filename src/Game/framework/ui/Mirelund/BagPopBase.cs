using Engine;

namespace Mirelund;

/// <summary>
/// An item's close-up on a pop-up layer (see <see cref="BagPopCore"/>). It may carry a one-time
/// opening movie, played between the cinema bars at the first opening of its item and marked
/// item + "CG" once it ends, and an opening dialogue that runs before it. Once every operation
/// inside is done the item is used up: the close takes it out of the bag. A close-up of the item
/// layer is destroyed at every close and built again at the next opening; one of another layer
/// only once it is used up.
/// </summary>
public class BagPopBase : PopBase
{
    /// <summary>The cinema bars' slide in and out.</summary>
    public const float MovieBarSeconds = 1f;

    /// <summary>The flag of a movie that has played, after the item's name.</summary>
    public const string MovieFlag = "CG";

    /// <summary>The bag item the close-up shows; from <see cref="Init"/>.</summary>
    [NonSerialized] public string m_BagItemName = "";

    public OperationBase[] m_Operations = [];

    /// <summary>The close tests whether every operation is done.</summary>
    public bool isCheckDelete = true;

    /// <summary>The item is used up: the next close takes it out of the bag.</summary>
    [NonSerialized] public bool m_IsDelete;

    /// <summary>The opening movie; none once it has played or when the close-up has none.</summary>
    [NonSerialized] public MovieAnimation? m_MovieAnimation;

    /// <summary>The item from the first parameter, else the object's name; the operations; the movie prepared.</summary>
    public override void Init(string[] strs)
    {
        base.Init(strs);
        m_BagItemName = strs.Length > 0 ? strs[0] : GameObject.Name;
        foreach (var operation in m_Operations)
            if (operation != null) operation.Init();
        m_MovieAnimation = GetComponent<MovieAnimation>();
        if (m_MovieAnimation != null) m_MovieAnimation.InitSequence(m_BagItemName);
    }

    /// <summary>Shown as a pop-up is; a movie not yet played brings the cinema bars, then the opening dialogue, then the movie.</summary>
    public override void Open()
    {
        base.Open();
        var canvas = UIRoot.Instance;
        if (!MoviePending) m_MovieAnimation = null;
        else if (canvas != null) canvas.ShowMovieBlack(MovieBarSeconds, null);
        OpenChat(PlayMovie);
    }

    private bool MoviePending => m_MovieAnimation != null && !DataMgr.IsDo(m_BagItemName + MovieFlag);

    private void PlayMovie()
    {
        var movie = m_MovieAnimation;
        if (movie == null || !MoviePending) return;
        movie.OnEndCall = MovieEnd;
        movie.PlayTweener();
    }

    /// <summary>
    /// The opening dialogue, then <paramref name="then"/>, which runs exactly once: a set condition
    /// flag alone decides (done, and the dialogue not seen); without one the dialogue plays unless
    /// the no-condition flag is done or it was seen.
    /// </summary>
    private void OpenChat(Action then)
    {
        bool ran = false;
        void Once()
        {
            if (ran) return;
            ran = true;
            then();
        }
        bool plays = m_OpenChatID.Length > 0 && !DataMgr.IsDo(m_OpenChatID) && (m_OpenChatIDCondition.Length > 0
            ? DataMgr.IsDo(m_OpenChatIDCondition)
            : m_OpenChatIDNoCondition.Length == 0 || !DataMgr.IsDo(m_OpenChatIDNoCondition));
        if (plays)
        {
            bool inMovie = m_MovieAnimation != null && !DataMgr.IsDo(m_BagItemName);
            Window_Chat.StartChat(m_OpenChatID, _ => Once(), true, false, inMovie);
        }
        Once();
    }

    /// <summary>The movie is marked as played; the bars slide out and the HUD and bag come back.</summary>
    private void MovieEnd()
    {
        DataMgr.SaveDo(m_BagItemName + MovieFlag);
        m_MovieAnimation = null;
        var canvas = UIRoot.Instance;
        if (canvas != null) canvas.HideMovieBlack(MovieBarSeconds, null);
    }

    /// <summary>The item is used up once there are operations and every one is done; it is never set back.</summary>
    public virtual void ChargeDelete()
    {
        if (m_Operations.Length > 0 && m_Operations.All(o => o != null && o.m_Value == 1)) m_IsDelete = true;
    }

    /// <summary>Hidden; a used-up item leaves the bag; an item-layer close-up is destroyed now, another only when used up, by its own layer.</summary>
    public override void Close()
    {
        base.Close();
        if (isCheckDelete) ChargeDelete();
        if (string.IsNullOrEmpty(m_BagItemName)) return;
        var bag = Window_Bag.GetWindow();
        if (m_IsDelete && bag != null) bag.DeleteItem(m_BagItemName);
        switch (m_PopType)
        {
            case PopType.PopItem: ItemPopMgr.Instance.DestroyBagPop(m_BagItemName); break;
            case PopType.PopTop when m_IsDelete: TopPopMgr.Instance.DestroyBagPop(m_BagItemName); break;
            case PopType.PopFull when m_IsDelete: BagPopMgr.Instance.DestroyBagPop(m_BagItemName); break;
            case PopType.PopNormal when m_IsDelete: PopMgr.Instance.DestroyBagPop(m_BagItemName); break;
        }
    }
}
