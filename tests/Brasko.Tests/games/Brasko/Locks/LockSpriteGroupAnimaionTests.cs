/*
 * Turns the picture dials by taps and follows what happens once the pictures are right: either the
 * lock opens on that tap, or the steps in m_AnimInfos play first and the lock opens at their end.
 * Two tests change those steps on the live lock before tapping. The shutter's height and the
 * cover's alpha show how far the animation went. The last test restarts the host, so its second
 * half is built from the save.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;
using Game02;

namespace Game.Tests.Brasko;

/// <summary>The picture dials on their gallery entry: the card's moon, cat and key (dial 1 once, dial 2 twice), and the shutter's two steps.</summary>
public sealed class LockSpriteGroupAnimaionTests : LockGalleryTest
{
    private LockSpriteGroupAnimaion Dials => (LockSpriteGroupAnimaion)Lock;

    private const string Right = "Dial1 Dial2 Dial2";

    private Transform Shutter => Host.World.Find(Part("Shutter"))!.Transform;

    private Image Cover => Component<Image>(Part("Cover"));

    [Fact]
    public void Without_steps_the_completing_tap_opens_at_once()
    {
        // After one tap dial 2 is still one picture short; its second tap completes the set, and
        // with no steps there is nothing to wait for.
        BootEntry(BraskoLockBaseEntries.Dials)
            .Step("no steps", () => Dials.m_AnimInfos.Clear())
            .Step("tap dial 1 once and dial 2 once", () => TapAll("Dial1 Dial2"))
            .Check("shut", () => !Contract.m_LockOpend)
            .Step("tap dial 2 again", () => TapAll("Dial2"))
            .Check("open on that tap, the shutter unmoved", () => Contract.m_LockOpend && Shutter.AnchoredPosition.y < BraskoRoute.M14.ShutterTop)
            .Run();
    }

    [Fact]
    public void With_steps_the_lock_opens_at_the_animation_s_end_and_step_events_fire_in_the_order_the_steps_end()
    {
        var fired = new List<int>();
        BootEntry(BraskoLockBaseEntries.Dials)
            .Step("the fade ends first: events on both steps, the animation built again", () =>
            {
                // Step 1, the fade, now ends before step 0, the shutter. The events still come as
                // 0 then 1, because they go by how many steps have ended, not by which one.
                Dials.m_AnimInfos[1].m_Time = 0.3f;
                for (int i = 0; i < Dials.m_AnimInfos.Count; i++)
                {
                    // A copy per pass: the listeners run after the loop, and a captured i would
                    // give them its final value.
                    int step = i;
                    var trigger = new EventTriggerCore();
                    trigger.m_CallBackEvent!.AddListener(() => fired.Add(step));
                    Dials.m_AnimInfos[i].m_CallBack = trigger;
                }
                // Built last, so that the sequence takes in the new time and events.
                Dials.GenerateSequence();
            })
            .Step("set the right pictures", () => TapAll(Right))
            .Check("playing, not yet open", () => !Contract.m_LockOpend && Dials.m_Tweener is { IsPlaying: true })
            .Wait("the fade's end", 0.5)
            .Check("one event, the first step's, while the shutter still moves", () => fired.SequenceEqual([0]) && !Contract.m_LockOpend)
            .Wait("the shutter's end", 0.6)
            .Check("both events in end order, the shutter up, the cover gone, open", () =>
                fired.SequenceEqual([0, 1]) && Shutter.AnchoredPosition.y == BraskoRoute.M14.ShutterTop && Cover.Color.a == 0 && Contract.m_LockOpend && Dials.index == 2)
            .Run();
    }

    [Fact]
    public void A_restored_lock_shows_the_right_pictures_and_the_animation_s_end_without_opening_again()
    {
        BootEntry(BraskoLockBaseEntries.Dials)
            .Step("set the right pictures", () => TapAll(Right))
            .Wait("the animation", 1.2)
            .Check("open", () => Contract.m_LockOpend)
            .Run();
        RestartHost();
        // The log check catches a restore that goes through the solve a second time, which could
        // leave the pictures looking just as right.
        BootEntry(BraskoLockBaseEntries.Dials)
            .Check("the right pictures, the shutter up, the cover gone", () =>
                Contract.m_Triggers.Select((t, i) => t!.Sprite == Dials.m_SpriteGroup[i].m_Sprites[BraskoRoute.M14.DialKey[i]]).All(x => x)
                && Shutter.AnchoredPosition.y == BraskoRoute.M14.ShutterTop && Cover.Color.a == 0)
            .Check("no second solve was tried", () => !Host.Log.Texts.Any(l => l.Contains("ignored: it is solved", StringComparison.Ordinal)))
            .Run();
    }
}
