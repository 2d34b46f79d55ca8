namespace GameContent;

/// <summary>
/// One hint of a copy's placeholder hint table, where its table rows and its picture come from:
/// the ID (the place's base plus the step), the picture's name, the price, the flag that
/// completes the step and what the picture says.
/// </summary>
public sealed record HintLine(int ID, string Picture, int Gold, string Condition, string Caption)
{
    /// <summary>A hint whose picture is "tip" + its ID.</summary>
    public HintLine(int id, int gold, string condition, string caption) : this(id, "tip" + id.ToString(System.Globalization.CultureInfo.InvariantCulture), gold, condition, caption) { }
}

/// <summary>One hint of a mission hint list: its price, its name's text id and the name.</summary>
public sealed record ListHint(int Gold, string NameId, string Name);
