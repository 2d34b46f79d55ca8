/*
 * Checks that puzzles whose solved flags are already saved look solved when their close-ups open.
 * Each test seeds a mission's save, adds the flags with the value "1", enters the room and opens
 * one close-up after another, closing each before the next. The checks compare positions, sprites
 * and tap targets with the lock classes' constants and the mission's keys. No step plays a puzzle,
 * so a solved look can only come from the saved state.
 */
using Engine;
using Game02;
using static GameContent.BraskoRoute;

namespace Game.Tests.Brasko;

/// <summary>Missions 16 and 17 built again with their puzzles' flags saved: each close-up shows its solved look and takes no taps.</summary>
public sealed class SolvedLookTests : BraskoWalkTest
{
    private static Transform At(string path) => SceneObject.Find(path)!.Transform;

    private static bool Untouchable(string path) => !SceneObject.Find(path)!.GetComponent<Image>()!.RaycastTarget;

    /// <summary>
    /// Waits for the close-up to exist and then for its scale-in, so that the checks don't read it
    /// halfway through opening. Spot and close-up are separate arguments because their names can
    /// differ: WallPanel opens Wheels.
    /// </summary>
    private StepScript Open(StepScript script, string room, string spot, string pop) => script
        .Step($"open the {pop}", () => Tap(room + "/Room/" + spot))
        .Step($"wait for the {pop}", () => WaitUntil(Pops + "/" + pop, 3))
        .Wait("it scales in", PopScalesIn);

    [Fact]
    public void Mission_16_s_code_case_and_drawing_come_back_solved()
    {
        BraskoSeed.Mission16(DataFolder);
        // The flags are added after the mission's seed and before the game is opened, so the room
        // finds them when it is entered.
        BraskoSeed.Write(DataFolder, BraskoSeed.Mission16File, [("PCM15Finish", "1"), (M16.CodeCase, "1"), (M16.Drawing, "1")]);
        var script = Open(EnterFromPanel(OpenBrasko(), M16.Scene), Room16, "CodeCase", "CodeCase")
            .Check("the case: its link out, its lid up, the key on its wheels, which take no taps", () =>
                At(Pops + "/CodeCase/Link").LocalPosition == new Vector3(CodeCaseLock.LinkX, CodeCaseLock.LinkY, 0) && At(Pops + "/CodeCase/Lid").LocalPosition.y == CodeCaseLock.LidY
                && Enumerable.Range(1, 3).All(d => TextAt(Pops + "/CodeCase/Digit" + d + "/Text") == M16.Code[d - 1].ToString(System.Globalization.CultureInfo.InvariantCulture))
                && Untouchable(Pops + "/CodeCase/Digit1") && !Untouchable(Pops + "/CodeCase/Compass"));
        // Tiles count from 1 and the key from 0, so tile n must show the picture whose index is
        // DrawingKey[n - 1].
        script = Open(ClosePop(script, "CodeCase"), Room16, "Drawing", "Drawing")
            .Check("the drawing: the tiles in order, the drawer out, no skip", () =>
                Enumerable.Range(1, 4).All(n => SceneObject.Find(Pops + "/Drawing/Tile" + n)!.GetComponent<Image>()!.Sprite
                    == SceneObject.Find(Pops + "/Drawing")!.GetComponent<DrawingLock>()!.m_Sprites[M16.DrawingKey[n - 1]])
                && At(Pops + "/Drawing/Drawer").LocalPosition.x == DrawingLock.DrawerX && !Shows(Pops + "/Drawing/Btn_Break"));
        script.Run();
    }

    [Fact]
    public void Mission_17_s_staff_safe_and_wheels_come_back_solved()
    {
        BraskoSeed.Mission17(DataFolder);
        BraskoSeed.Write(DataFolder, BraskoSeed.Mission17File, [("PCM16Finish", "1"), (M17.Staff, "1"), (M17.Safe, "1"), (M17.Wheels, "1")]);
        var script = Open(EnterFromPanel(OpenBrasko(), M17.Scene), Room17, "StaffCase", "StaffCase")
            .Check("the staff holds the key's notes at full alpha", () =>
            {
                var staff = SceneObject.Find(Pops + "/StaffCase")!.GetComponent<StaffCaseLock>()!;
                // The pattern makes a slot without an image fail the check instead of throwing.
                // Each StaffKey entry is an index into the puzzle's sprites, and the alpha may
                // fall short of 1 by rounding only.
                return Enumerable.Range(0, M17.StaffKey.Length).All(i => staff.m_staffImage[i] is { } image && image.Color.a > 0.99f && image.Sprite == staff.m_Puzzle.m_Sprites[M17.StaffKey[i]]);
            });
        script = Open(ClosePop(script, "StaffCase"), Room17, "Safe", "Safe")
            .Check("the safe's dial stands at 60", () => MathF.Abs(At(Pops + "/Safe/Dial").LocalRotationZ - SafeDepositBoxLock.OpenAngle) < 0.5f && Untouchable(Pops + "/Safe/R"));
        script = Open(ClosePop(script, "Safe"), Room17, "WallPanel", "Wheels")
            .Check("the wheels: the glasses up and the display on the key", () =>
            {
                var wheels = SceneObject.Find(Pops + "/Wheels")!.GetComponent<WallGearLock>()!;
                return At(Pops + "/Wheels/Glass").LocalPosition.y == WallGearLock.GlassY && At(Pops + "/Wheels/DisplayGlass").LocalPosition.y == WallGearLock.DisplayGlassY
                    && Enumerable.Range(0, 3).All(i => wheels.m_mainFormImages[i] is { } shown && shown.Sprite == wheels.m_Puzzle.m_Sprites[M17.WheelKey[i]]);
            });
        script.Run();
    }
}
