/*
 * Plays the inner park and the chapter's end in one run from a seeded save, using the steps
 * inherited from Park2Leg, then checks what was saved and what chapter 2 starts with. The checks
 * read flags, settings and the bag's file as well as the last music started, so they cover the
 * hand-over on disk and not just the picture on screen.
 */
using Engine;
using K = Veskaro.VkKeys.Chapter1;
using M = Veskaro.MissionName;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The legs "Park2" and "Chapter1End" from the plaza the first part leaves (the seed
/// "veskaro-park2"), by taps and drags: what the story's file keeps of the inner park, and the
/// hand-over to chapter 2 with the bag emptied.
/// </summary>
public sealed class Park2LegTests : Park2Leg
{
    /// <summary>
    /// Written as literal names rather than through the key constants, so a constant whose value
    /// changes shows up here as a flag not done.
    /// </summary>
    private static readonly string[] Kept =
    [
        "VkUseBumperCarDollHead", "VkGetMerryRoundForceps", "VkUseMerryRoundWing", "VkGetRollerCoasterKerosene", "VkCircusHammerDrop",
        "Combine_Vk_CircusTroupe_LightLamp", "VkEnterCircusDoor", "OpenVkWhirligig", "VkOpenBumperCarFacility", "VkOpenRollerCoasterFacility",
        "OpenVkHauntedHouse", "VkPlazaDoorLock", "VkPlazaHauntedHouseDoor", "VkBumperCarDoorLock", "VkMoveCar", "VkClownJigsawLock",
        "VkRollerCoasterRectBox", "VkRollerCoasterIronBox", "VkRollerCoasterBoxGame", "VkHauntedHouseLightLock", "VkBackDoorLock",
        "WatchChatS10087", "WatchChatS10088", "WatchChatS10031", "WatchChatS10183", "WatchChatS10110", "WatchChatS10044",
    ];

    private StepScript AtPlaza()
    {
        Seed("veskaro-park2");
        return Continue(TitleReady(dev: true), M.VkPlaza);
    }

    /// <summary>
    /// One-shot sounds are skipped, so a late effect can't be taken for the music. Throws if no
    /// music has been played.
    /// </summary>
    private string Music => ((RecordingAudioBackend)AudioSystem.Of(Host.World).Backend).Events.Last(e => e.Kind == AudioEventKind.Play && !e.OneShot).Clip;

    private string BagFile => Saved(Vsk.GameDataManager.MissionFilePolice + "Bag");

    [Fact]
    public void The_inner_park_is_played_to_the_closing_picture_which_hands_over_to_chapter_2_with_the_bag_emptied()
    {
        // The calls nest: the park's steps and the check of the kept flags are queued first, and
        // the ending is added after them. The flags are thus checked before chapter 2 takes over.
        PlayChapter1End(PlayPark2(AtPlaza())
            .Check("the story's file holds every step of the inner park", () => Kept.Where(f => !Done(f)).ToArray(), []))
            .Check("chapter 1's second part and chapter 2's start are in the settings", () => (Setting(K.Part2Over), Setting("P2Over")), ("1", "1"))
            .Check("chapter 2 began: its flag saved, the bag empty on disk", () => (Done("VkP2GameOver"), BagFile.Contains("Vk_")), (true, false))
            .Check("the scene to continue is chapter 2's first", () => Hub("VSKNowMission"), "22")
            .Check("chapter 2's music plays", () => Music, "p2_1Bg")
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }
}
