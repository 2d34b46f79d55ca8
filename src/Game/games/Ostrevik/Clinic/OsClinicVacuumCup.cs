using System.Globalization;
using Engine;

namespace Ostrevik;

/// <summary>
/// The clinic's vacuum flask: the thermometer put in from the bag reads 30.0 and climbs 0.1 every
/// third frame (2.0 degrees a second at 60 frames a second) up to 60.0, by repeated 32-bit float
/// addition, so it runs a little under the shown value. A tap lifts it (the reading stops), a tap
/// on the flask lowers it again (the reading goes on), a tap on the lifted one takes it out with
/// its reading saved. The frame counter is never reset.
/// </summary>
public class OsClinicVacuumCup : BagPopBase
{
    public const float StartReading = 30.0f, Step = 0.1f, Max = 60.0f;

    /// <summary>The reading rises on every frame whose count is a multiple of this.</summary>
    public const int FramesPerStep = 3;

    /// <summary>The thermometer's local height down in the flask and lifted.</summary>
    public const float DownY = 10f, UpY = 84f;

    /// <summary>Readings strictly inside this band are right (the doctor's own rows are narrower at the top).</summary>
    public const float RightAbove = 36.49f, RightBelow = 40.1f;

    /// <summary>The thermometer in the flask; touchable while it is in.</summary>
    public Image? m_thermometerImage;

    /// <summary>The reading panel.</summary>
    public Image? m_thermometerImage2;

    public Text? m_thermometerText;

    /// <summary>Down in the flask: the reading rises.</summary>
    public bool m_putIn;

    public Window_Bag? m_bag;

    public float m_temperature = StartReading;

    /// <summary>In the flask, down or lifted.</summary>
    public bool m_cupInThermometer;

    public int m_counter;

    public override void Open()
    {
        base.Open();
        m_bag = Window_Bag.GetWindow();
    }

    /// <summary>One decimal, whatever the culture: "30.0".</summary>
    public static string Format(float reading) => reading.ToString("0.0", CultureInfo.InvariantCulture);

    protected override void Update()
    {
        if (!m_putIn) return;
        m_counter++;
        if (m_counter % FramesPerStep != 0) return;
        m_temperature = MathF.Min(m_temperature + Step, Max);
        ShowReading();
    }

    /// <summary>The flask: the thermometer from the bag goes in; one already in goes down again.</summary>
    [Bindable]
    public void OnClickVacuumCup()
    {
        if (m_cupInThermometer)
        {
            Move(DownY);
            m_putIn = true;
            return;
        }
        var bag = Bag();
        if (bag == null || !bag.IsSelect(OsKeys.Clinic.Thermometer))
        {
            Window_Chat.ChargeStartChatNoSave(OsKeys.Clinic.FlaskRefusesChat);
            return;
        }
        bag.UseItem(true);
        PutInThermometer(true);
        GameDataManager.SaveOperationData(OsKeys.Clinic.PutIn);
    }

    /// <summary>The thermometer goes in at 30.0 and sinks; its panel and reading fade in (at once without animation).</summary>
    public void PutInThermometer(bool isAnimation)
    {
        m_temperature = StartReading;
        ShowReading();
        m_putIn = true;
        float seconds = isAnimation ? 1f : 0f;
        Fade(m_thermometerImage2, 1f, seconds);
        Fade(m_thermometerText, 1f, seconds);
        Fade(m_thermometerImage, 1f, seconds);
        if (m_thermometerImage != null) m_thermometerImage.RaycastTarget = true;
        m_cupInThermometer = true;
        Move(DownY);
    }

    /// <summary>The thermometer: down, it is lifted and the reading stops; lifted, it comes out with its reading saved.</summary>
    [Bindable]
    public void OnClickUpThermometer()
    {
        if (m_putIn)
        {
            Move(UpY);
            m_putIn = false;
            return;
        }
        var bag = Bag();
        if (bag != null) bag.GetItem(GameDataManager.GetItemInfo(OsKeys.Clinic.Thermometer), true, true);
        GameDataManager.SaveMissionData(OsKeys.Clinic.Reading, Format(m_temperature));
        if (m_temperature > RightAbove && m_temperature < RightBelow) GameDataManager.SaveOperationData(OsKeys.Clinic.RightReading);
        if (m_thermometerImage != null) m_thermometerImage.RaycastTarget = false;
        Fade(m_thermometerImage2, 0f, 1f);
        Fade(m_thermometerText, 0f, 1f);
        Fade(m_thermometerImage, 0f, 1f);
        m_cupInThermometer = false;
    }

    private Window_Bag? Bag() => m_bag != null ? m_bag : Window_Bag.GetWindow();

    private void ShowReading()
    {
        if (m_thermometerText != null) m_thermometerText.Content = Format(m_temperature);
    }

    private void Move(float y)
    {
        var thermometer = m_thermometerImage;
        if (thermometer == null) return;
        thermometer.Transform.CompleteTweens(withCallbacks: true);
        thermometer.Transform.LocalMoveYTo(y, 1f);
    }

    private static void Fade(Graphic? graphic, float alpha, float seconds)
    {
        if (graphic == null) return;
        if (seconds <= 0f) graphic.Color = graphic.Color.WithAlpha(alpha);
        else graphic.FadeTo(alpha, seconds);
    }
}
