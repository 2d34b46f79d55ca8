/*
 * Puts an interstitial over the game's title and checks that the walkthrough's own tap closes it
 * first and then reaches its target. With the closer switched off the same tap is refused, which
 * proves the advert really covers the button. The closer counts the adverts it closes, so a later
 * tap with no advert must leave the count at 1.
 */
using C_SDK;
using Engine;

namespace Game.Tests.Walkthrough;

/// <summary>The walkthrough host meets an interstitial over the Quellin title: its verbs close it first, the way a player would.</summary>
public sealed class AdvertCloserTests : WalkthroughTest
{
    private const string QuellinTitle = "GameRoot/PX_GameManager/UIRoot(Clone)/RegionResolution/WindowPanel0/Window_Start(Clone)";
    private const string Select = "PlatformRoot/UIRoot/RegionResolution/WindowPanel0/Window_Select(Clone)";

    [Fact]
    public void An_interstitial_over_the_screen_is_closed_once_its_countdown_ends_and_counted_before_the_tap_goes_through()
    {
        bool closedHeard = false;
        ReadyHub()
            .Step("wait for the Quellin title and the overlay", () =>
            {
                WaitUntil(QuellinTitle + "/Btn_Start");
                // The loading overlay has to stop catching taps first, or it could be what refuses
                // the tap instead of the advert.
                Play.WaitUntil(() => !GameLoading.Instance!.m_CanvasGroup!.BlocksRaycasts, "the loading overlay has run out", 5);
            })
            .Step("the game shows an interstitial", () => AdManager.Instance.ShowInterstitialAd(() => closedHeard = true))
            .Check("it covers the screen", () => SceneObject.Find("DesktopAdvert") is { ActiveInHierarchy: true })
            .Step("with the closer off, a tap on Start is refused", () =>
            {
                Adverts.Enabled = false;
                var refused = Assert.Throws<UiDriverException>(() => Tap(QuellinTitle + "/Btn_Start"));
                Assert.Contains("covered by 'DesktopAdvert/Panel'", refused.Message);
                // Back on before the next step, whose tap has to wait out the countdown and close
                // the advert.
                Adverts.Enabled = true;
            })
            .Step("tap Start", () => Tap(QuellinTitle + "/Btn_Start"))
            .Check("the advert was closed and counted, its close heard by the game, and the tap opened the list", () =>
                Adverts.Closed == 1 && SceneObject.Find("DesktopAdvert") == null && closedHeard && SceneObject.Find(Select) is { ActiveInHierarchy: true })
            .Step("tap the list's close button by its design pixel", () =>
            {
                var centre = Play.Ui.CenterOf(Select + "/Btn_Close");
                // CenterOf and TapAt count y from opposite edges of a design 640 high, so a centre
                // at 600 is tapped at 40.
                TapAt(centre.x, 640 - centre.y);
            })
            .Check("the list is closed and no advert was met again", () => SceneObject.Find(Select) is not { ActiveInHierarchy: true } && Adverts.Closed == 1)
            .Run();
    }
}
