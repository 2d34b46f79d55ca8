/*
 * Tests chapter 4 from two seeds, one starting in the wood and one in the living room. A test
 * either plays whole legs inherited from Chapter4Leg or walks to one puzzle and tries its rules:
 * the key chain's drag, the street lock's entry, a quit during the film. Each test seeds the save
 * first, chains steps and checks onto Continue, and plays them with Run. The private helpers look
 * live objects up by path, so they belong inside steps and checks made while the pop-up concerned
 * is open.
 */
using Engine;
using K = Veskaro.VkKeys.Chapter4;
using M = Veskaro.MissionName;
using P = GameContent.Chapter4Scenes.StreetParts;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>Chapter 4 from the seed chapter 3 leaves (the police role in the wood), by taps and drags only.</summary>
public sealed class Chapter4LegTests : Chapter4Leg
{
    private string[] Errors() => [.. Host.Log.OfKind(LogKind.Error).Select(l => l.Text)];

    private static string Chain => PopOf(P.StumpPop) + "/" + P.KeyChain;

    private static string Digit(int n) => PopOf(K.StreetLock) + "/" + P.Digit(n) + "/Text";

    /// <summary>
    /// Joins the lock's four digit fields, numbered from 1, so a cleared lock reads as the empty
    /// string and a full one as "1234".
    /// </summary>
    private static string Entry => string.Concat(Enumerable.Range(1, 4).Select(n => SceneObject.Find(Digit(n))!.GetComponent<Text>()!.Content));

    [Fact]
    public void The_wood_and_the_street_end_part_one_in_the_side_scroller()
    {
        Seed("veskaro-chapter4");
        PlayWood(Continue(TitleReady(), Wood))
            .Check("the chain and the lock are saved", () => (Done(K.KeyChain), Done(K.StreetLock)), (true, true))
            .Check("the part is over, the story in the side-scroller", () => (Setting(K.Part1Over), Hub("VSKNowMission")), ("1", "33"))
            .Check("the side-scroller's music plays", () => Vsk.SoundManager.Instance!.m_ASBGM!.Clip?.Name, "p4_P2Bg")
            .Check("the HUD is back", () => Shows(Region + "/WindowPanel0/Window_Common(Clone)"), true)
            .Check("no error line", () => Errors(), [])
            .Run();
    }

    [Fact]
    public void The_key_chain_stays_where_dropped_short_of_the_print_and_no_longer_drags_once_on_it()
    {
        // A drag by (60, 30) must move the chain by just that from ChainStart and save nothing.
        // The second drag therefore starts from the dropped place, and the wait of SettleSeconds
        // comes before the position is compared with ChainEnd, since the chain is still settling
        // until then.
        Seed("veskaro-chapter4");
        Continue(TitleReady(), Wood)
            .Step("the wood's remark", () => Hear(K.WoodChat))
            .Step("wait for the covers", WaitForCovers)
            .Step("open the stump", () => Open(Wood, P.Stump, P.StumpPop))
            .Step("drop the chain short of the print", () => Play.Ui.DragBy(Chain, new Vector2(60, 30), 10))
            .Check("it rests where dropped, nothing saved", () => (Local(Chain), Done(K.KeyChain)), (GameContent.Chapter4Scenes.ChainStart + new Vector2(60, 30), false))
            .Step("drag it onto the print", () => Play.Ui.Drag(Chain, PopOf(P.StumpPop) + "/" + P.Fingerprint, 20))
            .Step("its remark", () => Hear(K.KeyChainChat))
            .Step("the chain settles", () => Play.Wait(Vsk.VkWoodKeyChain.SettleSeconds))
            .Check("it settled on the print", () => (Local(Chain), Done(K.KeyChain)), (GameContent.Chapter4Scenes.ChainEnd, true))
            .Step("try to drag it away", () => Play.Ui.DragBy(Chain, new Vector2(-100, 0), 10))
            .Check("it stays on the print", () => Local(Chain), GameContent.Chapter4Scenes.ChainEnd)
            .Run();
    }

