using System.Globalization;

namespace Mirelund;

/// <summary>
/// A negotiation answer's unlock condition, "PREFIX" + value and an optional ":" + gold price: "S_"
/// a found clue, "T_", "L_", "M_", "R_" an attribute at least the value; any other prefix is never met.
/// </summary>
public readonly record struct NegotiateCondition(string Prefix, string Value, int? Price)
{
    public const string ClueTitle = "621", AttributeTitle = "622";

    /// <summary>The attribute of each prefix with its name's text id.</summary>
    private static readonly Dictionary<string, (Func<int> Value, string Name)> Attributes = new(StringComparer.Ordinal)
    {
        ["T_"] = (() => GameDataManager.Communication, "Stats_T"),
        ["L_"] = (() => GameDataManager.Observe, "Stats_L"),
        ["M_"] = (() => GameDataManager.Memory, "Stats_M"),
        ["R_"] = (() => GameDataManager.Inference, "Stats_R"),
    };

    public static NegotiateCondition Parse(string entry)
    {
        int colon = entry.IndexOf(':', StringComparison.Ordinal);
        string condition = colon < 0 ? entry : entry[..colon];
        int? price = colon >= 0 && int.TryParse(entry[(colon + 1)..], NumberStyles.Integer, CultureInfo.InvariantCulture, out int p) ? p : null;
        return condition.Length < 2 ? new(condition, "", price) : new(condition[..2], condition[2..], price);
    }

    public bool IsEmpty => Prefix.Length == 0 && Value.Length == 0;

    public bool IsMet
    {
        get
        {
            if (Prefix == "S_") return ClueManager.Instance.GetClueInfoForId(Value) is { } clue && (clue.IsFixed || DataMgr.IsDo(clue.CompleteName));
            return Attributes.TryGetValue(Prefix, out var attribute) && int.TryParse(Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int needed) && attribute.Value() >= needed;
        }
    }

    /// <summary>The locked answer's title: the clue's title, or the attribute and its value; empty without a price.</summary>
    public string Title
    {
        get
        {
            if (Price is null) return "";
            var language = LanguageManager.Instance;
            if (Prefix == "S_")
            {
                string clue = ClueManager.Instance.GetClueInfoForId(Value) is { } row ? ClueManager.Instance.GetClueWord(row.Name) : "";
                return language.GetLanguageText(ClueTitle).Replace("[num]", clue, StringComparison.Ordinal);
            }
            string name = Attributes.TryGetValue(Prefix, out var attribute) ? language.GetLanguageText(attribute.Name) : "";
            return language.GetLanguageText(AttributeTitle).Replace("[num]", name, StringComparison.Ordinal).Replace("[number]", Value, StringComparison.Ordinal);
        }
    }
}
