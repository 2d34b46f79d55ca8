/*
 * Checks the doctor's rows as a plain function and the flask by stepping frames on objects built
 * by hand, without entering a scene. Flask returns a cup with the thermometer just put in, so
 * frame counts start at 30.0. The two meet where the flask's own formatted reading is passed to
 * the doctor.
 */
using Engine;
using Game.Tests.Sdk.Runtime;
using Ov = global::Ostrevik;

namespace Game.Tests.Games.Ostrevik;

/// <summary>The doctor's reading rows in floats, and the flask's per-frame climb on a headless world.</summary>
public sealed class FlaskAndDoctorTests : HostTest
{
    [Theory]
    [InlineData("37.9", "10056", true, false)]
    [InlineData("38.0", "10014", true, false)]
    [InlineData("40.09", "10014", true, false)]
    [InlineData("40.1", "10049", false, true)]
    [InlineData("55.0", "10049", false, true)]
    [InlineData("36.5", "10056", true, false)]
    [InlineData("36.49", "10048", false, false)]
    [InlineData("0.1", "10048", false, false)]
    [InlineData(null, "10048", false, false)]
    public void The_doctor_reads_the_saved_text_as_a_float(string? saved, string paragraph, bool accepts, bool cools)
    {
        // Null stands for no saved reading and is judged as 0, which falls in the lowest row. The
        // invariant culture keeps "." the decimal sign on any machine.
        float reading = saved == null ? 0f : float.Parse(saved, System.Globalization.CultureInfo.InvariantCulture);
        var row = Ov.DoctorReading.Judge(reading);
        Assert.Equal((paragraph, accepts, cools), (row.Paragraph, row.Accepts, row.Cools));
    }

    private Ov.OsClinicVacuumCup Flask()
    {
        var label = new SceneObject("Reading").AddComponent<Text>();
        var cup = new SceneObject("Flask").AddComponent<Ov.OsClinicVacuumCup>();
        // The label must be set before PutInThermometer, which shows "30.0" on it.
        cup.m_thermometerText = label;
        cup.m_thermometerImage = new SceneObject("Thermometer").AddComponent<Image>();
        cup.PutInThermometer(false);
        return cup;
    }

    [Theory]
    [InlineData(1, "30.0")]
    [InlineData(3, "30.1")]
    [InlineData(195, "36.5")]
    [InlineData(303, "40.1")]
    [InlineData(2000, "60.0")]
    public void Put_in_at_30_it_climbs_a_tenth_every_third_frame_up_to_60(int frames, string shown)
    {
        // Frames divided by three give the tenths: 195 frames make 65, so 36.5. 2000 frames would
        // pass 90, so that row tests the cap.
        var cup = Flask();
        Host.Step(frames);
        Assert.Equal(shown, cup.m_thermometerText!.Content);
        Assert.True(cup.m_temperature <= Ov.OsClinicVacuumCup.Max);
    }

    [Fact]
    public void The_readings_run_a_little_under_their_labels()
    {
        var cup = Flask();
        Host.Step(195);
        // Adding 0.1 as a float 65 times drifts below 36.5, and the tolerance is tight enough to
        // tell the two apart.
        Assert.Equal(36.49994f, cup.m_temperature, 0.000005f);
        Host.Step(108);
        Assert.Equal(40.09988f, cup.m_temperature, 0.000005f);
        // Flagged right by the flask (under 40.1 as a float), yet its saved text "40.1" is too hot for the doctor.
        Assert.True(cup.m_temperature < Ov.OsClinicVacuumCup.RightBelow);
        Assert.Equal("10049", Ov.DoctorReading.Judge(float.Parse(Ov.OsClinicVacuumCup.Format(cup.m_temperature), System.Globalization.CultureInfo.InvariantCulture)).Paragraph);
    }

    [Fact]
    public void Lifting_stops_the_reading_lowering_goes_on_from_it_and_only_a_put_in_restarts_at_30()
    {
        var cup = Flask();
        Host.Step(30);
        cup.OnClickUpThermometer();
        Host.Step(60);
        Assert.Equal("31.0", cup.m_thermometerText!.Content);
        cup.OnClickVacuumCup();
        Host.Step(30);
        Assert.Equal("32.0", cup.m_thermometerText.Content);
        cup.PutInThermometer(false);
        Assert.Equal("30.0", cup.m_thermometerText.Content);
        // Two runs of 30 frames make 60: the 60 lifted frames are not counted, and putting in
        // again does not reset the counter.
        Assert.Equal(60, cup.m_counter);
    }
}
