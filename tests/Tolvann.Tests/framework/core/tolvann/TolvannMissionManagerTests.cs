/*
 * Plays scripted sessions against the scene manager and the scene base class. Any save data is
 * seeded first, then a chain starting at Enter(Download()) alternates steps that act, waits that
 * let time pass and checks that read the state through lambdas, and Run ends it. Locals declared
 * above a chain carry values from one step to a later check. Three tests drive the game's own
 * scenes and templates; the last builds a scene by hand, so that its story slots can report when
 * they are brought up.
 */
using System.Globalization;
using Engine;
using Game.Tests.Games.Tolvann;
using Tv = global::tolvann;

namespace Game.Tests.Framework.Core.Tolvann;

/// <summary>The Tolvann mission manager and scene base: the two ways a scene opens, a missing template, the preload and the chapter slots.</summary>
public sealed class TolvannMissionManagerTests : TolvannRoute
{
    /// <summary>
    /// Moves twice between the same two scenes. The first GoTo passes the courtyard's object as the
    /// view to leave, which brings the cross-fade, the change sound and a cover that clears within
    /// a frame but holds touches for the blend's second. The door back leaves no view, so the cover
    /// itself fades and touches pass. The sound count covers the whole session, so 1 at the second
    /// check means the door added none.
    /// </summary>
    [Fact]
    public void With_the_view_left_the_cover_clears_at_once_and_holds_the_touches_for_the_cross_fade_without_it_the_cover_fades()
    {
        (bool Blocks, bool OldShows) atOnce = default;
        SeedBedroomSeen();
        Enter(Download())
            .Step("move to the bedchamber, leaving the courtyard's view, then a frame", () =>
            {
                // Both values are captured inside this step because the state lasts less than a
                // frame: by the next check the courtyard is hidden and the cover's alpha is 0.
                Controller.GoTo(Tv.MissionName.Mission1, true, SceneObject.Find(Scene(Tv.MissionName.Mission2)));
                atOnce = (Cover.RaycastTarget, Shows(Scene(Tv.MissionName.Mission2)));
            })
            .Check("at once the cover took every touch while the courtyard still showed", () => atOnce, (true, true))
            .Check("a frame later the bedchamber shows alone under a cover cleared at once", () =>
                (Current, Shows(Scene(Tv.MissionName.Mission2)), Cover.Color.a), (Tv.MissionName.Mission1, false, 0f))
            .Check("the change is heard", () => Effects.Count(e => e == nameof(Tv.SoundName.effect_change)), 1)
            .Step("two more frames", () => Play.Ui.Hold(2))
            .Check("the cross-fade still blends and holds the touches", () => (Cover.RaycastTarget, Tv.TransitionManager.Instance!.m_Transation), (true, true))
            .Wait("the blend's second", 1.1)
            .Check("the cross-fade let the touches through", () => Cover.RaycastTarget, false)
            .Step("the door back, no view left", () => Tap(Door(Tv.MissionName.Mission1, Tv.MissionName.Mission2)))
            .Step("a few frames", () => Play.Ui.Hold(6))
            .Check("the courtyard shows under a cover that fades and lets touches through", () =>
                (Current, Cover.RaycastTarget, Cover.Color.a > 0f && Cover.Color.a < 1f), (Tv.MissionName.Mission2, false, true))
            .Check("no second change sound", () => Effects.Count(e => e == nameof(Tv.SoundName.effect_change)), 1)
            .Step("wait for the cover", WaitForCovers)
            .Check("no error lines", NoErrors)
            .Run();
    }

