using Engine;

namespace Veskaro;

/// <summary>
/// The base of the stage panels: a panel with a saved done state (<see cref="m_OperationName"/>,
/// a plain mission key without the kit prefix), a done look of objects switched on and off, and an
/// opening dialogue that makes it done. The panel has had its opening dialogue once the LAST listed
/// paragraph is watched; until then each opening plays the FIRST, 0.3 s later, and its end marks
/// the panel done. A done panel shows its done look at every opening and when the scene is built.
/// </summary>
public class MPanelBase : PanelBase
{
    /// <summary>Seconds between the opening and its dialogue.</summary>
    public const float OpenChatDelay = 0.3f;

    public string m_OperationName = "";

    /// <summary>Activated when the panel is done.</summary>
    public SceneObject?[] m_ObjActiveTrue = [];

    /// <summary>Deactivated when the panel is done.</summary>
    public SceneObject?[] m_ObjActiveFalse = [];

    /// <summary>The opening dialogue's paragraphs: the first plays, the last decides whether it is over.</summary>
    public string[] m_OpenChatID = [];

    /// <summary>The opening dialogue is recorded as watched when it closes.</summary>
    public bool isSaveChat = true;

    /// <summary>Whether an opening plays the opening dialogue.</summary>
    protected bool IsOpenPlayChat = true;

    /// <summary>The paragraph an opening plays; nothing changes it.</summary>
    private readonly int chat_index = 0;

    /// <summary>The done state: the mission value under <see cref="m_OperationName"/> (0 when absent); set writes it at once.</summary>
    public int m_Value
    {
        get => GameDataManager.GetMissionData(m_OperationName, 0);
        set => GameDataManager.SaveMissionData(m_OperationName, StoredNumbers.Of(value));
    }

    /// <summary>The base's set-up, then the done look when the panel is done.</summary>
    public override void Init()
    {
        base.Init();
        if (m_Value > 0) Complete();
    }

    public override void Open()
    {
        base.Open();
        if (IsOpenPlayChat) OpenStartChat();
    }

    /// <summary>Bound to the panel's close button: the mission manager closes the top panel.</summary>
    [Bindable]
    public override void Btn_Close() => CopyServices.Shared.Missions?.ClosePanel();

    /// <summary>The done look: the objects of <see cref="m_ObjActiveTrue"/> on, then those of <see cref="m_ObjActiveFalse"/> off.</summary>
    public virtual void Complete()
    {
        foreach (var part in m_ObjActiveTrue)
            if (part != null) part.SetActive(true);
        foreach (var part in m_ObjActiveFalse)
            if (part != null) part.SetActive(false);
    }

    /// <summary>
    /// With no paragraphs, or the last one watched, the dialogue is over: <see cref="ChatEnd"/> at
    /// once. Otherwise the first paragraph starts <see cref="OpenChatDelay"/> seconds later on the
    /// global delayed-call runner (even when watched), and its end runs <see cref="ChatEnd"/>.
    /// </summary>
    public void OpenStartChat()
    {
        if (m_OpenChatID.Length == 0 || GameDataManager.GetOpreationData(VkKeys.Watched(m_OpenChatID[^1])))
        {
            ChatEnd();
            return;
        }
        string first = m_OpenChatID[chat_index];
        DelayCallAction.Instance.DelayStart(OpenChatDelay, () => StartChat(first, ChatEnd, isSaveChat));
    }

    /// <summary>The opening dialogue is over: the panel is done and shows its done look.</summary>
    public virtual void ChatEnd()
    {
        m_Value = 1;
        Complete();
    }
}
