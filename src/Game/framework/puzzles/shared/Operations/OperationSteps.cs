/// <summary>Which lists and steps of the operation contract a copy has (see <see cref="OperationCopy"/>).</summary>
[Flags]
public enum OperationSteps
{
    None = 0,

    /// <summary><c>Init</c> marks <c>isInit</c>, so the scene walk skips the operation next time.</summary>
    MarksInit = 1 << 0,

    /// <summary>Completion starts with <c>m_beginSound</c>.</summary>
    BeginSound = 1 << 1,

    /// <summary>Shown images have their object switched on before they show.</summary>
    SwitchesShownOn = 1 << 2,

    /// <summary>The object lists <c>m_ObjActiveTrue</c> and <c>m_ObjActiveFalse</c>.</summary>
    Objects = 1 << 3,

    /// <summary>Completion fades <c>m_ShowText</c> and <c>m_HideText</c>.</summary>
    Texts = 1 << 4,

    /// <summary>The done look sets the texts too.</summary>
    DoneTexts = 1 << 5,

    /// <summary>The flag lists <c>m_completeSaveOperationName</c> and <c>m_completeDeleteOperationName</c>.</summary>
    FlagLists = 1 << 6,

    /// <summary>The closing dialogue <c>m_EndChat</c>, which raises <c>m_EndChatCompleteCall</c> at its end.</summary>
    EndChat = 1 << 7,

    /// <summary><c>m_EndChat2</c> is tried when <c>m_EndChat</c> does not start.</summary>
    EndChat2 = 1 << 8,

    /// <summary>The closing top message <c>m_EndTopId</c>.</summary>
    EndTop = 1 << 9,

    /// <summary>The closing dialogue is always recorded as watched (otherwise <c>m_isSaveChat</c> says).</summary>
    EndChatAlwaysSaved = 1 << 10,

    /// <summary>The completion event <c>m_CompleteCall</c>.</summary>
    Events = 1 << 11,

    /// <summary>Completion ends by writing "0" under <c>m_DeleteOperationName</c>.</summary>
    ReopensOther = 1 << 12,

    /// <summary>Each state write also goes under <c>m_SaveOtherOperationName</c>.</summary>
    WritesOther = 1 << 13,
}
