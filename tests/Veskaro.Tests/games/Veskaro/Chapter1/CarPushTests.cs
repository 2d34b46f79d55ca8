/*
 * Taps the stuck car at a steady pace and checks how its tap count grows, when a pause interrupts
 * it and what the tenth tap sets off. The Taps helper moves the clock, so the waits in the script
 * measure the time since the last tap.
 */
using Game.Tests.Framework.Puzzles;
using GameContent;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The stuck car on its gallery entry, tapped.</summary>
public sealed class CarPushTests : LockGalleryTest
{
    private Vsk.VkMoveCar Car => (Vsk.VkMoveCar)Lock;

    private void Taps(int count)
    {
        // The half second comes before each tap except the first, so no time has passed after the
        // last one when this returns.
        for (int i = 0; i < count; i++)
        {
            if (i > 0) Host.StepSeconds(0.5);
            Tap(Part(ParkGames.Car));
        }
    }

    [Fact]
    public void A_pause_too_long_plays_its_dialogue_and_once_it_ends_ten_taps_are_needed_again()
    {
        // A gap of 0.5 s keeps the count going and one of 1.1 s starts the dialogue. The nine taps
        // are cleared only when the dialogue ends, so the ninth tap of the second round must not
        // move the car.
        BootEntry("Veskaro.VkMoveCar")
            .Step("nine taps 0.5 s apart", () => Taps(9))
            .Wait("a pause of 1.1 s", 1.1)
            .Check("the dialogue plays", () => ChatShown(), "S10165")
            .Check("the taps still count until it ends", () => Car.m_touchCar, 9)
            .Step("tap it to its end", EndChat)
            .Check("the count starts again", () => Car.m_touchCar, 0)
            .Step("nine quick taps", () => Taps(9))
            .Wait("the last one's half second", 0.5)
            .Check("not yet: the car stays, rocking back to level", () => !Contract.m_LockOpend && Shows(Part(ParkGames.CarFinger)))
            .Step("the tenth", () => Tap(Part(ParkGames.Car)))
            .Check("the finger goes and the car takes no more taps while it rolls", () => !Shows(Part(ParkGames.CarFinger)) && Covered(Part(ParkGames.Car)))
            .Wait("it rolls off", 3.1)
            .Check("shrunk far off, and open", () => Contract.m_LockOpend && Host.World.Find(Part(ParkGames.Car))!.Transform.LocalScale.x == 0.2f ? null : "scale " + Host.World.Find(Part(ParkGames.Car))!.Transform.LocalScale)
            .Run();
    }
}
