/// <summary>
/// One row of a middle-generation hint table as the step-by-step viewers read it: the ID (the
/// place's base plus the step), the picture, the gold price, the bought mark and the comma list
/// of operation flags that together complete the step.
/// </summary>
public interface IHintRow
{
    int ID { get; }

    string picName { get; }

    int useGold { get; }

    /// <summary>Bought; a copy that keeps a number stores 1 for true.</summary>
    bool unlock { get; set; }

    string condition { get; }
}
