using Engine;

namespace Game02;

/// <summary>
/// Mission 2's kettle on its base: the cord goes in (the power line leaves the bag when the spot
/// uses up its item), the water boils, steam rises, the mirror's word appears as the steam clears.
/// </summary>
public class BoilGetOrSetItem : AnimatedItemSpot
{
    public const string PowerLine = "M2PowerLine";

    /// <summary>Why: each stage of the boil takes a second, the word appearing at the third.</summary>
    public const float StageSeconds = 1f;

    public Image? m_lineImage;
    public Image? m_kettleImage;
    public Image? m_waterImage;
    public Image? m_boiledWaterImage;
    public Image? m_boiledWaterImage2;
    public Image? m_steamLeftImage;
    public Image? m_steamRightImage;
    public Image? m_mirrorWordImage;

    /// <summary>Not read by the script.</summary>
    public Image? m_libImage, m_openLibImage;

    public Button? m_leftTouchButton;

    private protected override Sequence Animate(Sequence steps)
    {
        if (m_leftTouchButton != null) m_leftTouchButton.Interactable = false;
        if (m_ItemDestroy)
        {
            var bag = CopyServices.Shared.Existing<Window_Bag>(WindowName.Window_Bag);
            if (bag != null) bag.DeleteItem(PowerLine);
        }
        float s = StageSeconds;
        return steps.Then(Fade(m_lineImage, 1f, s))
            .ThenCall(() =>
            {
                CopyServices.Shared.PlayEffect(SoundName.boil);
            })
            .Then(Fade(m_boiledWaterImage, 1f, s)).With(Fade(m_boiledWaterImage2, 1f, s))
            .Then(Fade(m_steamLeftImage, 1f, s)).With(Fade(m_steamRightImage, 1f, s))
            .Then(Fade(m_mirrorWordImage, 1f, s))
            .Then(Fade(m_steamLeftImage, 0f, s)).With(Fade(m_steamRightImage, 0f, s));
    }

    private protected override void Finish()
    {
        base.Finish();
        if (m_leftTouchButton != null) m_leftTouchButton.Interactable = true;
    }
}
