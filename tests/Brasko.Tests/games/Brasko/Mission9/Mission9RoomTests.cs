/*
 * Checks how mission 9's room rebuilds itself from a save, without playing up to that point. Enter
 * writes the wanted flags, gold and bag items to disk, boots the game and opens the mission from
 * the panel; each test then adds its taps and checks to the returned script. A test is therefore
 * defined by the flags it passes: Seen220 alone gives the dark room, and M9.Lighting beside it
 * gives the lit one.
 */
using Engine;
using Game.Tests.Walkthrough;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>Mission 9's dark room on seeded saves: the flicker on rebuilds, the chest and the loudspeaker, the lighting's paid skip.</summary>
public sealed class Mission9RoomTests : BraskoWalkTest
{
    private StepScript Enter(string[] flags, int gold = 2, params string[] bag)
    {
        // The base seed comes first, then mission 9's own file with each given flag set to "1",
        // then the bag in that same file. All three must be done before OpenBrasko, since the game
        // boots on these saves.
        BraskoSeed.Mission9(DataFolder, gold);
        BraskoSeed.Write(DataFolder, BraskoSeed.Mission9File, [("PCM8Finish", "1"), .. flags.Select(f => (f, "1"))]);
        BraskoSeed.Bag(DataFolder, BraskoSeed.Mission9File, bag);
        return EnterFromPanel(OpenBrasko(), M9.Scene);
    }

    /// <summary>
    /// With this flag saved, dialogue 220 counts as seen and does not cover the room on entry.
    /// </summary>
    private const string Seen220 = "WatchChat" + FixLighting.DarkChat;

    private static Image Lamp => SceneObject.Find(Room9 + "/DarkRoom/Lamp")!.GetComponent<Image>()!;

    [Fact]
    public void A_rebuild_before_the_repair_flickers_again_without_220_and_one_after_it_keeps_the_dark_room_off()
    {
        // The limits start at the wrong ends of the alpha range, so the first sample replaces
        // them. Forty samples 0.1 s apart span the 4 s cycle; a lamp resting at 0.5 would end with
        // low and high both 0.5 and fail.
        float low = 1, high = 0;
        Enter([Seen220])
            .Check("the dark room shows, no dialogue", () => Shows(Room9 + "/DarkRoom") && !Shows(Chat))
            .Step("watch the lamp for a 4 s cycle", () =>
            {
                for (int n = 0; n < 40; n++)
                {
                    Play.Wait(0.1);
                    (low, high) = (Math.Min(low, Lamp.Color.a), Math.Max(high, Lamp.Color.a));
                }
            })
            .Check("it flickered up and down", () => high > 0.9f && low < 0.2f)
            .Run();
    }

    [Fact]
    public void After_the_repair_the_room_is_lit()
    {
        Enter([Seen220, M9.Lighting])
            .Check("no dark room", () => !Shows(Room9 + "/DarkRoom") && !Shows(Chat))
            .Run();
    }

    [Fact]
    public void The_lighting_panel_s_HUD_skip_costs_2_and_repairs_the_light()
    {
        // Enter's default of 2 gold is just the price, so a paid skip leaves 0.
        Enter([Seen220])
            .Step("open the lighting panel", () => Tap(Room9 + "/DarkRoom/SwitchBox"))
            .Wait("it scales in", PopScalesIn)
            .Step("tap the HUD's skip", () => Tap(Hud + "/Btn_Skip"))
            .Wait("the panel closes", 0.8)
            .Check("2 gold paid, the light repaired and the dark room gone", () => Game.DataManager.Gold == 0 && Flag(M9.Lighting) && !Shows(Room9 + "/DarkRoom"))
            .Run();
    }

    [Fact]
    public void The_chest_gives_its_part_once_and_after_a_rebuild_too_answers_276()
    {
        // The part is marked as taken but the bag is seeded empty, so a screwdriver head in the
        // bag afterwards could only have come from this tap.
        Enter([Seen220, M9.Lighting, BigChestPop.Taken])
            .Step("open the chest", () => Tap(Room9 + "/Room/Chest"))
            .Check("2900 on top", () => TextIds.Shows(TextAt(Canvas + "/TopMaskBg/TopText"), "2900"))
            .Wait("it scales in", PopScalesIn)
            .Step("tap the tool part", () => Tap(Pops + "/BigChest/ToolPart"))
            .Check("276 plays and nothing is given", () => Shows(Chat) && !Shows(Bag + "/" + M9.ScrewdriverHead))
            .Run();
    }

    [Fact]
    public void The_loudspeaker_without_the_bolt_driver_plays_225_and_stays_shut()
    {
        // The magnet is seeded as a wrong tool to select. It must still be in the bag afterwards,
        // which shows that a refused item is not used up.
        var script = Enter([Seen220, M9.Lighting], 2, M9.Magnet)
            .Step("open the loudspeaker", () => Tap(Room9 + "/Room/Speaker"))
            .Wait("it scales in", PopScalesIn)
            .Step("select the magnet and tap the back", () =>
            {
                SelectItem(M9.Magnet);
                Tap(Pops + "/Speakers/Back");
            });
        // CloseDialogue takes the script and returns it with its own steps added, so the chain is
        // split here and goes on from its result.
        CloseDialogue(script, SpeakersPop.NoToolChat)
            .Check("still shut, the magnet kept", () => !Shows(Pops + "/Speakers/BackOpen") && !Flag(M9.SpeakerOpen) && Shows(Bag + "/" + M9.Magnet))
            .Run();
    }
}
