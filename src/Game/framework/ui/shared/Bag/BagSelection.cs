/// <summary>How a copy's bag turns slot taps into combinations.</summary>
public enum BagSelection
{
    /// <summary>A combinable item opens the compound panel (Veskaro).</summary>
    Compound,

    /// <summary>Two combinable items are paired through the big view and its picture (Ostrevik, Brasko).</summary>
    RuleTable,

    /// <summary>As the rule table, but a combinable item tapped on a paired selection combines at once (Quellin).</summary>
    Direct,
}
