namespace Mirelund;

/// <summary>The bag item an operation needs, and what a tap without it shows.</summary>
[Serializable]
public class OperSelectItem
{
    /// <summary>The item that must be selected; empty: none is needed.</summary>
    public string m_ItemName = "";

    /// <summary>The item leaves the bag at the end.</summary>
    public bool m_IsUseDelete = true;

    /// <summary>Top message when nothing is selected.</summary>
    public string m_NoSelectItemTextID = "";

    /// <summary>Top message when another item is selected.</summary>
    public string m_FailedTopTextId = "603";

    /// <summary>Dialogue started instead of either message while it is not yet done.</summary>
    public string m_FailedChatID = "";
    public bool m_FailedChatIsSave = true;

    /// <summary>When the item is kept, the bag's selection is cleared at the end.</summary>
    public bool m_IsCancelChoosItem = true;
}

/// <summary>An earlier step an operation waits for.</summary>
[Serializable]
public class LastCompleteItem
{
    /// <summary>The flag that must be done; empty entries are ignored.</summary>
    public string m_LastCompletesName = "";
    public string m_LastCompletesFailedTopTextId = "";
    public string m_LastCompletesFailedChatID = "";
    public bool m_LastCompletesFailedChatIsSave = true;

    /// <summary>Raised when the step is not done.</summary>
    public EventTrigger? m_LastCompletesFailCall;
}

/// <summary>An item an operation refuses with its own reaction.</summary>
[Serializable]
public class SelectErrorTips
{
    public string m_ItemName = "";
    public string m_FailedTopTextId = "";
    public string m_FailedChatID = "";
    public bool m_FailedChatIsSave = true;
}

/// <summary>A bag item removed at the end only when its conditions all hold.</summary>
[Serializable]
public class DeleteItem
{
    public string m_ItemName = "";

    /// <summary>Each must have a state of at least 1.</summary>
    public OperationBase?[] m_OperationCompletes = [];

    /// <summary>Each must be solved.</summary>
    public LockBase?[] m_LockCompletes = [];

    /// <summary>Each flag must be done.</summary>
    public string[] m_KeyCompletes = [];
}

/// <summary>What happens once a group of steps is done, tested at the end of every completion.</summary>
[Serializable]
public class CompleteConditionItem
{
    /// <summary>Flags that must all be done (none: always).</summary>
    public string[] m_NeedCompletesName = [];
    public EventTrigger? m_CompleteCall;
    public string[] m_SaveOperationName = [];
    public string[] m_DeleteOperationName = [];
}

/// <summary>A sound started with a delay when a completion begins.</summary>
[Serializable]
public class PlaySound
{
    public string m_BeginSoundName = "";

    /// <summary>Seconds of game time before it plays.</summary>
    public float m_BeginSoundDelayed;
}
