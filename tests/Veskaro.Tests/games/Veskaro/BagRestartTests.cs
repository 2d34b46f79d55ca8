/*
 * Plays from the hub into the first Veskaro scene, picks up three items, restarts the program and
 * takes the same road again to see the bag restored from the save. Continue adds that road to a
 * script, so both halves of the test share it, while Slots and Pickups read the bag's order and
 * the number of pickup sounds.
 */
using Engine;
using Game.Tests.Walkthrough;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The bag on the player's road: items picked up in play are in their slots, in order, after the program starts again, silently.</summary>
public sealed class BagRestartTests : WalkthroughTest
{
    /// <summary>
    /// Gives null while there is no mission manager, so it can be polled before the game has
    /// opened.
    /// </summary>
    private static Vsk.MissionBase? Scene => Vsk.MissionManager.Instance == null ? null : Vsk.MissionManager.Instance!.m_MissionNow;

    private StepScript Continue(StepScript script) => ReadyHub(script)
        .Step("open the game list", () => Window_Select.OpenWindow())
        .Step("tap the Veskaro cell", () => Window_Select.GetWindow()!.OnItemClick("VSK_Game"))
        .Until("the first scene is open", () => Scene != null, 600);

    private static string[] Slots()
    {
        // Reads the slots in child order and drops those whose m_Info is null, so the result is
        // the held items from first to last, without any gaps between them.
        var column = Vsk.Window_Bag.GetWindow()!.m_VerticalTrans!;
        return [.. column.Children.Select(c => c.GetComponent<Vsk.BagItem>()!.m_Info).OfType<Vsk.ItemInfo>().Select(i => i.m_ItemName)];
    }

    /// <summary>
    /// Without a recording backend the count is -1, which fails both the check for 3 and the check
    /// for 0 instead of passing as silence.
    /// </summary>
    private int Pickups => AudioSystem.Of(Host.World).Backend is RecordingAudioBackend backend
        ? backend.Events.Count(e => e.Kind == AudioEventKind.Play && e.Clip == "pickup") : -1;

    [Fact]
    public void Items_picked_up_in_play_come_back_in_their_slots_in_order_after_a_restart_without_a_sound_or_a_flight()
    {
        string[] items = ["Vk_PoliceNote", "Vk_PistolBody", "Vk_PoliceKey"];
        Continue(new StepScript(Host)
            .Step("the tutorial is done and the story stands at the park entrance", () =>
            {
                // This step comes before those Continue adds, so the save is in place when the
                // game is opened.
                Vsk.FileManager.WriteFile(Vsk.GameDataManager.settingStr, "{\"keys\":[\"VkUsePoliceWorkPermit\"],\"values\":[\"1\"]}");
                Game.DataManager.SetInt(Vsk.GameDataManager.HubLastMission, 1);
            }))
            .Step("three items are picked up", () =>
            {
                foreach (var item in items) Vsk.Window_Bag.GetWindow()!.GetItemId(item, true, true);
            })
            .Wait("the flights land", 0.5)
            .Check("they show in their slots, each with its pickup sound", () => Slots().SequenceEqual(items) && Pickups == 3)
            .Step("the program ends", RestartHost)
            .Run();

        // The script is made only after the first has run, so it works on the host that the
        // restart left. Zero pickups here means that refilling the bag played none, although three
        // were counted before.
        Continue(new StepScript(Host))
            .Wait("a moment", 0.5)
            .Check("the slots are back in the same order", () => Slots().SequenceEqual(items))
            .Check("silently: no pickup sound and no flying icon", () => Pickups == 0
                && !Vsk.Window_Bag.GetWindow()!.Transform.Children.Any(c => c.GameObject.Name == "Floating"))
            .Check("every icon shows", () => Vsk.Window_Bag.GetWindow()!.m_ItemList.Where(s => s.m_Info != null).All(s => s.m_Icon!.Enabled))
            .Run();
        Assert.Empty(Host.Log.OfKind(LogKind.Error));
    }
}
