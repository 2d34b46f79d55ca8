/*
 * Supplies the top line's sentences as id and text pairs, which KwptTexts adds to its table. Texts
 * generates the whole id range and looks each id up in Worded, so an id without its own sentence
 * still gets a line.
 */
using System.Globalization;

namespace GameContent;

/// <summary>What the top line says when a KWPT room's spot wants something else ("T1001".."T1029"); the ids no room uses yet keep a plain sentence.</summary>
public static class KwptTopTexts
{
    /// <summary>
    /// The indexer form lets a repeated key silently replace the earlier sentence instead of
    /// throwing. A key outside T1001 to T1029 would never be read.
    /// </summary>
    private static readonly Dictionary<string, string> Worded = new()
    {
        ["T1001"] = "This key does not fit.",
        ["T1003"] = "The stand is made for a magnifier.",
        ["T1004"] = "The sofa's cover is too tough to tear by hand.",
        ["T1005"] = "The keypad wants a card.",
        ["T1007"] = "The wire is too thick to pull apart.",
        ["T1008"] = "Dry thorns cover the violets: fire would clear them.",
        ["T1009"] = "There is no stone on this pillar to take.",
        ["T1010"] = "The carving is caked with grime: something could brush it off.",
        ["T1013"] = "Something sharp or burning would clear it.",
        ["T1014"] = "The water is too deep to wade through.",
        ["T1015"] = "The rubble is too heavy: something long could lever it away.",
        ["T1017"] = "The stand is made to hold a mirror.",
        ["T1018"] = "The bowl is dry: it wants oil.",
        ["T1019"] = "The oil needs a flame.",
        ["T1020"] = "The holder wants a flint.",
        ["T1022"] = "Only charcoal would draw on this wall.",
        ["T1025"] = "The door has a slot shaped like a wand.",
        ["T1027"] = "A symbol is carved on the coffin's lid.",
        ["T1029"] = "The door to the pool is locked.",
    };

    /// <summary>
    /// The second argument of Range is a count, so 29 ends at 1029. For example, 1002 becomes
    /// "T1002", which Worded lacks, so it gets the plain sentence. A new id past T1029 needs a
    /// larger count as well as its entry.
    /// </summary>
    public static IEnumerable<(string, string)> Texts =>
        Enumerable.Range(1001, 29).Select(n => "T" + n.ToString(CultureInfo.InvariantCulture))
            .Select(id => (id, Worded.TryGetValue(id, out var words) ? words : "Something here has changed."));
}
