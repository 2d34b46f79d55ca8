/*
 * Drags elements of a booted gallery room with simulated pointer input and compares where they end
 * with hand-worked positions. Drag fetches the one MiddleDragBase component on a panel element,
 * which gives access to its limits and last computed position, while At and BigAt read anchored
 * positions from the live world. Lookups sit inside the script's lambdas, because the elements
 * exist only once the room is booted. Changes to limits or axis switches come in a step before the
 * drag, so the whole stroke runs under them.
 */
using Engine;

namespace Game.Tests.Framework.Puzzles;

/// <summary>The drag base and the magnifier dragged on their gallery rooms: offsets, limits, axis switches, the lens's travel.</summary>
public sealed class DragBaseTests : LockGalleryTest
{
    private string Panel(string part) => RoomPath + "/Panel/" + part;

    /// <summary>
    /// The lookup goes by the shared base type, so it works for the drag class of either game;
    /// Single throws if the element carries none or more than one.
    /// </summary>
    private MiddleDragBase Drag(string part) => Host.World.Find(Panel(part))!.GetComponents<Component>().OfType<MiddleDragBase>().Single();

    private Vector2 At(string part) => Host.World.Find(Panel(part))!.Transform.AnchoredPosition;

    /// <summary>
    /// Each axis may be off by less than 0.01, which absorbs float rounding from turning pointer
    /// movement into anchored positions.
    /// </summary>
    private static bool Near(Vector2 a, Vector2 b) => MathF.Abs(a.x - b.x) < 0.01f && MathF.Abs(a.y - b.y) < 0.01f;

    /// <summary>
    /// One drag by (dx, dy) after a set-up, on Veskaro (axis switches) and Brasko (none): where the
    /// element ends and what the last drag step computed. The box starts at (-100, 40), the bar at
    /// (0, -120) with x held to ±200 (Brasko's also y to -120).
    /// </summary>
    [Theory]
    [InlineData("Veskaro.DragBase", "Box", "", 50, 30, -50, 70, -50, 70)]
    [InlineData("Game02.DragBase", "Box", "", -40, -25, -140, 15, -140, 15)]
    [InlineData("Veskaro.DragBase", "Bar", "", 50, 40, 50, -120, 50, -80)]
    [InlineData("Game02.DragBase", "Bar", "", 50, 40, 50, -120, 50, -120)]
    [InlineData("Veskaro.DragBase", "Bar", "", 300, 0, 200, -120, 200, -120)]
    [InlineData("Game02.DragBase", "Bar", "", -260, 0, -200, -120, -200, -120)]
    [InlineData("Veskaro.DragBase", "Box", "fixed", 30, 30, -100, 40, -100, 40)]
    [InlineData("Veskaro.DragBase", "Box", "onlyY", 30, 30, -100, 70, -70, 70)]
    [InlineData("Veskaro.DragBase", "Box", "still", 30, 30, -100, 40, -70, 70)]
    [InlineData("Veskaro.DragBase", "Box", "crossed", 10, 0, 50, 40, 50, 40)]
    [InlineData("Game02.DragBase", "Box", "crossed", 200, 0, -50, 40, -50, 40)]
    public void A_drag_follows_the_finger_by_its_grab_offset_clamped_on_the_axes_it_may_move(
        string entry, string part, string setup, float dx, float dy, float x, float y, float nowX, float nowY)
    {
        // End position and last computed position are checked apart because they can differ:
        // Veskaro's bar dragged by (50, 40) stays at y -120, while the computed y is -120 + 40 =
        // -80.
        BootRoom(entry)
            .Step("set up " + (setup.Length > 0 ? setup : "as built"), () =>
            {
                var drag = Drag(part);
                switch (setup)
                {
                    // Equal limits leave no range, so the box stays at (-100, 40) and the computed
                    // position is held there too.
                    case "fixed": drag.m_Min = drag.m_Max = drag.Transform.AnchoredPosition; break;
                    // With x switched off the box keeps x -100, yet the computed x still advances
                    // to -100 + 30 = -70.
                    case "onlyY": ((Veskaro.DragBase)drag).m_IsMoveX = false; break;
                    case "still": ((Veskaro.DragBase)drag).m_IsMoveX = ((Veskaro.DragBase)drag).m_IsMoveY = false; break;
                    // The minimum x lies above the maximum. Moved by 10, x would be -90, below the
                    // minimum, and ends at 50; moved by 200 it would be 100, above the maximum,
                    // and ends at -50.
                    case "crossed": drag.m_Min = new Vector2(50, -MiddleDragBase.NoLimit); drag.m_Max = new Vector2(-50, MiddleDragBase.NoLimit); break;
                }
            })
            .Step("drag it", () => DragBy(Panel(part), dx, dy))
            .Check("where it ends", () => Near(At(part), new Vector2(x, y)) ? null : "it ends at " + At(part))
            .Check("what the last step computed", () => Near(Drag(part).m_NowPos, new Vector2(nowX, nowY)) ? null : "the last step computed " + Drag(part).m_NowPos)
            .Run();
    }

