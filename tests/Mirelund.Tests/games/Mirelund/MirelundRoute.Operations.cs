/*
 * Builds the script steps that play chapter 0's shop from the street through its door, using taps
 * and drags on scene objects found by path. The steps form one chain on a shared game state: the
 * key picked up first is refused by the shelf and later used on the crate, so reordering them
 * changes what later checks see. Checks read the result back from the bag file, the chapter's
 * store, the tip text and the pictures' alpha and position. The waits between an action and its
 * check give animations time to finish, since alphas are compared with exactly 0 or 1.
 */
using Engine;
using Ops = GameContent.MirelundOperations;

namespace Game.Tests.Games.Mirelund;

public abstract partial class MirelundRoute
{
    /// <summary>
    /// Serves both as the panel's name in paths and, after the door prefix, as the name of the
    /// street's door, so changing it moves both lookups.
    /// </summary>
    public const string ShopPanel = "M0_Shop";

    /// <summary>An object on chapter 0's shop panel.</summary>
    public static string InShop(string name) => Panel(global::Mirelund.MissionName.Mission0, ShopPanel) + "/" + name;

    /// <summary>
    /// Both of the shelf's refusals are read from this one text, so the second check passes only if
    /// the key's message has replaced the first.
    /// </summary>
    private static string TopTip => Root + "/UIRoot(Clone)/TopMaskBg/TopText";

    /// <summary>
    /// "Operations": chapter 0's shop with the rope and the hook in the bag, taps and drags only:
    /// the key taken (and tapped again once done), the shelf refusing with nothing and with the key
    /// selected and taking the rope through its dialogue, the plug dropped short and then in its
    /// socket, the crate taking the key and the hook one per tap, the lid pushed aside and the dusty
    /// window rubbed clean.
    /// </summary>
    protected StepScript OperationsLeg(StepScript script) => script
        .Step("Operations: tap the door to the shop", () => Tap(On(global::Mirelund.MissionName.Mission0, GameContent.MirelundStory.MainPanel, GameContent.MirelundStory.DoorPrefix + ShopPanel)))
        .Step("Operations: wait until the key takes taps", () => Play.WaitUntilTappable(InShop(Ops.KeySpot), 5))
        .Wait("Operations: the panel settles", 1.5)
        .Step("Operations: tap the key", () => Tap(InShop(Ops.KeySpot)))
        .Wait("Operations: the key flies into the bag", 2.5)
        .Check("Operations: the key is in the bag and its picture gone", () => (BagFile(), Shows(InShop(Ops.KeySpot)) && Alpha(InShop(Ops.KeySpot)) > 0f),
            (Ops.Rope + "," + Ops.Hook + "," + Ops.Key, false))
        .Step("Operations: tap the done key again", () => Tap(InShop(Ops.KeySpot)))
        .Step("Operations: tap the shelf with nothing selected", () => Tap(InShop(Ops.ShelfSpot)))
        .Check("Operations: the shelf says what it needs", () => TextOf(TopTip), "Something could hang from the hook under this shelf.")
        .Step("Operations: tap the key, then the shelf", () =>
        {
            // The bag slot is tapped first so that the shelf is tried with the key. The refusal
            // must leave the key in the bag, because the crate needs it later.
            Tap(BagSlot(Ops.Key));
            Tap(InShop(Ops.ShelfSpot));
        })
        .Check("Operations: the key does not work there", () => TextOf(TopTip), "That does not work here.")
        .Step("Operations: tap the rope, then the shelf", () =>
        {
            Tap(BagSlot(Ops.Rope));
            Tap(InShop(Ops.ShelfSpot));
        })
        .Step("Operations: tap the shelf's dialogue through", TapChatThrough)
        .Wait("Operations: the bookkeeping", 0.5)
        .Check("Operations: the hatch shows", () => Alpha(InShop(Ops.Hatch)), 1f)
        .Step("Operations: drag the plug short of its socket", () => DragAt(0.4, new Vector2(668, 360), new Vector2(668, 300)))
        .Wait("Operations: the drop", 0.3)
        .Check("Operations: the plug jumped back and is not in", () => (Position(InShop(Ops.Plug)), Store("Mirelund_Mission0").ContainsKey(Ops.PlugFlag)),
            (new Vector2(Ops.PlugX, Ops.PlugY), false))
        .Step("Operations: drag the plug onto its socket", () => Play.Drag(InShop(Ops.Plug), InShop(Ops.Socket), 0.5))
        .Wait("Operations: the plug goes in", 1.5)
        .Check("Operations: the plug in the socket shows", () => Alpha(InShop(Ops.PlugIn)), 1f)
        .Step("Operations: tap the key, then the crate", () =>
        {
            // First of the crate's two items: after this tap the open picture's alpha must still
            // be 0, and only the hook brings it to 1.
            Tap(BagSlot(Ops.Key));
            Tap(InShop(Ops.CrateSpot));
        })
        .Wait("Operations: the key lock turns", 1.5)
        .Check("Operations: the crate is still shut", () => Alpha(InShop(Ops.CrateOpen)), 0f)
        .Step("Operations: tap the hook, then the crate", () =>
        {
            Tap(BagSlot(Ops.Hook));
            Tap(InShop(Ops.CrateSpot));
        })
        .Wait("Operations: the crate opens", 2)
        .Check("Operations: the crate is open", () => Alpha(InShop(Ops.CrateOpen)), 1f)
        .Step("Operations: drag the lid aside", () => DragAt(0.4, new Vector2(168, 550), new Vector2(268, 600)))
        .Step("Operations: rub the dusty window", () => DragAt(1.5, new Vector2(566, 430), new Vector2(732, 430), new Vector2(732, 470), new Vector2(566, 470),
            new Vector2(566, 510), new Vector2(732, 510), new Vector2(732, 550), new Vector2(566, 550)))
        .Wait("Operations: the dust fades", 2)
        .Check("Operations: the window is clean", () => Alpha(InShop(Ops.Dust)), 0f);

    /// <summary>
    /// Tells a faded picture from a visible one where the object itself may still be active. The
    /// path must lead to an object with an Image, or the read throws.
    /// </summary>
    private static float Alpha(string path) => SceneObject.Find(path)!.GetComponent<Image>()!.Color.a;

    /// <summary>
    /// Gives the position relative to the object's anchors, which the plug's check compares with
    /// its starting PlugX and PlugY after the short drop.
    /// </summary>
    protected static Vector2 Position(string path) => SceneObject.Find(path)!.Transform.AnchoredPosition;
}
