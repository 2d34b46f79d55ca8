/*
 * Checks how scene pop-ups, bag close-ups and panels share the screen. Open pop-ups form a list
 * whose last entry is on top; the dimming layer and the frame are expected to follow that list,
 * and closing normally works from its end. Bag close-ups sit in the same list but are also kept by
 * item name, so they can be found and reused. Panels have a stack of their own and switch behind a
 * black fade. Some tests go through real taps and keys, others call the manager directly.
 */
using Engine;
using Game.Tests.Framework.Ui.Pops;

namespace Game.Tests.Framework.Core.Veskaro;

using global::Veskaro;

/// <summary>The pop-up list, the bag close-ups and the panel stack of a Veskaro scene, on the gallery's scene pop-up room.</summary>
public sealed class ScenePopUpAndPanelTests : ScenePopsGalleryTest
{
    /// <summary>
    /// This constant hides the engine type of the same name inside the class, which is why the
    /// Escape press is written Engine.Key.Escape.
    /// </summary>
    private const string Key = "Vk_PoliceKey";

    /// <summary>
    /// Lists the open pop-ups from bottom to top. A close-up appears under its item name, any other
    /// pop-up under its object name.
    /// </summary>
    private string[] OpenNames => [.. Missions.m_OpenedPops.Select(p => p is BagPopBase bag ? bag.m_BagItemName! : p.GameObject.Name)];

    private bool LayerShown => Canvas.m_PopCloseMask!.Enabled;
    private bool Framed => Canvas.m_PopFg!.Enabled;

    [Fact]
    public void Two_pop_ups_open_by_taps_framed_and_close_top_first_by_the_layer_Escape_and_their_own_buttons()
    {
        new StepScript(Host)
            .Step("tap Open PopA", () => TapInRoom("Btn_OpenPopA"))
            .Check("PopA is open on the pop layer, unframed", () => PopA.GameObject.ActiveInHierarchy && PopA.Transform.Parent == Missions.m_PopPanel && LayerShown && !Framed)
            .Step("tap Open PopB inside PopA", () =>
            {
                // The path is read when the step runs, because opening moves PopA from the room to
                // the pop layer and so changes its path.
                Host.Ui().Tap(PopA.Transform.Path + "/Btn_OpenPopB");
                Host.Step();
            })
            .Check("PopB is on top and framed", () => OpenNames.SequenceEqual(["PopA", "PopB"]) && Framed)
            .Step("tap the layer's close button", () =>
            {
                Host.Ui().Tap(Canvas.m_PopCloseButton!.Transform.Path);
                // The step lets the tap take effect before the next check reads the list.
                Host.Step();
            })
            .Check("PopB closed, PopA stays, the frame goes", () => !PopB.GameObject.ActiveSelf && PopA.GameObject.ActiveSelf && !Framed && LayerShown)
            .Step("tap Open PopB inside PopA again, then press Escape", () =>
            {
                Host.Ui().Tap(PopA.Transform.Path + "/Btn_OpenPopB");
                // Escape must close only the top pop-up, just as the layer's button does.
                Host.Ui().Key(Engine.Key.Escape);
                Host.Step();
            })
            .Check("Escape closed PopB, PopA stays", () => OpenNames.SequenceEqual(["PopA"]) && !PopB.GameObject.ActiveSelf && PopA.GameObject.ActiveSelf)
            .Step("tap PopA's own close button", () =>
            {
                Host.Ui().Tap(PopA.Transform.Path + "/Btn_Close");
                Host.Step();
            })
            .Check("none open, the layer hides", () => !Missions.isHavePop() && !LayerShown && !PopA.GameObject.ActiveSelf)
            .Step("tap Open PopA, then the dimmed screen beside it", () =>
            {
                TapInRoom("Btn_OpenPopA");
                Host.StepSeconds(0.35);
                Host.Ui().TapAt(new Vector2(60, 620));
            })
            .Check("no pop-up is left", () => !Missions.isHavePop() && !LayerShown)
            .Step("close with none open", Missions.ClosePop)
            .Check("nothing changes", () => !LayerShown)
            .Run();
    }

    [Fact]
    public void Re_opening_a_pop_up_moves_it_to_the_top()
    {
        Missions.OpenPop(PopA);
        Missions.OpenPop(PopB);
        Missions.OpenPop(PopA);
        // The third call moves PopA instead of adding it again, so there are two entries and not
        // three.
        Assert.Equal(["PopB", "PopA"], OpenNames);
        // The drawing order has to agree with the list, or the pop-up in front would not be the
        // one that closes next.
        Assert.True(PopA.Transform.GetSiblingIndex() > PopB.Transform.GetSiblingIndex());

        Missions.ClosePop();
        Assert.Equal((false, true), (PopA.GameObject.ActiveSelf, PopB.GameObject.ActiveSelf));
    }

