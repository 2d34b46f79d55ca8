namespace tolvann;

/// <summary>A combination or split rule of the bag window (see <see cref="CombinationRule"/>; one result) and the story step it reaches.</summary>
public sealed class CSInfo : CombinationRule, IStepRule
{
    /// <summary>The story step of the combination; -1 for none.</summary>
    public int m_Step = -1;

    int IStepRule.Step => m_Step;

    /// <summary>The one result's name; empty when the rule names none.</summary>
    public string CombiName => m_CombiName.Length > 0 ? m_CombiName[0] : "";

    /// <summary>The result as a bag item: its record from the bag-item table, else (after the table's error line) a plain item of that name without pictures.</summary>
    public ItemInfo ToItemInfo() => CopyServices.Shared.ItemInfo(CombiName) ?? new ItemInfo(CombiName, ItemType.Normal);
}