    [Fact]
    public void The_street_lock_ignores_a_fifth_digit_during_the_flicker_clears_without_one_and_opens_on_the_code()
    {
        // The fourth digit of "12349" completes a wrong code and starts the flicker, so the 9
        // arrives while the lamp is off and the entry stays "1234". That check must directly
        // follow the typing; waiting four flicker lengths first would find the entry cleared and
        // the lamp on.
        Seed("veskaro-chapter4");
        Go(Continue(TitleReady(), Wood)
                .Step("the wood's remark", () => Hear(K.WoodChat))
                .Step("wait for the covers", WaitForCovers), Wood, Street)
            .Step("open the barrier lock", () => Open(Street, P.CodeLock, K.StreetLock))
            .Step("a wrong code and a fifth digit at once", () => TypeCode("12349"))
            .Check("the fifth digit is not taken, the lamp flickers", () => (Entry, LampOn), ("1234", false))
            .Step("the flicker runs out", () => Play.Wait(4 * Vsk.VkBlockedStreetPasswordLock.FlickerSeconds))
            .Check("the entry is cleared, the lamp on", () => (Entry, LampOn), ("", true))
            .Step("two digits, then clear", () =>
            {
                // Two digits leave the entry incomplete, so the lock does not judge it and the
                // emptying comes from the clear key alone.
                TypeCode("40");
                TapWhenFree(PopOf(K.StreetLock) + "/" + P.Clear);
            })
            .Check("cleared at once, no flicker", () => (Entry, LampOn), ("", true))
            .Step("the code", () => TypeCode(GameContent.Chapter4Scenes.StreetCode))
            .Step("the street's last words", () => Hear(K.StreetEndChat))
            .Check("solved", () => Done(K.StreetLock), true)
            .Run();
    }

    [Fact]
    public void Quitting_during_the_episode_film_continues_in_the_side_scroller()
    {
        Seed("veskaro-chapter4");
        Go(Continue(TitleReady(), Wood)
                .Step("the wood's remark", () => Hear(K.WoodChat))
                .Step("wait for the covers", WaitForCovers), Wood, Street)
            .Step("open the barrier lock", () => Open(Street, P.CodeLock, K.StreetLock))
            .Step("the code", () => TypeCode(GameContent.Chapter4Scenes.StreetCode))
            .Step("the street's last words", () => Hear(K.StreetEndChat))
            .Until("the episode film shows", () => Shows(In(Street, P.Film)), 10 * 60)
            .Step("the program ends", RestartHost)
            .Run();
        // This script is built only after the first Run has restarted the host. There is no second
        // Seed, so the story continues from what the first run saved before the film ended.
        Continue(TitleReady(), Scroller)
            .Check("the part stays over", () => Setting(K.Part1Over), "1")
            .Check("no error line", () => Errors(), [])
            .Run();
    }

    [Fact]
    public void The_house_from_the_living_room_to_the_notebook_ends_the_chapter_into_the_offices_hall()
    {
        Seed("veskaro-house");
        PlayChapter4End(PlayHouse(Continue(TitleReady(), LivingRoom)))
            .Check("the bag is empty in scene 39", () => Vsk.GameDataManager.m_BagData.Count, 0)
            .Check("no error line", () => Errors(), [])
            .Run();
    }

    /// <summary>
    /// Reads the lamp from the lock's component in the pop-up table, so the street lock must have
    /// been opened before this is evaluated.
    /// </summary>
    private static bool LampOn => Vsk.MissionManager.Instance!.m_PopDic[K.StreetLock].GetComponent<Vsk.VkBlockedStreetPasswordLock>()!.m_lightImage!.ActiveSelf;

    /// <summary>
    /// The anchored position is relative to the parent, the same measure as ChainStart and
    /// ChainEnd, not a point on the screen.
    /// </summary>
    private static Vector2 Local(string path) => SceneObject.Find(path)!.Transform.AnchoredPosition;
}
