/*
 * Checks what opening and closing do in the window base of each copy: the button sound, the advert
 * banner, the finger and the drawing order. Start(copy) selects the copy and has to come first,
 * because Copy, Backend and Finger are used only after it. Windows are then opened by name and
 * closed either by a tap on their button or through Copy.Close, since the two ways can have
 * different effects.
 */
using C_SDK;
using Engine;

namespace Game.Tests.Framework.Ui;

/// <summary>The window bases of the five copies, played on the built placeholder windows.</summary>
public class WindowBaseTests : WindowHostTest
{
    /// <summary>An advert network that counts banner hides.</summary>
    private sealed class CountingAd : AdBase
    {
        public int Hides;
        public override void HideBannerAd() => Hides++;
    }

    /// <summary>
    /// Puts in a new advert controller with the counting network registered, so that banner hides
    /// reach the returned object.
    /// </summary>
    private CountingAd CountBanners()
    {
        var ad = new CountingAd { adType = ADTYPE.A_Admob };
        AdManager.Instance.m_AdCtr = new AdCtr();
        AdManager.Instance.m_AdCtr.RegisterAd(ad);
        return ad;
    }

    [Theory]
    [MemberData(nameof(AllCopies))]
    public void The_close_button_plays_the_copys_button_sound_and_closes_the_window(string copy)
    {
        Start(copy);
        var window = Copy.Open(Copy.Closable[^1])!;
        Host.Step();
        // Forgets the sounds of the opening, so that only the tap's click is left to compare.
        Backend.Clear();
        Host.Ui().Tap(PathOf(Copy.Closable[^1]) + "/Btn_Close");

        Assert.False(window.GameObject.ActiveSelf);
        Assert.Equal(["button"], Played);
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }

    [Theory]
    [MemberData(nameof(AllCopies))]
    public void Closing_a_closed_window_changes_nothing_but_ostrevik_hides_the_banner_every_time(string copy)
    {
        Start(copy);
        var banners = CountBanners();
        var window = Copy.Open(Copy.Closable[^1])!;
        Copy.Close(Copy.Closable[^1]);
        int sibling = window.Transform.GetSiblingIndex();
        // Taken after the first close, so the difference at the end counts the second close alone:
        // 1 for Ostrevik, 0 for the others.
        int hides = banners.Hides;
        Host.Log.Clear();

        Copy.Close(Copy.Closable[^1]);
        Assert.Equal((false, sibling), (window.GameObject.ActiveSelf, window.Transform.GetSiblingIndex()));
        Assert.Empty(Host.Log.Entries);
        Assert.Equal(copy == "Ostrevik" ? 1 : 0, banners.Hides - hides);
    }

    /// <summary>
    /// Combines two copies, six windows and two ways of closing. Windows listed in VeskaroStandIns
    /// or OstrevikWindows for their copy get no case with the button.
    /// </summary>
    public static TheoryData<string, string, bool> FingerCases()
    {
        var cases = new TheoryData<string, string, bool>();
        foreach (var copy in new[] { "Ostrevik", "Veskaro" })
            foreach (var name in new[] { "Window_Chat", "Window_Setting", "Window_Pause", "Window_AlreadyBuyTip", "Window_Start", "Window_Bag" })
                foreach (var byButton in new[] { true, false })
                    if (!byButton || !(copy == "Veskaro" ? VeskaroStandIns : OstrevikWindows).Contains(name)) cases.Add(copy, name, byButton);
        return cases;
    }

    [Theory]
    [MemberData(nameof(FingerCases))]
    public void Five_windows_stop_the_finger_when_they_open_and_only_their_close_button_or_the_dialogues_close_starts_it_again(string copy, string name, bool byButton)
    {
        Start(copy);
        // Window_Bag is the counterexample: opening it must leave the finger on.
        bool pauses = name != "Window_Bag";
        Copy.Open(name);
        Assert.Equal(!pauses, FingerOn);
        Assert.Equal(!pauses, Finger!.isShowFinger);

        // Puts the finger off for the bag as well, so that a finger found on at the end was
        // started by the close.
        Finger.stopShowFinger();
        Host.Step();
        if (byButton) Host.Ui().Tap(PathOf(name) + "/Btn_Close");
        else Copy.Close(name);
        Assert.False(Copy.Get(name)!.GameObject.ActiveSelf);
        // Window_Pause gives true by button and false through the manager. Window_Chat gives true
        // both ways, Window_Bag false both ways.
        Assert.Equal(pauses && (byButton || name == "Window_Chat"), FingerOn);
    }

    [Theory]
    [InlineData("Ostrevik")]
    [InlineData("Veskaro")]
    public void Opening_an_open_window_stops_the_finger_again(string copy)
    {
        Start(copy);
        Copy.Open("Window_Pause");
        // Turns the finger on behind the open window, so that the second opening has something to
        // stop.
        Finger!.setShowFinger();
        Copy.Open("Window_Pause");
        Assert.False(FingerOn);
    }

    [Theory]
    [MemberData(nameof(AllCopies))]
    public void Of_two_windows_on_one_layer_the_one_opened_last_is_drawn_on_top_and_takes_the_taps(string copy)
    {
        Start(copy);
        // Ostrevik builds every window but its pause cover, so it has no second window closed at its root.
        if (Copy.Closable.Length < 2) return;
        string first = Copy.Closable[^2], second = Copy.Closable[^1];
        // This window lies behind the other at first, despite the variable's name, and comes to
        // the front only when it is opened again below.
        var front = Copy.Open(first)!;
        var back = Copy.Open(second)!;
        Host.Step();
        // The driver refuses to tap a button that another window covers, which proves who takes
        // the taps.
        Assert.Throws<UiDriverException>(() => Host.Ui().Tap(PathOf(first) + "/Btn_Close"));

        Copy.Open(first);
        Host.Step();
        var draws = UiSystem.Of(Host.World).DrawList;
        Assert.True(draws.IndexOf(front.GameObject) > draws.IndexOf(back.GameObject));
        Host.Ui().Tap(PathOf(first) + "/Btn_Close");
        Assert.Equal((false, true), (front.GameObject.ActiveSelf, back.GameObject.ActiveSelf));
    }
}
