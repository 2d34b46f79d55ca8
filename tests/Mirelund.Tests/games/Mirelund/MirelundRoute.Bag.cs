using Engine;
using Mir = global::Mirelund;

namespace Game.Tests.Games.Mirelund;

public abstract partial class MirelundRoute
{
    public static string BagWindow => Windows + "/Window_Bag(Clone)";
    public static string BagList => BagWindow + "/Column/View/Content";
    public static string ItemLayer => Region + "/ItemPopLayer";

    /// <summary>The slot of an item: what a tap on it reaches.</summary>
    public static string BagSlot(string item) => BagList + "/" + item + "/Trigger";

    /// <summary>Chooses the item as a player does: the bag slid out by its arrow when it rests at the edge, its column dragged until the slot shows, the slot tapped.</summary>
    protected void ChooseInBag(string item)
    {
        if (Mir.Window_Bag.GetWindow() is { m_IsShowArrow: not 1 })
        {
            Tap(BagWindow + "/Column/ArrowOut");
            Play.WaitUntil(() => Mir.Window_Bag.GetWindow()!.m_IsShowArrow == 1, "the bag out", 3);
            Play.Wait(0.5);
        }
        ScrollIntoView(BagWindow + "/Column/View", BagSlot(item));
        TapAt(BagIcon(item), 0, 0);
        Play.Wait(0.4);
    }

    /// <summary>The bag store of the chapter, as it lies on disk, joined by ",".</summary>
    protected string BagFile(int chapter = 0)
    {
        var path = Path.Combine(MirelundSeed.Folder(DataFolder), MirelundSeed.BagFile + chapter.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (!File.Exists(path)) return "";
        string text = File.ReadAllText(path).Trim();
        using var document = System.Text.Json.JsonDocument.Parse(text.StartsWith('{') ? text : TextCodec.FromBase64(text));
        return string.Join(",", document.RootElement.GetProperty("data").EnumerateArray().Select(e => e.GetString()));
    }

    /// <summary>The items of the shown slots, top to bottom.</summary>
    protected static string BagShown()
    {
        var list = SceneObject.Find(BagList);
        return list == null ? "" : string.Join(",", list.Transform.Children.Select(c => c.GameObject)
            .Where(o => o.ActiveSelf && o.GetComponent<Mir.BagItem>() is { m_Info: not null }).Select(o => o.Name));
    }

    /// <summary>
    /// "Bag": on chapter 0's street with the seven sample items, taps only: the box's close-up and
    /// its first-open movie; the fishing line combined with the rope and the hook into the grappling
    /// hook (its dialogue closed); the bundle, tapped while the key is selected, split by a tap on
    /// its big view into the coin and the ticket. The bag file follows every step.
    /// </summary>
    protected StepScript BagLeg(StepScript script) => script
        .Step("Bag: wait until the slots take taps", () => Play.WaitUntilTappable(BagSlot("MRL_0DM_Bundle"), 5))
        .Check("Bag: the bag file holds the seed in order", () => BagFile(), string.Join(",", MirelundSeed.SampleBag))
        .Step("Bag: tap the box", () => Tap(BagSlot("MRL_0DM_Box")))
        .Wait("Bag: the movie between the bars", 3)
        .Check("Bag: the box's close-up is open on the item layer; its movie is marked", () => (Shows(ItemLayer + "/ItemPopScale/ItemPopPanel/MRL_0DM_Box(Clone)"), Store("Mirelund_Mission0").GetValueOrDefault("MRL_0DM_BoxCG")), (true, "1"))
        .Step("Bag: tap beside the close-up", () => TapAt(ItemLayer + "/ItemPopCloseMask", -420, 220))
        .Wait("Bag: the layer closes", 0.5)
        .Step("Bag: tap the fishing line, the rope and the hook", () =>
        {
            Tap(BagSlot("MRL_0DM_Line"));
            Tap(BagSlot("MRL_0DM_Rope"));
            Tap(BagSlot("MRL_0DM_Hook"));
        })
        .Step("Bag: tap Combine", () => Tap(BagWindow + "/CompoundPanel/Btn_Compound"))
        .Wait("Bag: the gathering", 1.8)
        .Step("Bag: tap OK on the result", () => Tap(BagWindow + "/ResultPanel/Btn_CloseResult"))
        .Wait("Bag: the grappling hook flies in", 0.8)
        .Check("Bag: the parts and the host left, the grappling hook came last", () => (BagFile(), BagShown()),
            ("MRL_0DM_Key,MRL_0DM_Box,MRL_0DM_Note,MRL_0DM_Bundle,MRL_0DM_Grapple", "MRL_0DM_Key,MRL_0DM_Box,MRL_0DM_Note,MRL_0DM_Bundle,MRL_0DM_Grapple"))
        .Step("Bag: tap the line's dialogue through", TapChatThrough)
        .Step("Bag: tap the key, then the bundle", () =>
        {
            Tap(BagSlot("MRL_0DM_Key"));
            Tap(BagSlot("MRL_0DM_Bundle"));
        })
        .Step("Bag: tap the bundle's big view", () => Tap(BagWindow + "/BigPicture"))
        .Wait("Bag: the coin and the ticket fly in", 0.8)
        .Check("Bag: the bundle became the coin and the ticket", () => BagFile(),
            "MRL_0DM_Key,MRL_0DM_Box,MRL_0DM_Note,MRL_0DM_Grapple,MRL_0DM_Coin,MRL_0DM_Ticket")
        .Check("Bag: the mission store marks both combinations and the movie", () =>
            string.Join(",", new[] { "Combine_MRL_0DM_Grapple", "Combine_MRL_0DM_Coin", "MRL_0DM_BoxCG", MirelundStoryChat }.Select(k => Store("Mirelund_Mission0").GetValueOrDefault(k, "unset"))),
            "1,1,1,1");

    /// <summary>The paragraph the combined fishing line starts.</summary>
    private const string MirelundStoryChat = GameContent.MirelundTables.GrappleChat;
}
