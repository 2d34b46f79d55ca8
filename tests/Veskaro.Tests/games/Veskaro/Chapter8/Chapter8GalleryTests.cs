using Engine;
using Game.Tests.Framework.Puzzles;
using L = GameContent.Chapter8Locks;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The mansion's melody box and wind-up piano on their gallery entries, by taps: what the sixth note needs, what a wrong tune leaves, what closing stops.</summary>
public sealed class Chapter8GalleryTests : LockGalleryTest
{
    private T The<T>() where T : Component => Component<T>(PopPath);

    private void Keys(string keys)
    {
        foreach (char key in keys) Tap(Part(L.Key(key - '0' + 1)));
    }

    [Fact]
    public void The_melody_box_takes_five_notes_then_needs_the_clockwork_and_a_wrong_tune_flashes_and_resets()
    {
        BootEntry("Veskaro.Vk8DRBoxLock")
            .Step("the first five notes of the tune, then the sixth", () => Keys("240135"))
            .Check("five taken, the sixth refused with the remark, its lamp lit", () =>
                (The<Vsk.Vk8DRBoxLock>().m_MyKey, ChatShown(), Component<Image>(Part(L.Lamp(6))).Sprite!.Name), ("24013", "S10757", "Vk8_BoxLamp1"))
            .Step("tap the remark through", EndChat)
            .Step("the clockwork used", () => TapBar("Btn_Clockwork"))
            .Step("a wrong sixth note", () => Keys("4"))
            .Check("every lamp wrong and the flash shown", () => (Component<Image>(Part(L.Lamp(1))).Sprite!.Name, Shows(Part(L.Flash))), ("Vk8_BoxLamp2", true))
            .Wait("the flash's three steps", 1)
            .Check("reset: the entry empty, the lamps off, the flash still shown, nothing solved", () =>
                (The<Vsk.Vk8DRBoxLock>().m_MyKey, Component<Image>(Part(L.Lamp(1))).Sprite!.Name, Shows(Part(L.Flash)), Contract.m_LockOpend), ("", "Vk8_BoxLamp0", true, false))
            .Step("the whole tune", () => Keys(L.BoxMelody))
            .Check("every lamp right", () => Component<Image>(Part(L.Lamp(6))).Sprite!.Name, "Vk8_BoxLamp3")
            .Until("it opens a second later", () => Contract.m_LockOpend, 2 * 60)
            .Check("no error", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }

    [Fact]
    public void The_piano_plays_by_itself_ignores_its_key_while_playing_and_stops_at_once_when_closed()
    {
        Vsk.Vk8YCPiano? piano = null;
        BootEntry("Veskaro.Vk8YCPiano")
            .Step("find the piano", () => piano = The<Vsk.Vk8YCPiano>())
            .Step("wind it up", () => Tap(Part(L.WindKey)))
            .Wait("the wind-up and two notes", 1.8)
            .Step("the key again while it plays", () => Tap(Part(L.WindKey)))
            .Check("still the first tune", () => (piano!.m_isAutoPlay, piano.m_seq!.IsPlaying), (true, true))
            .Step("close it", () => Tap(Part("Btn_Close")))
            .Check("stopped at once: no key pressed, the spring back at 0", () =>
                (piano!.m_isAutoPlay, piano.m_seq == null, piano.m_keyImage.All(k => k!.Color.a == 0f), piano.m_springImage!.Transform.LocalEulerAngles.z), (false, true, true, 0f))
            .Wait("the rest of the tune's time", 4)
            .Check("no remark came and nothing turned", () => (ChatShown(), piano!.m_springImage!.Transform.LocalEulerAngles.z), (null, 0f))
            .Check("no error", () => Host.Log.OfKind(LogKind.Error).Select(l => l.Text).ToArray(), [])
            .Run();
    }
}
