using Engine;

namespace Mirelund;

/// <summary>
/// A sub-scene with a completion key: its opening dialogue starts until the last paragraph of
/// <see cref="m_OpenChatID"/> is done, and once it ends the scene is complete and shows its completed look.
/// </summary>
public class UISceneBase : MissionSceneBase
{
    /// <summary>The wait before the opening dialogue starts.</summary>
    public const float ChatDelay = 0.3f;

    public string m_OperationName = "";
    public SceneObject?[] m_ObjActiveTrue = [];
    public SceneObject?[] m_ObjActiveFalse = [];
    public string[] m_OpenChatID = [];
    public int chat_index;

    /// <summary>"1" once the scene is complete; a scene without a key saves nothing.</summary>
    public string m_Value
    {
        get => DataMgr.GetString(m_OperationName, "0");
        set
        {
            if (m_OperationName.Length > 0) DataMgr.SaveString(m_OperationName, value);
        }
    }

    public override void Init()
    {
        base.Init();
        if (m_Value == "1") Complete();
    }

    public override void Open()
    {
        base.Open();
        if (m_OpenChatID.Length == 0 || DataMgr.IsDo(m_OpenChatID[^1]))
        {
            ChatEnd();
            return;
        }
        DelayCallAction.Instance.DelayStart(ChatDelay, () => Window_Chat.StartChat(m_OpenChatID[chat_index], _ => ChatEnd(), true, false, false));
    }

    /// <summary>Shows the completed look.</summary>
    public virtual void Complete()
    {
        foreach (var obj in m_ObjActiveTrue) if (obj != null) obj.SetActive(true);
        foreach (var obj in m_ObjActiveFalse) if (obj != null) obj.SetActive(false);
    }

    /// <summary>The opening dialogue is over: the scene completes.</summary>
    public virtual void ChatEnd()
    {
        m_Value = "1";
        Complete();
    }
}
