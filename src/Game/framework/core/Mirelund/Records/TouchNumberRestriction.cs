namespace Mirelund;

/// <summary>
/// A puzzle's tap limit: while any flag of <see cref="m_RestrictionName"/> is not done, trigger
/// taps past <see cref="m_MaxTouchCount"/> are refused with <see cref="m_TouchFailChatId"/>, else
/// the tip <see cref="m_TouchFailTipsId"/>. The count lives in memory only.
/// </summary>
[Serializable]
public sealed class TouchNumberRestriction
{
    /// <summary>Comma-separated flags; once all are done there is no limit.</summary>
    public string m_RestrictionName = "";

    [NonSerialized] public int m_TouchCount;

    /// <summary>0: no limit.</summary>
    public int m_MaxTouchCount = 3;

    public string m_TouchFailChatId = "D1_001";
    public string m_TouchFailTipsId = "";
    public bool m_TouchFailedChatIsSave;
}