    [Fact]
    public void Past_a_limit_the_bar_waits_there_and_moves_back_as_soon_as_the_finger_turns()
    {
        // A delegate rather than a value, so that Play.Ui is looked up when a step uses it and not
        // before the room is booted.
        var ui = () => Play.Ui;
        BootRoom("Veskaro.DragBase")
            .Step("press the bar and cross the threshold", () =>
            {
                var start = ui().ReachablePoint(Panel("Bar"));
                ui().Press(start);
                // These 11 units are spent on crossing the threshold and do not move the bar: 300
                // out and 150 back leaves it at 150, not 161. It is not 50 either, so the overrun
                // past 200 is not lost from the grab offset.
                ui().MoveTo(start + new Vector2(11, 0));
            })
            .Step("go 300 right", () => ui().MoveTo(Host.World.Input.PointerPosition + new Vector2(300, 0), 6))
            .Check("held at 200", () => Near(At("Bar"), new Vector2(200, -120)))
            .Step("come back 150", () => ui().MoveTo(Host.World.Input.PointerPosition - new Vector2(150, 0), 6))
            .Check("at 150 at once", () => Near(At("Bar"), new Vector2(150, -120)))
            .Step("let go", () => ui().Release())
            .Run();
    }

    // ---- magnifier: picture 400 x 240, mask 120 x 120, big picture 800 x 480, rate 2 ----

    private static readonly Vector2 CodeAt = new(110, -60), Rate = new(2, 2), MaskSize = new(120, 120);

    private Vector2 BigAt => Host.World.Find(Panel("Mask/BigPicture"))!.Transform.AnchoredPosition;

    [Fact]
    public void The_lens_travels_half_the_size_difference_over_the_rate_and_the_enlarged_picture_meets_the_mask_s_edge_there()
    {
        // Travel is (800 - 120) / 2 / 2 = 170 across and (480 - 120) / 2 / 2 = 90 up. The big
        // picture moves against the lens at twice its distance, so at (170, -90) it stands at
        // (-340, 180), its right edge at -340 + 400 = 60, half the mask's width.
        BootRoom("Veskaro.MagnifierBase")
            .Check("limits ±(170, 90) around the rest place", () => Drag("Lens").m_Max == new Vector2(170, 90) && Drag("Lens").m_Min == new Vector2(-170, -90))
            .Check("before a drag the big picture keeps its place", () => BigAt == Vector2.Zero)
            .Step("drag the lens onto the code", () => DragBy(Panel("Lens"), CodeAt.x, CodeAt.y))
            .Check("the mask follows; the code sits in the lens's middle", () =>
                Near(At("Mask"), CodeAt) && Near(BigAt + CodeAt * Rate, Vector2.Zero))
            .Step("drag far right and down", () => DragBy(Panel("Lens"), 400, -300))
            .Check("held at the corner, the picture's edge on the mask's", () =>
                Near(At("Lens"), new Vector2(170, -90)) && Near(BigAt, new Vector2(-340, 180)))
            .Step("a big picture of the mask's size, set up again", () =>
            {
                Host.World.Find(Panel("Mask/BigPicture"))!.Transform.SizeDelta = MaskSize;
                // Init runs again so that the limits are taken from the new size: (120 - 120) / 2
                // / 2 = 0 on both axes, which makes minimum and maximum equal.
                Drag("Lens").Init();
            })
            .Check("no travel: the lens cannot move", () => Drag("Lens").m_Min == Drag("Lens").m_Max)
            .Run();
    }
}
