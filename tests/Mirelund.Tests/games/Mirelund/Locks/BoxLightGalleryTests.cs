/*
 * Plays the light memory box through its close-up: BootAt seeds the shared random source, writes a
 * saved level if one is asked for and finds the box, Watch steps frames while noting which lights
 * come on, and TapLights taps them back. Script steps run later than the code that builds them, so
 * values passed between steps live in captured locals. The bar's width tells the phases apart:
 * full while the lights flash, shrinking once the player's time runs.
 */
using Engine;
using GameContent;

namespace Game.Tests.Games.Mirelund.Locks;

using Game.Tests.Framework.Puzzles.Mirelund;
using global::Mirelund;
using Timed = GameContent.MirelundTimedEntries;

/// <summary>
/// The light memory box in the lock gallery, booted as "--gallery" boots it on fixed seeds and
/// played as a player plays it: the lights are watched while they flash and tapped back. Five
/// levels saved one by one, resumed after a restart, the wrong light, the time-out and the taps
/// during the flash.
/// </summary>
[Collection(SeededDrawsCollection.Name)]
public sealed class BoxLightGalleryTests : MirelundGalleryTest
{
    /// <summary>
    /// The level key holds the level to play next as text and is absent until level 0 is passed;
    /// the flag becomes "1" when the box is done.
    /// </summary>
    private const string Flag = "Gallery_BoxLightLock", LevelKey = Flag + BoxLightLock.LockIndexSuffix;

    private const int Lights = Timed.LightSide * Timed.LightSide;

    private BoxLightLock? _box;

    // Found while shown; a closed close-up goes back under its former parent.
    private BoxLightLock Box => _box ??= Component<BoxLightLock>(PopPath);

    private float Glow(int light) => Box.m_LightImage[light]!.Color.a;

    private float BarWidth => Box.m_BgImage!.Transform.SizeDelta.x;

    /// <summary>The stars lit, "*" for a lit one and "." for a dark one, level 0 first.</summary>
    private string Stars => string.Concat(Enumerable.Range(0, BoxLightLock.m_Times.Length).Select(s => Box.m_StarImage[s]!.Color.a > 0.99f ? '*' : '.'));

    /// <summary>
    /// A show logs one such line, so a rise of one means the level was flashed once more.
    /// </summary>
    private int KeyLines => Host.Log.Entries.Count(e => e.Text.Contains(BoxLightLock.KeyLog, StringComparison.Ordinal));

    private StepScript BootAt(int seed, int level = 0) =>
        BootEntry(Timed.Lights, new StepScript(Host).Step("the draws seeded, level " + level, () =>
        {
            // Level 0 writes nothing, so a save already on disk stays: after the restart,
            // BootAt(seed: 12) resumes at level 2.
            if (level > 0) MirelundSeed.Write(Host.DataDirectory, mission: (0, [(LevelKey, level.ToString(System.Globalization.CultureInfo.InvariantCulture))]));
            // Done in a step ahead of the boot, so the lights drawn for the shows repeat from run
            // to run.
            RandomSource.ResetShared(seed);
        })).Step("find the box", () => _box = Component<BoxLightLock>(PopPath));

    /// <summary>Watches the box until its bar starts to run: the lights that lit, in the order they lit.</summary>
    private List<int> Watch()
    {
        var seen = new List<int>();
        // Ends when the bar drops below full width, or after 480 frames, so a show that never ends
        // returns a list instead of hanging the test.
        for (int frame = 0; frame < 60 * 8 && BarWidth >= BoxLightLock.BarWidth; frame++)
        {
            // Lights are read before the frame is stepped, so one already lit on entry is not
            // missed.
            for (int i = 0; i < Lights; i++)
                if (Glow(i) > 0.5f && !seen.Contains(i)) seen.Add(i);
            Host.Step();
        }
        return seen;
    }

    private void TapLights(IEnumerable<int> lights)
    {
        foreach (int light in lights) Tap(Part(Timed.Light(light)));
    }

    /// <summary>Watches the show, taps back what lit and waits out the star.</summary>
    private StepScript PlayLevel(StepScript script, int level) => script
        .Check("level " + level + " flashes " + BoxLightLock.m_MaxLightCount[level] + " lights, then the bar runs", () =>
        {
            // The check does the playing as well: it taps back what it saw even if the number is
            // wrong, and only then compares.
            var seen = Watch();
            TapLights(seen);
            return seen.Count == BoxLightLock.m_MaxLightCount[level];
        })
        .Wait("the star lights", 0.6);

