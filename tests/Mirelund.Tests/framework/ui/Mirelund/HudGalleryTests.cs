/*
 * Plays one script in the HUD room, where the gallery bar's buttons only make the offers and the
 * taps that pay and flip go to the HUD's own buttons. Results are read from the HUD's texts and
 * from the saved flags.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using GameContent;

namespace Game.Tests.Framework.Ui.Mirelund;

using global::Mirelund;

/// <summary>The gallery entry "Mirelund.Hud" booted as "--gallery" boots it: the bar's offers reach the HUD, whose taps pay and flip as in a chapter.</summary>
public sealed class HudGalleryTests : LockGalleryTest
{
    private string HudPath => CanvasPath + "/RegionResolution/WindowPanel1/Window_Common(Clone)";

    [Fact]
    public void The_offered_skip_pays_its_price_and_the_unlocked_flip_turns_to_the_cat()
    {
        // The script waits until Btn_Lucky is uncovered, since a tap on a covered strip would not
        // reach it. The flip is read from the save only after 3.5 seconds, when the view has
        // turned.
        BootRoom(MirelundHudEntries.Name)
            .Until("the strip takes taps", () => Shows(HudPath + "/Btn_Lucky") && !Covered(HudPath + "/Btn_Lucky"), 120)
            .Step("5 gold; tap the bar's Skip and Cat", () =>
            {
                // With 5 gold and a price of 2, the HUD must read 3 after the skip.
                Game.DataManager.Gold = 5;
                Host.Log.Clear();
                TapBar("Btn_Skip");
                TapBar("Btn_Cat");
            })
            .Check("the skip shows its price and the flip lost its lock", () => (TextAt(HudPath + "/Btn_Skip/Price"), Shows(HudPath + "/Btn_Overturn/Lock")), ("x2", false))
            .Step("tap the HUD's skip", () => Tap(HudPath + "/Btn_Skip"))
            .Check("its action ran and the price was taken", () => (Saved(MirelundHudGalleryBar.SkippedFlag), TextAt(HudPath + "/Gold/GoldText")), ("1", "3"))
            .Step("tap the flip button", () => Tap(HudPath + "/Btn_Overturn"))
            .Wait("the view turns", 3.5)
            .Check("the player is the cat", () => Saved(MPanelBase.CatKey), "1")
            .Check("no error line", () => string.Join(" | ", Host.Log.OfKind(LogKind.Error).Select(e => e.Text)), "")
            .Run();
    }
}
