/*
 * Plays two KWPT close-ups whose objects the tests build in code and attach to the running room.
 * The first step of each test finds the room, adds the close-up component, fills its picture and
 * room fields and puts items in the bag; later steps choose an item and call the button method
 * directly. Waits of 1.1 let a fade finish before its alpha is read. Checks read picture alphas,
 * flags and the bag's contents, so they show both what the player sees and what was used up.
 */
using Engine;

namespace Game.Tests.Games.OldGen;

/// <summary>
/// KWPT close-ups of rooms whose templates are still the placeholder ones, each on a small fixture
/// in its own room (entered from a save that continues there): room 6's two-key door and room
/// 10's hung painting, with the bag's selection tested as a player makes it.
/// </summary>
public sealed class KwptCloseUpTests : OldGenRoute
{
    private static readonly OldGenCopy Copy = OldGenCopy.Kwpt;

    /// <summary>
    /// Starts fully transparent, so an alpha of 1 in a later check can come only from the
    /// close-up's fade.
    /// </summary>
    private static Image Picture(SceneObject parent, string name)
    {
        var image = new SceneObject(name).AddComponent<Image>();
        image.Transform.SetParent(parent.Transform, false);
        image.Color = Color.White.WithAlpha(0f);
        return image;
    }

    /// <summary>
    /// The hole belongs to the key and not to the order of use: Key1 fills index 0 and Key2 index
    /// 1. Running both orders catches a door that fills its holes one after another.
    /// </summary>
    [Theory]
    [InlineData("Key1", "Key2")]
    [InlineData("Key2", "Key1")]
    public void Room_6_s_door_shows_the_first_key_and_opens_with_the_second_in_either_order(string first, string second)
    {
        // Both locals are filled by the first step, so they may be used in later steps and checks
        // but not while the script is being put together.
        KWPT.Pop6_Door door = null!;
        KWPT.Mission6 room = null!;
        StartInKwpt(6)
            .Step("the door's close-up on the room, both keys in the bag", () =>
            {
                var found = SceneObject.Find(Copy.Room(6))!;
                room = found.GetComponent<KWPT.Mission6>()!;
                room.m_DoorOpenImage = Picture(found, "DoorOpen");
                var pop = new SceneObject("PopDoor");
                pop.Transform.SetParent(found.Transform, false);
                door = pop.AddComponent<KWPT.Pop6_Door>();
                (door.m_InsertKeyImages, door.m_InsertKeyTrigger, door.m_Mission) = ([Picture(pop, "Hole1"), Picture(pop, "Hole2")], Picture(pop, "Holes"), room);
                // Set to true here so that the false in the last check shows the opened door
                // switched it off.
                door.m_InsertKeyTrigger.RaycastTarget = true;
                // The room must know its close-up before Btn_DoorClick is called below, since that
                // click is what opens it.
                room.m_PopDoor = door;
                // The keys go in by order of use, yet the bag is expected to read "Key1,Key2" in
                // both cases. Neither is chosen yet, which is the wrong selection the next step
                // tries.
                KwptGive(first);
                KwptGive(second);
                room.Btn_DoorClick();
            })
            .Step("a wrong selection: nothing", () => door.Btn_InsertKey())
            .Check("the tip; no key in", () => (KWPT.UIRoot.Instance!.m_TopText!.Content, KwptItems), ("This key does not fit.", "Key1,Key2"))
            .Step("the first key", () =>
            {
                // Having a key in the bag is not enough: Btn_InsertKey goes by the chosen item. A
                // key that fits leaves the bag, so the other one alone remains.
                KwptChoose(first);
                door.Btn_InsertKey();
            })
            .Wait("its fade", 1.1)
            .Check("it shows in its hole; the door stays shut", () => (door.m_InsertKeyImages[first == "Key1" ? 0 : 1]!.Color.a, room.m_OpenDoor, door.GameObject.ActiveSelf, KwptItems), (1f, false, true, second))
            .Step("the second key", () =>
            {
                KwptChoose(second);
                door.Btn_InsertKey();
            })
            .Wait("its fade", 1.1)
            .Check("the door opens and the close-up closes", () => (room.m_OpenDoor, room.m_DoorOpenImage!.Color.a, door.m_InsertKeyTrigger!.RaycastTarget, door.GameObject.ActiveSelf, KwptItems),
                (true, 1f, false, false, ""))
            .Run();
    }

    /// <summary>
    /// Separates the plain nail, which hangs nothing and stays in the bag, from the nailed
    /// painting, which is used up and sets 10002. Once the painting hangs, the same button turns it
    /// instead, a quarter turn per tap.
    /// </summary>
    [Fact]
    public void Room_10_s_painting_is_hung_once_with_its_nail_then_four_taps_turn_it_a_full_turn()
    {
        KWPT.Pop10_WallPaint2 wall = null!;
        StartInKwpt(10)
            .Step("past the interstitial; the wall's close-up on the room", () =>
            {
                var found = SceneObject.Find(Copy.Room(10))!;
                var room = found.GetComponent<KWPT.Mission10>()!;
                room.m_PaintMask = Picture(found, "PaintHung");
                var pop = new SceneObject("PopWallPaint");
                pop.Transform.SetParent(found.Transform, false);
                wall = pop.AddComponent<KWPT.Pop10_WallPaint2>();
                (wall.m_PaintMask, wall.m_Mission) = (Picture(pop, "Paint"), room);
                // The component was added to an active object before its fields were set.
                // Switching the object off and on runs its enabling again with the fields in
                // place.
                pop.SetActive(false);
                pop.SetActive(true);
                KwptGive("Nail");
            })
            .Step("a tap with the nail alone", () =>
            {
                KwptChoose("Nail");
                wall.Btn_SetMask();
            })
            .Check("nothing is hung", () => (KWPT.GameDataManager.GetOpreationData("10002"), KwptItems), (false, "Nail"))
            .Step("the nailed painting", () =>
            {
                KwptGive(KWPT.Pop10_WallPaint2.PaintNail);
                KwptChoose(KWPT.Pop10_WallPaint2.PaintNail);
                wall.Btn_SetMask();
            })
            .Wait("its fade", 1.1)
            .Check("hung, 10002, unturned", () => (wall.m_PaintMask!.Color.a, KWPT.GameDataManager.GetOpreationData("10002"), KwptItems, wall.m_PaintMask.Transform.LocalRotationZ), (1f, true, "Nail", 0f))
            .Step("two quick taps", () =>
            {
                // No wait between the two taps, so the second arrives while the first turn is
                // running. The result must still be 2 x 90 = 180 degrees; starting the second turn
                // from a half-finished angle would give less.
                wall.Btn_SetMask();
                wall.Btn_SetMask();
            })
            .Wait("the turn", 0.2)
            .Check("half a turn: the first turn was completed before the second", () => MathF.Round(Normal(wall.m_PaintMask!.Transform.LocalRotationZ)), 180f)
            .Step("two more", () =>
            {
                wall.Btn_SetMask();
                wall.Btn_SetMask();
            })
            .Wait("the turn", 0.2)
            .Check("a full turn", () => MathF.Round(Normal(wall.m_PaintMask!.Transform.LocalRotationZ)), 0f)
            .Run();
    }

    /// <summary>
    /// Brings an angle into the range from 0 up to but not including 360. The remainder keeps the
    /// sign in C#, hence the added 360: -90 becomes 270, and a full turn either way becomes 0.
    /// </summary>
    private static float Normal(float degrees) => ((degrees % 360f) + 360f) % 360f;
}