    [Fact]
    public void Five_levels_tapped_back_open_the_box_saving_each_level_and_a_restart_resumes_the_level_reached()
    {
        var script = BootAt(seed: 11)
            .Check("no star yet, the bar full", () => (Stars, BarWidth), (".....", BoxLightLock.BarWidth));
        script = PlayLevel(script, 0).Check("level 1 saved, its star lit", () => (Saved(LevelKey), Stars), ("1", "*...."));
        PlayLevel(script, 1)
            .Check("level 2 saved", () => (Saved(LevelKey), Stars), ("2", "**..."))
            .Check("no error line", Errors, "")
            .Run();

        RestartHost();
        // The cached box belongs to the host that was just restarted.
        _box = null;
        script = BootAt(seed: 12).Check("two stars at once", () => Stars, "**...");
        script = PlayLevel(script, 2).Check("level 3 saved", () => (Saved(LevelKey), Stars), ("3", "***.."));
        script = PlayLevel(script, 3).Check("level 4 saved", () => (Saved(LevelKey), Stars), ("4", "****."));
        // Set by a step while the script runs, so the check on the stopped bar gives its expected
        // values as a lambda; a plain tuple would be built beforehand with zeros.
        int shows = 0;
        float width = 0;
        // Passing level 4 does not raise the saved level to 5; completion is recorded under the
        // flag instead.
        PlayLevel(script, 4)
            .Check("the last star, the level kept at 4", () => (Stars, Saved(LevelKey)), ("*****", "4"))
            .Step("the shows so far and the bar", () => (shows, width) = (KeyLines, BarWidth))
            .Until("the dialogue before", () => ChatShown() == MirelundLockEntries.BeforeChat, 300)
            .Step("read it", EndChat)
            .Until("the completion", () => Saved(Flag) == "1", 180)
            .Wait("longer than the last level's bar", 12)
            .Check("the bar stopped, no show started, no time-out", () => (BarWidth, KeyLines, Host.Log.Entries.Any(e => e.Text == BoxLightLock.TimeOverLog)), () => (width, shows, false))
            .Check("the coin in the bag", () => BagOnDisk().Contains(LockGallery.Coin), true)
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void A_wrong_light_flickers_and_repeats_the_level_and_a_time_out_repeats_it_without_a_flicker()
    {
        List<int> seen = [];
        int wrong = -1, shows = 0;
        BootAt(seed: 13)
            .Step("watch the flash", () => seen = Watch())
            .Check("one light", () => seen.Count, 1)
            .Step("tap another light", () =>
            {
                // Emptied just before the tap, so an "Error" sound found afterwards comes from
                // this light.
                Audio.Clear();
                shows = KeyLines;
                // Level 0 flashes a single light, so its neighbour is sure to be wrong; the
                // remainder sends the last light to 0.
                wrong = (seen[0] + 1) % Lights;
                Tap(Part(Timed.Light(wrong)));
            })
            .Check("the fail sound", () => Played.Contains("Error"), true)
            .Wait("the flicker's off step", 0.35)
            .Check("the wrong light blinks off", () => Box.m_LightImage[wrong]!.GameObject.ActiveSelf, false)
            .Wait("the flicker ends", 0.7)
            .Check("a new show of level 0, the lights dark but the flashing one", () => (KeyLines, Saved(LevelKey), Box.m_LightList.Count, Box.m_Key.Length), () => (shows + 1, (string?)null, 0, 1))
            .Step("watch it and wait out the bar", () =>
            {
                // Called only for the frames it steps: it returns when the bar starts, so the 20.2
                // s wait begins there and just outlasts the level's time.
                Watch();
                // Drops the fail sound of the earlier wrong tap, which would otherwise be found
                // after the time-out.
                Audio.Clear();
                shows = KeyLines;
            })
            .Wait("the level's 20 s", 20.2)
            .Check("a time-out, and the level again without the fail sound", () => (Host.Log.Entries.Any(e => e.Text == BoxLightLock.TimeOverLog), KeyLines, Played.Contains("Error"), Saved(LevelKey)), () => (true, shows + 1, false, (string?)null))
            .Check("the bar full again", () => BarWidth, BoxLightLock.BarWidth)
            .Check("no error line", Errors, "")
            .Run();
    }

    [Fact]
    public void Lights_tapped_while_they_flash_count_and_a_tapped_light_takes_no_second_tap()
    {
        var tapped = new List<int>();
        BootAt(seed: 14, level: 1)
            .Check("level 1 resumed with its star", () => Stars, "*....")
            .Check("each light tapped as soon as it lights passes the level before the flash ends", () =>
            {
                for (int frame = 0; frame < 60 * 4 && tapped.Count < 3; frame++)
                {
                    for (int i = 0; i < Lights; i++)
                    {
                        // Brightness alone cannot tell whether a light was already tapped, so the
                        // list decides.
                        if (Glow(i) <= 0.5f || tapped.Contains(i)) continue;
                        Tap(Part(Timed.Light(i)));
                        tapped.Add(i);
                        // A tapped light takes no second tap.
                        if (!Covered(Part(Timed.Light(i))) || Box.m_LightList.Count != tapped.Count) return false;
                    }
                    Host.Step();
                }
                // A bar still at full width shows that the third tap came before the player's time
                // began to run.
                return tapped.Count == 3 && BarWidth == BoxLightLock.BarWidth;
            })
            .Wait("the star lights", 0.6)
            .Check("level 2 saved", () => (Saved(LevelKey), Stars), ("2", "**..."))
            .Check("no error line", Errors, "")
            .Run();
    }
}
