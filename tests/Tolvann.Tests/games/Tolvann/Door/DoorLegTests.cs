/*
 * Plays the rainy shrine's door as scripted steps and reads the outcome from the mission file, the
 * bag and the scene's component. Each test seeds its starting state, enters the game, then chains
 * taps and checks from the shared route onto one script that Run plays. Where a restart matters,
 * the first script must finish before the host is replaced, so the second half sees only what was
 * saved.
 */
using Engine;
using GameContent;
using Tv = global::tolvann;

namespace Game.Tests.Games.Tolvann;

/// <summary>The rainy shrine's door: the two masks in either order and visit, a wrong item, the painting and its way back, and the shrine's calm twin.</summary>
public sealed class DoorLegTests : TolvannRoute
{
    [Fact]
    public void Both_masks_open_the_door_and_the_painting_leads_back_to_the_courtyard()
    {
        SeedDoor();
        // The whole leg plays before the first check, and it ends in the courtyard, so these
        // checks read saved values and the bag instead of the door's images.
        Door(Enter(Download()))
            .Check("the masks set and used up, the door's flag, the step", () => (SavedValue(MissionFile, "SetM6RightMask"), SavedValue(MissionFile, "SetM7LeftMask"), SavedValue(MissionFile, Tv.Mission9.DoorOpen),
                Data.m_BagData.Contains(TolvannStory.LeftMask) || Data.m_BagData.Contains(TolvannStory.RightMask)), ("1", "1", "1", false))
            .Check("the painting's words, the courtyard to continue in", () => (SavedValue(MissionFile, "WatchChat16"), SavedValue(MissionFile, Tv.AppConst.LastSceneTag)),
                ("1", ((int)Tv.MissionName.Mission2).ToString(System.Globalization.CultureInfo.InvariantCulture)))
            .Check("no error lines", NoErrors)
            .Run();
    }

    [Fact]
    public void The_right_mask_on_one_visit_and_the_left_on_the_next_open_the_door_on_the_second_close_and_a_wrong_item_uses_nothing()
    {
        SeedDoor(bag: [TolvannStory.RightMask, TolvannStory.Candle]);
        // SetMask drags whatever item it is given, so it serves for the candle too. The left mask
        // is not in the bag yet, which keeps the door from opening on this visit.
        var script = SetMask(OpenDoorLock(Enter(Download())), TolvannStory.Candle, TolvannPlace4AndSingles.SocketLeft)
            .Check("the wrong item floats 2043 and stays", () => (HudNow.m_FloatingText!.Content, Data.m_BagData.Contains(TolvannStory.Candle)), (TolvannTexts.Texts[Tv.Pop9_DoorLock.WrongItem], true));
        // Image 1 belongs to the right mask. A null DoorOpen means the key is not in the file at
        // all, not that it holds 0. The left mask joins the bag before the restart, so the second
        // visit can use it.
        CloseDoorLock(SetMask(script, TolvannStory.RightMask, TolvannPlace4AndSingles.SocketRight))
            .Check("one mask: saved, shown on the door, the door still shut", () => (SavedValue(MissionFile, "SetM6RightMask"), RainyShrine.m_DoorMaskImages[1]!.Color.a, SavedValue(MissionFile, Tv.Mission9.DoorOpen)), ("1", 1f, null))
            .Step("the left mask found", () => Data.SaveGetBagData(TolvannStory.LeftMask))
            .Run();

        RestartHost();
        // The flag is saved when the second mask goes in, while the door's image still has alpha
        // 1; the fade starts later. The close-up is not closed by its button here, as its closing
        // by itself is part of what is tested.
        SetMask(OpenDoorLock(Restart()
            .Check("the right mask still on the door after a restart", () => RainyShrine.m_DoorMaskImages[1]!.Color.a, 1f)), TolvannStory.LeftMask, TolvannPlace4AndSingles.SocketLeft)
            .Check("the second mask set: the flag saved, the door still shut while the close-up shows", () => (SavedValue(MissionFile, Tv.Mission9.DoorOpen), RainyShrine.m_DoorCloseImages[0]!.Color.a), ("1", 1f))
            .Step("the close-up closes by itself", () => Play.WaitUntil(() => !Shows(DoorLock), "the close-up closed", 3))
            .Wait("the door's fade", 1.2)
            .Check("the door gone, the painting shows", () => (RainyShrine.m_DoorCloseImages[0]!.Color.a, RainyShrine.m_PaintImage!.Enabled, Shows(InRainyShrine(TolvannPlace4AndSingles.DoorTrigger))), (0f, true, false))
            .Run();
    }

    [Fact]
    public void With_the_door_open_and_the_painting_seen_the_shrine_shows_no_painting()
    {
        // The empty bag has to be passed explicitly, because a null bag makes SeedDoor put in both
        // masks.
        SeedDoor(more: [(Tv.Mission9.DoorOpen, 1), ("WatchChat15", 1), ("WatchChat16", 1)], bag: []);
        // Three seconds outlast the 2 s after which "15" would come once the door has faded, so
        // silence here means that the words are not coming.
        Enter(Download())
            .Wait("a while", 3)
            .Check("no painting, no touch, the door's look restored, no words", () => (RainyShrine.m_PaintImage!.Enabled, RainyShrine.m_Paint2Image!.RaycastTarget, RainyShrine.m_DoorCloseImages[0]!.Color.a, Shows(Chat)), (false, false, 0f, false))
            .Run();
    }
}
