/*
 * Checks small components one at a time, built by hand on the title and driven by taps rather than
 * by direct calls. Each test chains its steps on TitleReady and ends with Run; the first step
 * creates the component and stores it in a captured local, which later steps and checks read.
 * Those locals are null until that step has run, so it has to stay ahead of whatever uses them.
 * Layout names the object under Windows, and the taps find it by that same name.
 */
using Engine;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>
/// Tolvann's small layout components on its title, built as a layout would hold them: a skip paid
/// with exactly its price, a lock that opens with its flag only at its next enable, a label with
/// no key, and the click sound with and without its clip.
/// </summary>
public sealed class TolvannComponentTests : TolvannRoute
{
    /// <summary>A pop-up that counts the times it was opened as if solved.</summary>
    private sealed class SkippedPop : Tv.PopBase
    {
        public int Opened;

        /// <summary>
        /// Counts instead of setting a flag, so a pop-up opened twice by one payment would read 2
        /// and fail the test.
        /// </summary>
        public override void MakeLockOpen() => Opened++;
    }

    /// <summary>An object of the window layer, shown over the title, with <typeparamref name="T"/> and a white picture to tap.</summary>
    private static T Layout<T>(string name, Action<T>? before = null) where T : Component, new()
    {
        var holder = new SceneObject(name);
        // Kept inactive while it is put together, so the component is first enabled with the
        // fields set by the callback already in place. A lock that reads its flag on enable would
        // otherwise look at an empty name.
        holder.SetActive(false);
        holder.Transform.SetParent(SceneObject.Find(Windows)!.Transform, false);
        holder.Transform.SizeDelta = new Vector2(200, 100);
        // The picture gives the object a surface of 200 by 100 that taps can hit.
        holder.AddComponent<Image>();
        var component = holder.AddComponent<T>();
        before?.Invoke(component);
        holder.SetActive(true);
        return component;
    }

    /// <summary>
    /// Price and purse are both 4, the boundary case: a comparison that demanded more gold than the
    /// price would refuse it, and 4 - 4 must leave 0. The waits let the question's scroll finish
    /// moving before the tap on yes and before the result is read.
    /// </summary>
    [Fact]
    public void A_skip_paid_with_exactly_its_price_opens_the_pop_up_hides_itself_and_leaves_no_gold()
    {
        Tv.SkipItem skip = null!;
        SkippedPop pop = null!;
        TitleReady()
            .Step("a skip of 4 gold for a pop-up, with 4 gold", () =>
            {
                pop = new SceneObject("Pop").AddComponent<SkippedPop>();
                var price = new SceneObject("Price").AddComponent<Text>();
                skip = Layout<Tv.SkipItem>("Skip", s => (s.m_Pop, s.m_Consume, s.m_GoldText) = (pop, 4, price));
                skip.GameObject.AddComponent<Button>().OnClick.AddListener(skip.Btn_Skip);
                Tv.GameDataManager.Gold = 4;
            })
            .Check("it shows its price", () => skip.m_GoldText!.Content, "4")
            .Step("tap it", () => Tap(Windows + "/Skip"))
            .Step("wait for the question", () => Play.WaitUntilTappable(BoxYes, 3))
            .Wait("the scroll unrolls", 0.8)
            .Step("tap yes", () => Tap(BoxYes))
            .Wait("the scroll rolls up", 1.5)
            .Check("the pop-up opened as solved, the skip hid, the gold is spent", () => (pop.Opened, Shows(Windows + "/Skip"), Tv.GameDataManager.Gold), (1, false, 0))
            .Run();
    }

    /// <summary>
    /// Saving the flag raises no change by itself: the mask stays on and the button stays dead
    /// until the object is switched off and on.
    /// </summary>
    [Fact]
    public void A_lock_whose_flag_is_set_while_shown_opens_only_at_its_next_enable()
    {
        Tv.ChargeLock charge = null!;
        TitleReady()
            .Step("a locked button with its mask and padlock", () =>
            {
                var mask = new SceneObject("LockMask").AddComponent<Image>();
                var padlock = new SceneObject("Padlock").AddComponent<Image>();
                charge = Layout<Tv.ChargeLock>("Locked", c =>
                {
                    mask.Transform.SetParent(c.Transform, false);
                    // As large as the holder, so the mask lies over the button and receives the
                    // tap that brings up the locked line.
                    mask.Transform.SizeDelta = new Vector2(200, 100);
                    padlock.Transform.SetParent(c.Transform, false);
                    c.GameObject.AddComponent<Button>().Interactable = false;
                    (c.m_LockMask, c.m_LockImage, c.m_OperationName) = (mask, padlock, "GalleryFlag");
                });
            })
            .Step("tap it", () => Tap(Windows + "/Locked/LockMask"))
            .Check("the locked line floats", () => TextOf(Root + "/UIRoot(Clone)/FloatingBg/FloatingText"), "Locked: the story opens this later.")
            .Step("the flag is set while it shows", () => Data.SavePurchaseInfo("GalleryFlag"))
            .Check("still locked", () => (charge.m_LockMask!.Enabled, charge.GetComponent<Button>()!.Interactable), (true, false))
            .Step("hidden and shown again", () =>
            {
                charge.GameObject.SetActive(false);
                charge.GameObject.SetActive(true);
            })
            .Check("open: no mask, no padlock, the button works", () => (charge.m_LockMask!.Enabled, charge.m_LockImage!.Enabled, charge.GetComponent<Button>()!.Interactable), (false, false, true))
            .Run();
    }

    [Fact]
    public void A_label_without_a_key_logs_its_name_and_shows_nothing()
    {
        Text label = null!;
        TitleReady()
            .Step("a label with an empty key", () =>
            {
                // The old text proves that the label is actively emptied, not merely left blank.
                label = Layout<Text>("NamelessLabel", t => t.Content = "old");
                label.GameObject.AddComponent<Tv.LanguageText>();
            })
            .Wait("its first frame", 0.1)
            .Check("empty, and its name logged", () => (label.Content, Host.Log.Texts.Contains("NamelessLabel")), ("", true))
            .Run();
    }

    public static TheoryData<bool, int> Clicks => new()
    {
        // a clip set, the times it played
        { true, 1 },
        { false, 0 },
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void A_click_sound_plays_its_clip_once_and_without_one_nothing(bool clip, int plays)
    {
        int before = 0;
        TitleReady()
            .Step("a picture with a click sound", () => Layout<Tv.UIPlaySound>("Chime", s => s.m_AudioClip = clip ? new AudioClip("chime", 0.2f) : null))
            .Step("tap it", () =>
            {
                // Reaching the title may already have sounded effects, so only those added after
                // this count are compared.
                before = Effects.Length;
                Tap(Windows + "/Chime");
            })
            .Check("what sounded", () => Effects.Skip(before).Count(), plays)
            .Run();
    }
}