    [Fact]
    public void A_missing_scene_template_logs_its_line_clears_the_cover_and_leaves_the_HUD_usable()
    {
        // C# lets an enum hold a number that no member has, and such a value prints as its digits,
        // which is why the expected error line ends in "99".
        const Tv.MissionName Missing = (Tv.MissionName)99;
        Home(Enter(Download())
            .Step("open a scene without a template", () => Controller.GoTo(Missing, false, null))
            .Check("its error line", () => Host.Log.OfKind(LogKind.Error).Select(e => e.Text), new[] { Tv.MissionManager.MissingScene + "99" })
            .Check("no scene is current and none shows", () => (Missions.m_MissionNow == null, Shows(Scene(Tv.MissionName.Mission2))), (true, false))
            .Check("the cover is clear and lets the touches through", () => (Cover.Color.a, Cover.RaycastTarget), (0f, false))
            .Step("a close-up without a template", () => Missions.OpenBagPop("NoCloseUp"))
            .Check("its error line too, and nothing opens", () => (Host.Log.OfKind(LogKind.Error).Last().Text, Missions.m_BagPopDic.Count), (Tv.MissionManager.MissingBagPop + "NoCloseUp", 0)))
            .Check("the title shows", () => Shows(TitleButtons + "/Btn_Start"), true)
            .Run();
    }

    /// <summary>
    /// Compares the cached template names with the enum's member names, both sorted because a
    /// dictionary promises no key order. A new member of MissionName without a loadable template
    /// makes this fail.
    /// </summary>
    [Fact]
    public void Every_scene_template_is_loaded_in_the_background_at_the_start()
    {
        Enter(Download())
            .Check("every member's template is cached", () => Missions.m_MissionPrefabDic.Keys.Order(), Enum.GetNames<Tv.MissionName>().Order())
            .Run();
    }

    /// <summary>
    /// The chapter is a count of slots: chapter 3 brings up indices 0, 1 and 2, and chapter 5 adds
    /// 3 and 4. Opening the scene again must not repeat a slot, so the notes stay at 3 entries
    /// until the chapter rises and then gain just two.
    /// </summary>
    [Fact]
    public void A_scene_first_shown_in_chapter_3_brings_slots_0_to_2_up_in_order_locks_first_and_each_slot_once()
    {
        // Shared by all five probes, so the order of its entries is the order in which the slots
        // were brought up.
        var notes = new List<string>();
        Tv.MissionBase? scene = null;
        var triggers = new List<Image>();
        Seed(missions: [("ChapterIndex", 3)]);
        Enter(Download())
            .Step("a new scene with five story slots", () =>
            {
                scene = new SceneObject("Fixture").AddComponent<Tv.MissionBase>();
                // One pass adds one entry to each list, so index i means the same slot in the
                // operations, the locks and the triggers. The lists are complete before Init and
                // Open are called.
                for (int i = 0; i < 5; i++)
                {
                    var (operations, locks, trigger) = ProbeOperation.Slot("Slot" + i.ToString(CultureInfo.InvariantCulture), notes);
                    scene.m_OperationDatas.Add(operations);
                    scene.m_ChapterLocks.Add(locks);
                    triggers.Add(trigger);
                }
                scene.Init(Missions, Tv.MissionName.Mission12);
            })
            .Step("show it", () => scene!.Open())
            .Check("slots 0 to 2 are brought up", () => notes.ToArray(), ["Slot0", "Slot1", "Slot2"])
            .Check("their switches set (red, letting touches through), the later ones not", () => triggers.Select(t => (t.RaycastTarget, t.Color.g)),
                [(false, 0f), (false, 0f), (false, 0f), (true, 1f), (true, 1f)])
            .Check("the chapter reached", () => scene!.m_ChapterIndex, 3)
            .Step("close and show it again", () =>
            {
                scene!.Close();
                scene.Open();
            })
            .Check("nothing more", () => notes.Count, 3)
            .Step("chapter 5, then show it again", () =>
            {
                // The chapter is raised while the scene is still open; the close and open that
                // follow make the scene look at it again.
                Data.ChapterIndex = 5;
                scene!.Close();
                scene.Open();
            })
            .Check("slots 3 and 4", () => notes.Skip(3).ToArray(), ["Slot3", "Slot4"])
            .Check("the story check runs while the scene shows", () => scene!.m_ChargeChat, true)
            .Run();
    }
}