    [Fact]
    public void Opening_a_close_up_from_the_bag_closes_a_scene_pop_up_on_top_but_keeps_its_own()
    {
        Missions.OpenPop(PopA);
        // PopA is on top and is not this item's close-up, so it is closed before the close-up
        // opens.
        Missions.CloseOtherPop(Key);
        Missions.OpenBagPop(Key);
        var closeUp = Missions.GetBagPopForName(Key)!;

        Assert.Equal([Key], OpenNames);
        Assert.False(PopA.GameObject.ActiveSelf);
        Assert.True(closeUp.GameObject.ActiveInHierarchy && closeUp.Transform.Parent == Missions.m_PopPanel);
        Assert.True(GameDataManager.GetOpreationData("openBagPop" + Key));

        // Now the item's own close-up is on top. It must survive this call, and opening it again
        // reuses the instance without a second entry.
        Missions.CloseOtherPop(Key);
        Missions.OpenBagPop(Key);
        Assert.Equal([Key], OpenNames);
        Assert.True(Missions.GetBagPopForName(Key) == closeUp && closeUp.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_close_up_lookup_passes_over_other_pop_ups_and_a_missing_close_up_opens_nothing()
    {
        Missions.OpenBagPop(Key);
        Missions.OpenPop(PopA);
        // Found although PopA lies above it, so the lookup is not limited to the top entry.
        Assert.True(Missions.GetBagPopForName(Key) == Missions.m_BagPopDic[Key]);
        // PopA is open but is no bag close-up, so its object name finds nothing.
        Assert.Null(Missions.GetBagPopForName("PopA"));

        Missions.OpenBagPop("Vk_NoSuchItem");
        // A failed open leaves the list and the table as they were and only logs an error naming
        // the item.
        Assert.Equal([Key, "PopA"], OpenNames);
        Assert.DoesNotContain("Vk_NoSuchItem", Missions.m_BagPopDic.Keys);
        Assert.Contains(Errors, e => e.Contains("\"Vk_NoSuchItem\"", StringComparison.Ordinal));

        Missions.CloseAllPop();
        Missions.DestroyBagPop(Key);
        // The second call finds no entry any more and must pass without throwing.
        Missions.DestroyBagPop(Key);
        Assert.Empty(Missions.m_BagPopDic);
    }

    [Fact]
    public void The_toothbrush_lock_shakes_instead_of_closing_until_its_flag_is_done()
    {
        // The lock is recognised by this name, so giving it to PopA makes an ordinary pop-up
        // refuse to close.
        PopA.m_OpenPopName = "OpenInletToothbrushLock";
        Missions.OpenPop(PopA);

        Missions.ClosePop();
        Assert.True(PopA.GameObject.ActiveSelf && LayerShown && Missions.m_OpenedPops.Contains(PopA));

        // The saved operation flag releases the lock; the same ClosePop call now succeeds.
        GameDataManager.SaveOperationData("InletToothbrushLock");
        Missions.ClosePop();
        Assert.False(PopA.GameObject.ActiveSelf || LayerShown);
    }

    [Fact]
    public void Closing_the_second_pop_up_leaves_the_layer_as_it_was()
    {
        // With nothing open the call must do nothing and not fail.
        Missions.Close2Pop();
        // PopB goes first so that it ends up second from the top, where Close2Pop takes it from
        // under PopA.
        Missions.OpenPop(PopB);
        Missions.OpenPop(PopA);
        Assert.True(Framed);

        Missions.Close2Pop();
        Assert.Equal(["PopA"], OpenNames);
        Assert.False(PopB.GameObject.ActiveSelf);
        Assert.True(Framed); // not refitted, although no open pop-up asks for the frame

        Missions.ClosePop();
        Assert.False(LayerShown);
    }

    [Fact]
    public void A_panel_opens_and_closes_behind_a_black_fade_by_taps()
    {
        var panel = Panel;
        var black = Canvas.m_LoadingBg!;
        // Each switch takes about a second: half to reach black, when the panel changes state, and
        // half to clear. The first wait lets the scene's own cover go, since it uses the same
        // image and would upset the colour checks.
        new StepScript(Host)
            .Step("wait for the loading cover to clear", () => Host.StepSeconds(1.5))
            .Step("tap Open panel", () => TapInRoom("Btn_OpenPanel"))
            .Check("the screen goes dark first", () => !panel.GameObject.ActiveSelf && black.Color.a > 0f)
            .Wait("0.5 s", 0.5)
            .Check("black: the panel is open", () => panel.GameObject.ActiveSelf)
            .Wait("0.5 s more", 0.5)
            .Check("clear again", () => black.Color.a == 0f && !black.RaycastTarget)
            .Step("tap Close panel", () => TapInRoom("Panel/Btn_ClosePanel"))
            .Wait("0.5 s", 0.5)
            .Check("the panel is closed behind the black", () => !panel.GameObject.ActiveSelf && Missions.m_PanelCloseStacks.Count == 0)
            .Wait("0.5 s more", 0.5)
            .Step("close with no panel open", Missions.ClosePanel)
            .Check("the screen stays clear", () => black.Color.a == 0f)
            .Run();
    }

    [Fact]
    public void Leaving_a_scene_closes_its_panels_and_pop_ups_at_once()
    {
        var panel = Panel;
        panel.m_IsDrakOpenClose = [false];
        Missions.OpenPanel(panel);
        Missions.OpenPop(PopA);

        // The scene change must close everything within one step, with none of the half-second
        // fades a panel goes through when closed by a tap.
        Missions.OpenMission(MissionName.VkInlet);
        Host.Step();

        Assert.False(panel.GameObject.ActiveSelf || PopA.GameObject.ActiveSelf || LayerShown);
        Assert.Empty(Missions.m_PanelCloseStacks);
        Assert.Empty(Missions.m_OpenedPops);
    }
}
