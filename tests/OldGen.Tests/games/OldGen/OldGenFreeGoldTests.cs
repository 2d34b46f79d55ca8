/*
 * Follows the gold offer of each copy's Window_CW from its words to the payment, with the desktop
 * advert playing the video. Offer, Floating and AdCount hide that the copies have separate types,
 * so one test body serves both. Gold belongs to the hub and is seeded before Enter, while the
 * count of views is kept by each copy.
 */
using Engine;
using Game.Services.Desktop;

namespace Game.Tests.Games.OldGen;

/// <summary>
/// The oldest message boxes' free gold for a rewarded video, with the desktop advert: the offer's
/// words and Yes label, gold and the floating text 0.5 s after a watched video (KWPT also counts
/// the view), and nothing at all when no video is ready.
/// </summary>
public sealed class OldGenFreeGoldTests : OldGenRoute
{
    /// <summary>
    /// The box in the window panel, not the root canvas's own one under TopPanel.
    /// </summary>
    private static string Box(OldGenCopy copy) => copy.Windows + "/Window_CW(Clone)/Panel";

    private static string Shown(string path) => SceneObject.Find(path)?.GetComponent<Text>()?.ShownText ?? "";

    private static void Offer(OldGenCopy copy, int num)
    {
        if (copy == OldGenCopy.Kwpt) KWPT.Window_CW.OpenWindow()!.ShowADConfirm(num);
        else ZFQ7.Window_CW.OpenWindow()!.ShowADConfirm(num);
    }

    /// <summary>
    /// Reads the label's content whether or not it is on screen.
    /// </summary>
    private static string Floating(OldGenCopy copy) => (copy == OldGenCopy.Kwpt ? KWPT.UIRoot.Instance!.m_FloatingText : ZFQ7.UIRoot.Instance!.m_TipText)!.Content;

    private static int AdCount(OldGenCopy copy) => copy == OldGenCopy.Kwpt ? KWPT.GameDataManager.AdCount : ZFQ7.GameDataManager.AdCount;

    /// <summary>
    /// The last column is the views counted: KWPT adds 1, ZFQ7 leaves its count at 0. ZFQ7 tells
    /// the gold in Chinese although its offer is in English.
    /// </summary>
    [Theory]
    [InlineData("KWPT", "Watch a short video for 3 gold?", "Watch", "You got 3 gold!", 1)]
    [InlineData("ZFQ7", "Watch a short video for 3 gold?", "Watch", "获得3个金币", 0)]
    public void A_watched_video_pays_and_tells_it_half_a_second_later(string cell, string content, string yes, string told, int views)
    {
        var copy = OldGenCopy.Of(cell);
        // Starting from 4, the offer of 3 has to end at 7, the amount the script waits for. The
        // wait of 0.6 s after it must stay longer than the 0.5 s delay of the text.
        Seed(copy, hubInts: [("Gold", 4)]);
        Enter(copy).Step("talk through the opening", () => TalkThrough(copy))
            .Step("the offer of 3 gold", () => Offer(copy, 3))
            .Check("its words and its Yes", () => (Shown(Box(copy) + "/Content"), Shown(Box(copy) + "/Btn_Yes/Text")), (content, yes))
            .Step("tap Yes", () => Tap(Box(copy) + "/Btn_Yes"))
            .Step("watch the video to its end", () => Play.WaitUntil(() => Game.DataManager.Gold == 7, "the gold paid", 30))
            .Check("paid, the view counted where the copy counts", () => (Game.DataManager.Gold, AdCount(copy)), (7, views))
            .Step("half a second", () => Play.Wait(0.6))
            .Check("the floating text", () => Floating(copy), told)
            .Run();
    }

    [Theory]
    [InlineData("KWPT")]
    [InlineData("ZFQ7")]
    public void With_no_video_ready_Yes_does_nothing_and_pays_nothing(string cell)
    {
        var copy = OldGenCopy.Of(cell);
        // The 4 gold must still be there at the end. Fill is switched off before the offer is
        // made, and the 2 s wait leaves time for a late payment to show up.
        Seed(copy, hubInts: [("Gold", 4)]);
        Enter(copy).Step("talk through the opening", () => TalkThrough(copy))
            .Step("no video ready", () => DesktopAdvert.Of(Host.World)!.Settings.Fill = false)
            .Step("the offer of 3 gold", () => Offer(copy, 3))
            .Step("tap Yes", () => Tap(Box(copy) + "/Btn_Yes"))
            .Step("a while", () => Play.Wait(2))
            .Check("no advert, no gold, no view", () => (DesktopAdvert.Of(Host.World)!.Shown is null, Game.DataManager.Gold, AdCount(copy)), (true, 4, 0))
            .Run();
    }
}
