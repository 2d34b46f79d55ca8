using GameContent;
using Ov = global::Ostrevik;
using B = global::Ostrevik.OsKeys.Brig;

namespace Game.Tests.Games.Ostrevik;

/// <summary>
/// The leg "Brig" of the Ostrevik road, from the seed of the script "ostrevik-brig" (day 3 in the
/// second passage, the picture keypad solved, the three soaked parts and the turntable in the bag):
/// through the keypad's door into the brig room, the chain chair, the switch, the refrigerator's
/// path, the operating table and the exchange lock.
/// </summary>
public sealed class BrigLegTests : BrigLeg
{
    [Fact]
    public void Leg_Brig()
    {
        SeedFrom(SeedFolder, []);
        PlayBrig(Enter(Download())
            .Step("Brig: play out what plays on entry", PlayWhilePlaying)
            .Check("Brig: the second passage shows", () => Current == P2 ? null : Current?.ToString())
            .Step("Brig: tap the picture keypad door", () => Tap(Scene(P2) + "/" + PassageScenes.GraphSpot))
            .Step("Brig: tap Enter", () =>
            {
                WaitUntil(Scene(P2) + "/" + Ov.OsKeys.Upstairs.GraphLock + "/" + PassageScenes.Enter, 3);
                Play.Ui.Hold(24);
                Tap(Scene(P2) + "/" + Ov.OsKeys.Upstairs.GraphLock + "/" + PassageScenes.Enter);
            }))
            .Check("Brig: the brig room is the last scene (6)", () => SavedScene == "6" ? null : SavedScene)
            .Run();
    }
}
