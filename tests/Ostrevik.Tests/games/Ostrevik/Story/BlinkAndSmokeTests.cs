/*
 * Runs the blink overlay and the smoke effect on the host's clock and reads heights, positions,
 * alphas and sprites at chosen moments. Host.StepSeconds moves time on, so the steps within a test
 * add up. The blink tests use the overlay held by the placed UIRoot, while the smoke test builds
 * its own small tree of objects under a lamp.
 */
using Engine;
using Game.Tests.Framework.Ui;
using Ov = global::Ostrevik;

namespace Game.Tests.Games.Ostrevik;

/// <summary>The blink overlay of the Ostrevik canvas and the smoke effect, by the clock.</summary>
public sealed class BlinkAndSmokeTests : MiddleCanvasHostTest
{
    private static float Band(Ov.OsMissionBlink blink) => blink.m_blinkImage!.Transform.SizeDelta.y;

    private static (float Top, float Bottom) Lids(Ov.OsMissionBlink blink) =>
        (blink.m_keepOutImage[0]!.Transform.LocalPosition.y, blink.m_keepOutImage[1]!.Transform.LocalPosition.y);

    [Fact]
    public void The_lids_sit_at_integer_halves_of_the_band()
    {
        var blink = Place<Ov.UIRoot>(Ostrevik).m_missionBlink!;
        blink.SetActionBlink(853, 0f);
        Assert.Equal(853f, Band(blink));
        // Half of 853 is cut to 426, not 426.5, and the lower lid mirrors the upper one.
        Assert.Equal((426f, -426f), Lids(blink));
        blink.SetActionBlink(0, 0f);
        Assert.Equal((0f, 0f), Lids(blink));
    }

    [Fact]
    public void The_blink_opens_closes_and_opens_then_calls_back_at_3_5_seconds_and_closes_shut_ready_for_the_next()
    {
        var blink = Place<Ov.UIRoot>(Ostrevik).m_missionBlink!;
        int ended = 0;
        blink.OnEndCall = () => ended++;
        blink.Open();
        var samples = new List<float>();
        for (int i = 0; i < 3; i++)
        {
            Host.StepSeconds(1.0);
            samples.Add(Band(blink));
        }
        Assert.True(samples[0] > 800 && samples[1] < 50 && samples[2] > 800, string.Join(", ", samples));
        // Brings the clock to 3.45 s, just short of the end; the 0.1 s step below passes 3.5 s, so
        // the two together pin the moment of the callback.
        Host.StepSeconds(0.45);
        Assert.Equal(0, ended);
        Assert.True(blink.GameObject.ActiveSelf && blink.IsBlinking);
        Host.StepSeconds(0.1);
        Assert.Equal(1, ended);
        Assert.False(blink.GameObject.ActiveSelf);
        Assert.Equal(0f, Band(blink));
        Assert.Equal((0f, 0f), Lids(blink));
        Assert.Equal(1f, blink.m_keepOutImage[0]!.Color.a);

        // Opens the same overlay again without setting OnEndCall anew, so the count reaches 2 only
        // if the callback is kept and the state was reset.
        blink.Open();
        Host.StepSeconds(3.6);
        Assert.Equal(2, ended);
    }

    [Fact]
    public void The_smoke_loops_every_nine_seconds_and_stops_when_disabled()
    {
        Place(Ostrevik);
        var lamp = new SceneObject("Lamp");
        var spark = new SceneObject("Spark").AddComponent<Image>();
        spark.Transform.SetParent(lamp.Transform, false);
        spark.Color = Color.White.WithAlpha(0f);
        var smokeObject = new SceneObject("Smoke");
        smokeObject.Transform.SetParent(lamp.Transform, false);
        var smokeImage = smokeObject.AddComponent<Image>();
        smokeImage.Color = Color.White.WithAlpha(0f);
        var frames = new[] { new Sprite("Smoke0", null, default, default), new Sprite("Smoke1", null, default, default) };
        var smoke = smokeObject.AddComponent<Ov.PlayFrameBySprites>();
        smoke.m_MyImage = smokeImage;
        smoke.m_SpriteList = frames;
        smoke.m_PlaySpd = 0.2f;
        smoke.m_PlayOnEnable = false;
        smoke.m_RepeatTime = 1;
        // The lamp is off while the effect is added and given its images, so both are in place
        // when it is enabled.
        lamp.SetActive(false);
        var effect = lamp.AddComponent<Ov.OsSmokIng>();
        effect.m_sparkImage = spark;
        effect.m_smokingImage = smoke;
        lamp.SetActive(true);

        var seen = new List<string>();
        double now = 0;
        // Takes a time from the start and steps only the difference: At(2.95) after At(1.95) moves
        // the clock by 1 s.
        void At(double t)
        {
            Host.StepSeconds(t - now);
            now = t;
            seen.Add($"{t}: spark {spark.Color.a:0.#} smoke {smokeImage.Color.a:0.#} {smokeImage.Sprite?.Name ?? "-"}");
            // The next pass must play the smoke again.
            if (t > 8) smokeImage.Sprite = null;
        }
        foreach (var period in new[] { 0.0, 9.0 })
        {
            At(period + 1.95);
            At(period + 2.95);
            At(period + 3.95);
            At(period + 8.9);
        }
        // In the second pass the smoke is already at alpha 1 at 10.95, as the loop does not fade
        // it back. The sprite, cleared after 8.9, shows that the frames play again.
        Assert.Equal(
        [
            "1.95: spark 1 smoke 0 -", "2.95: spark 0 smoke 0 -", "3.95: spark 0 smoke 1 -", "8.9: spark 0 smoke 1 Smoke1",
            "10.95: spark 1 smoke 1 -", "11.95: spark 0 smoke 1 -", "12.95: spark 0 smoke 1 -", "17.9: spark 0 smoke 1 Smoke1",
        ], seen);

        // Disabling must drop the sequence; the clock then runs from 17.9 to 19.4 s, past the
        // start of a third pass at 18 s, and the spark must stay dark.
        lamp.SetActive(false);
        Assert.Null(effect.m_sequence);
        Host.StepSeconds(1.5);
        Assert.Equal(0f, spark.Color.a);
    }
}
