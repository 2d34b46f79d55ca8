using App.Scripting;
using Engine;
using Game.Services.Desktop;

namespace Game.Tests.Walkthrough;

/// <summary>
/// Closes the desktop advert whenever one covers the screen, as a player does: it lets the
/// countdown run out (an interstitial's close button shows only then, and a rewarded video pays
/// only then), taps the close button and counts the advert.
/// </summary>
public sealed class AdvertCloser(PlayDriver play)
{
    private const string CloseButton = DesktopAdvertPanel.ObjectName + "/" + DesktopAdvertPanel.CloseName;

    /// <summary>Adverts closed so far.</summary>
    public int Closed { get; private set; }

    /// <summary>False leaves adverts on screen (a test that watches one itself).</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Closes the advert on screen, if any; nothing when none shows.</summary>
    public void CloseShown()
    {
        if (!Enabled || DesktopAdvert.Of(play.World)?.Shown is not { } shown) return;
        double longest = Math.Max(DesktopAdvertSettings.DefaultRewardSeconds, DesktopAdvert.Of(play.World)!.Settings.SecondsFor(shown.Kind)) + 1;
        long until = play.World.Clock.UnscaledTicks + GameClock.ToTicks(longest);
        while (!shown.Finished)
        {
            if (play.World.Clock.UnscaledTicks >= until) throw new UiDriverException($"The advert on screen did not finish its countdown in {longest} s.");
            play.Ui.Hold(1);
        }
        play.Ui.Tap(CloseButton);
        Closed++;
    }
}
