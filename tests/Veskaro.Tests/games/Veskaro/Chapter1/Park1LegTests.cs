using Engine;
using P = GameContent.Chapter1Scenes.Park1Parts;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>
/// The leg "Park1" from the entrance the tutorial leaves (the seed "veskaro-park1"), by taps and
/// drags: what the story's file keeps of it, the emptied bag and the second part's music at the
/// plaza; the shut plaza gate on the way; and the lobby after a restart once the net is cut.
/// </summary>
public sealed class Park1LegTests : Park1Leg
{
    private static readonly string[] Kept =
    [
        "VkOpenVkInlet", "OpenVkTicketLobby", "VkGetInletForceps", "VkGetTicketHalfPliers", "WatchChatS10166", "WatchChatS10167", "Vk_UseTicketForceps",
        "VkUpFerrisWheelPlatform", "VkControlMeterBoxLock", "VkFerrisWheelControlLock", "VkControlRoomSwitch", "VkControlRoomBomb", "VkWheelPlatformLookFire",
        "VkUseTicketAirGun", "VkFightBalloon", "VkUseFightBalloonIronRodString", "P1Over",
    ];

    private StepScript AtInlet()
    {
        Seed("veskaro-park1");
        return Continue(TitleReady(dev: true), Vsk.MissionName.VkInlet);
    }

    /// <summary>The last music started (a clip that loops, not an effect).</summary>
    private string Music => ((RecordingAudioBackend)AudioSystem.Of(Host.World).Backend).Events.Last(e => e.Kind == AudioEventKind.Play && !e.OneShot).Clip;

    private string BagFile => Saved(Vsk.GameDataManager.MissionFilePolice + "Bag");

    [Fact]
    public void The_park_is_played_from_the_entrance_to_the_plaza_gate_which_ends_the_first_part_with_the_bag_emptied()
    {
        PlayPark1(AtInlet())
            .Check("the story's file holds every step of the part", () => Kept.Where(f => !Done(f)).ToArray(), [])
            .Check("the part is over in the settings", () => Setting("P1Over"), "1")
            .Check("the bag is empty, in memory and on disk", () => (Vsk.GameDataManager.m_BagData.Count, BagFile.Contains("Vk_")), (0, false))
            .Check("the second part's music plays", () => Music, "p2Bg")
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }

    [Fact]
    public void After_a_restart_the_lobby_shows_the_cut_net_and_the_open_passage_without_cutting_again()
    {
        PlayLobby(PlayInlet(AtInlet()))
            .Step("the program ends", RestartHost)
            .Run();
        Continue(TitleReady(dev: true), Vsk.MissionName.VkBeforePlaza)
            .Step("back to the lobby", () => Go(Vsk.MissionName.VkBeforePlaza, Vsk.MissionName.VkTicketLobby))
            .Check("the cut net shows and its passage takes taps; the pliers stay clear and the net's panels whole under it", () =>
                (Shows(In(Vsk.MissionName.VkTicketLobby, P.CutNet)), !Covered(In(Vsk.MissionName.VkTicketLobby, P.CutNet + "/" + P.Passage)),
                    Lobby.m_forcepsImage!.Color.a, Lobby.m_guardBarBase!.GameObject.ActiveSelf), (true, true, 0f, false))
            .Step("go through the passage", () => Tap(In(Vsk.MissionName.VkTicketLobby, P.CutNet + "/" + P.Passage)))
            .Until("the square shows", () => ShowsScene(Vsk.MissionName.VkBeforePlaza), 10 * 60)
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }

    private static Vsk.VkTicketLobby Lobby => SceneObject.Find(SceneOf(Vsk.MissionName.VkTicketLobby))!.GetComponent<Vsk.VkTicketLobby>()!;
}
