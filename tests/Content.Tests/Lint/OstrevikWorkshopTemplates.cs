/*
 * Checks the templates of four locks and one row of the chat table. Check first hands Problems to
 * LockLengths.EachLock, then reads the table from the ostrevikgamedata package. Problems picks a
 * helper by the lock's type, and each helper yields its findings one by one, so a template can be
 * named for several reasons in one run.
 */
using System.Text;
using Engine;

namespace Content.Tests.Lint;

/// <summary>
/// The dining room's and the workshop's locks whose templates play cannot do without: the meal
/// order's 25 slots, stitches that join two dots the machine has, colourings as long as the strip,
/// pins in two whole rows; and the wrong stitch's remark "10184", without which a wrong stitch is
/// never wiped but by the reset.
/// </summary>
public sealed class OstrevikWorkshopTemplates : ILintRule
{
    public string Name => "Ostrevik workshop locks";

    public void Check(LintContext context)
    {
        LockLengths.EachLock(context, Name, Problems);
        var data = context.Packages.FirstOrDefault(p => p.Name == "ostrevikgamedata");
        var entry = data?.Index.Named(Ostrevik.GameDataManager.ChatTable).FirstOrDefault(e => e.Kind == AssetKind.Text);
        // Content without this package or table is passed over here without a problem, so only a
        // table that exists is searched for the paragraph.
        if (data is null || entry is null) return;
        var chats = FieldJson.FromJson<Ostrevik.ChatData>(Encoding.UTF8.GetString(data.ReadEntry(entry)));
        if (!chats.chatData.Any(c => c.ID == Ostrevik.OsKeys.Workshop.WrongStitchChat))
            context.Problem(Name, $"ostrevikgamedata/{Ostrevik.GameDataManager.ChatTable}", $"no paragraph {Ostrevik.OsKeys.Workshop.WrongStitchChat}: a wrong stitch would never be wiped");
    }

    public static IEnumerable<string> Problems(ILockPop pop) => pop switch
    {
        Ostrevik.OsDiningOrderLock order => Order(order),
        Ostrevik.OsWorkshopSewingMachineLock machine => Stitches(machine),
        Ostrevik.OsWorkshopScrapsOfPaper strip => Colourings(strip),
        Ostrevik.MissionWorkshopLockerLock locker => Pins(locker),
        _ => [],
    };

    private const int Slots = Ostrevik.OsDiningOrderLock.Rows * Ostrevik.OsDiningOrderLock.RowLength;

    private static IEnumerable<string> Order(Ostrevik.OsDiningOrderLock order)
    {
        if (order.m_Key.Length != Slots) yield return $"a key of {order.m_Key.Length} slots (m_Key); the board has {Slots}";
        if (order.m_colorImage.Length != Slots) yield return $"{order.m_colorImage.Length} slot images (m_colorImage); {Slots} wanted";
        // Colours are indexes into m_color: with a palette of 4, a 3 passes and a 4 is named. One
        // message covers the whole key.
        if (order.m_Key.Any(c => c >= order.m_color.Length)) yield return "a key colour outside the palette (m_color)";
    }

    private static IEnumerable<string> Stitches(Ostrevik.OsWorkshopSewingMachineLock machine)
    {
        if (machine.m_dotKey.Length != machine.m_Lock.m_Triggers.Length) yield return $"{machine.m_dotKey.Length} dot codes (m_dotKey) for {machine.m_Lock.m_Triggers.Length} dots";
        // A stitch is the sum of the codes of its two dots. With codes 1, 2 and 4, stitch 6 passes
        // as 2 + 4, but 2 is named, since 1 + 1 would join a dot to itself. A bad stitch found in
        // two keys is named twice.
        foreach (var stitch in new[] { machine.m_Key1, machine.m_Key2, machine.m_Key3 }.SelectMany(k => k))
            if (!machine.m_dotKey.Any(a => machine.m_dotKey.Any(b => a != b && a + b == stitch))) yield return $"the stitch {stitch} does not join two dots of m_dotKey";
        // RightSprite is used as an index, so the array must be longer than it.
        if (machine.m_lineSprite.Length <= Ostrevik.OsWorkshopSewingMachineLock.RightSprite) yield return "no right-stitch sprite (m_lineSprite[2])";
    }

    private static IEnumerable<string> Colourings(Ostrevik.OsWorkshopScrapsOfPaper strip)
    {
        foreach (var key in new[] { strip.m_Key1, strip.m_Key2, strip.m_Key3 })
            if (key.Length != strip.m_MyKey.Length) yield return $"a colouring of {key.Length} cells for a strip of {strip.m_MyKey.Length}";
    }

    private static IEnumerable<string> Pins(Ostrevik.MissionWorkshopLockerLock locker)
    {
        // Both checks always run: a key of 7 with 8 transforms gives two messages.
        if (locker.m_Key.Length % 2 != 0) yield return $"{locker.m_Key.Length} pins (m_Key); two rows need an even number";
        if (locker.m_MoveTrans.Length != locker.m_Key.Length) yield return $"{locker.m_MoveTrans.Length} pins (m_MoveTrans) for a key of {locker.m_Key.Length}";
    }
}
