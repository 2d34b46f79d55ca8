/*
 * Watches the fishing hook frame by frame on the booted gallery entry. One test samples the free
 * swing; the other two aim the hook by writing its rotation and position, fire it with a tap on
 * the water, and follow isFire, isBack and chidrenObj through the shot. A check returns null when
 * it passes and a text saying what was seen when it fails. The steps share the live scene and its
 * clock, so their order and waiting times are part of each test.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The fishing game's hook on its gallery entry: the swing's ends, shots that catch, miss or touch a plain object, and the reset.</summary>
public sealed class FishingHookTests : LockGalleryTest
{
    /// <summary>
    /// Looked up again on each use, so no test holds on to a component from an earlier boot.
    /// </summary>
    private Vsk.FishhookPlayer Hook => Component<Vsk.FishhookPlayer>(Part(MatchHookGames.Hook));

    [Fact]
    public void The_swing_turns_at_10_and_170_degrees_never_beyond_by_more_than_a_frame()
    {
        // Both start at the opposite extreme, so the first sample replaces them and the later ones
        // can only widen the range.
        float least = 180, most = 0;
        BootEntry("Veskaro.VkGoFishingLock")
            .Step("watch eight seconds of swing", () =>
            {
                // 480 frames of 1/60 s make the eight seconds. The angle is read after each frame,
                // because reading only at the end would miss the turning points. The check below
                // then wants the swing to come within 0.1 degree of both ends and to pass them by
                // less than 1.1.
                for (int i = 0; i < 480; i++)
                {
                    Host.StepSeconds(1 / 60.0);
                    least = MathF.Min(least, Hook.SwingAngle());
                    most = MathF.Max(most, Hook.SwingAngle());
                }
            })
            .Check("the ends", () => least is > 8.9f and <= 10.1f && most is >= 169.9f and < 171.1f ? null : $"swung {least:0.00} to {most:0.00}")
            .Run();
    }

    [Fact]
    public void A_shot_catches_one_prop_ignores_plain_objects_comes_home_and_the_reset_brings_the_fish_back()
    {
        BootEntry("Veskaro.VkGoFishingLock")
            .Step("a plain object in the way, then shoot straight down at the middle fish", () =>
            {
                // A collider with no prop script on it, parented with keepWorld off so that its
                // position counts from the pop-up. At y 20 it lies between the hook and the middle
                // fish at y -110, so a shot straight down has to cross it first.
                var plain = new SceneObject("Weed");
                plain.Transform.SetParent(Host.World.Find(PopPath)!.Transform, keepWorld: false);
                plain.Transform.AnchoredPosition = new Vector2(0, 20);
                plain.AddComponent<BoxCollider2D>().IsTrigger = true;
                var hook = Hook.m_fishhookTrans!;
                // Angle and position are set as a pair: at 180 degrees the hook points down, so it
                // must stand one HookArm below the pivot. Changing only one of them would start
                // the shot off its line.
                hook.LocalRotationZ = 180;
                hook.AnchoredPosition = new Vector2(MatchHookGames.PivotAt.x, MatchHookGames.PivotAt.y - MatchHookGames.HookArm);
                Tap(Part(MatchHookGames.Water));
                // Past the object (y 20), short of the fish (y -110).
                Host.StepSeconds(0.15);
            })
            .Check("the plain object did not turn the shot", () => Hook.isFire && !Hook.isBack && Hook.m_fishhookTrans!.AnchoredPosition.y < 20 ? null : $"fire {Hook.isFire} back {Hook.isBack} at {Hook.m_fishhookTrans!.AnchoredPosition}")
            .Check("it was named in the log", () => Host.Log.Entries.Any(e => e.Text == Vsk.FishhookPlayer.NoScriptLog) ? null : "no line")
            .Wait("the catch", 0.4)
            .Check("the fish is carried and the prop hidden", () => Hook.chidrenObj != null && !Shows(Part(MatchHookGames.Fish(2))) ? null : "nothing carried")
            .Step("a tap during the shot", () => Tap(Part(MatchHookGames.Water)))
            .Until("home", () => !Hook.isFire, 60 * 3)
            .Check("the fish is thrown away", () => Hook.chidrenObj == null && Host.World.Find(Part(MatchHookGames.Hook) + "/" + MatchHookGames.Fish(2)) == null ? null : "still carried")
            .Step("reset", () => TapBar("Btn_Reset"))
            .Check("the fish is back", () => Shows(Part(MatchHookGames.Fish(2))) ? null : "still gone")
            .Run();
    }

    [Fact]
    public void A_shot_into_a_gap_with_no_prop_and_no_border_still_comes_home()
    {
        BootEntry("Veskaro.VkGoFishingLock")
            .Step("shoot straight down between the fish, with every prop away", () =>
            {
                // With the props inactive there is nothing to catch on the way down, so the shot
                // has to turn back without a hit. The two waits that follow fail if it flies on or
                // never gets home.
                foreach (var prop in Component<Vsk.VkGoFishingLock>(PopPath).m_propScripts) prop!.GameObject.SetActive(false);
                var hook = Hook.m_fishhookTrans!;
                hook.LocalRotationZ = 180;
                hook.AnchoredPosition = new Vector2(MatchHookGames.PivotAt.x, MatchHookGames.PivotAt.y - MatchHookGames.HookArm);
                Tap(Part(MatchHookGames.Water));
            })
            .Until("the shot turns back", () => Hook.isBack, 60 * 8)
            .Until("home", () => !Hook.isFire, 60 * 8)
            .Check("on its start point", () => Hook.m_fishhookTrans!.AnchoredPosition.y > 0 ? null : "at " + Hook.m_fishhookTrans!.AnchoredPosition)
            .Run();
    }
}
