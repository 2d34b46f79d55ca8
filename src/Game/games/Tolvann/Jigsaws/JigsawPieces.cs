using System.Globalization;

namespace tolvann;

/// <summary>What both Tolvann jigsaws share: the piece number of an item name, the completion and its remark.</summary>
public static class JigsawPieces
{
    public const string Complete = "Complete", OneRemark = "52", BothRemark = "53";
    public const float FadeSeconds = 1f;

    /// <summary>
    /// The piece number k of <paramref name="item"/> (prefix then a whole number 1 to
    /// <paramref name="count"/>); 0 for no item, another prefix, a suffix that is no whole number
    /// or one out of range, which a tap then ignores, keeping the selection.
    /// </summary>
    public static int Number(string? item, string prefix, int count)
    {
        if (item == null || !item.StartsWith(prefix, StringComparison.Ordinal)) return 0;
        var rest = item[prefix.Length..];
        if (rest.Length == 0 || !rest.All(char.IsAsciiDigit)) return 0;
        return int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out int k) && k >= 1 && k <= count ? k : 0;
    }

    /// <summary>The jigsaw's completion, saved in the missions and as a lasting flag; then, with every spell drawn, "53" when <paramref name="other"/> is done too, else "52".</summary>
    public static void Completed(string key, string other)
    {
        var services = CopyServices.Shared;
        var data = services.SaveData;
        if (data == null) return;
        data.SaveOperationData(key);
        data.SavePurchaseInfo(key);
        if (!Enumerable.Range(0, M5SpellPaper.Spells).All(i => data.GetOpreationData(M5SpellPaper.DrawnFlag(i)))) return;
        var chat = services.Existing<Window_Chat>(WindowName.Window_Chat);
        if (chat != null) chat.StartChat(data.GetOpreationData(other) ? BothRemark : OneRemark, true);
    }

    /// <summary>The selected bag item's name; null when nothing is selected.</summary>
    public static string? Selected(Window_Bag? bag) => bag != null ? bag.Core.SelectedName : null;

    /// <summary>The bag window kept at set-up, else the one open now.</summary>
    public static Window_Bag? Bag(Window_Bag? kept) => kept != null ? kept : CopyServices.Shared.Existing<Window_Bag>(WindowName.Window_Bag);
}
