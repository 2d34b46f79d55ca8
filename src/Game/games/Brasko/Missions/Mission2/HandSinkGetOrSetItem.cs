using Engine;

namespace Game02;

/// <summary>
/// Mission 2's sink: before the pipes are repaired the handle turns and springs back ("2200"),
/// before the valve it is dry ("2205"); after both, the ordinary item tap fills the kettle while
/// the handle turns, the jet runs and the full kettle appears.
/// </summary>
public class HandSinkGetOrSetItem : AnimatedItemSpot
{
    public const string PipesFlag = "PCM2UserWaterPipelineLock", ValveFlag = "PCM2TouchHandSinkButton", BrokenText = "2200", DryText = "2205";

    /// <summary>Why: the handle stands open at a quarter turn.</summary>
    public const float HandleOpen = 90f, StepSeconds = 1f;

    public Image? m_hs_waterImage;
    public Image? m_hs_electricKettleImage;
    public Image? m_hs_switchImage;
    public Image? m_hs_fullWaterImage;

    /// <summary>Not read by the script.</summary>
    public Image? m_hs_libImage;

    public Button? m_leftTouchButton;

    public override void OnPointerClick(PointerEventData eventData)
    {
        if (!GameDataManager.GetOpreationData(PipesFlag)) waterBroken();
        else if (GameDataManager.GetOpreationData(ValveFlag)) base.OnPointerClick(eventData);
        else noWater();
    }

    /// <summary>The handle turns open and snaps back: no water reaches the tap.</summary>
    public void waterBroken()
    {
        Sound(SoundName.rotateSwitch);
        var handle = m_hs_switchImage == null ? null : m_hs_switchImage.Transform;
        if (handle == null)
        {
            SpotServices.Services.Top(BrokenText);
            return;
        }
        Tweens.Sequence().Then(handle.LocalRotateTo(new Vector3(0, 0, HandleOpen), StepSeconds)).ThenCall(() =>
        {
            handle.LocalRotationZ = 0f;
            SpotServices.Services.Top(BrokenText);
        });
    }

    public void noWater() => SpotServices.Services.Top(DryText);

    private protected override Sequence Animate(Sequence steps)
    {
        if (m_leftTouchButton != null) m_leftTouchButton.Interactable = false;
        if (m_hs_electricKettleImage != null) m_hs_electricKettleImage.FadeTo(1f, StepSeconds);
        var handle = m_hs_switchImage == null ? null : m_hs_switchImage.Transform;
        steps.ThenCall(() => Sound(SoundName.rotateSwitch));
        steps = handle == null ? steps.Wait(StepSeconds) : steps.Then(handle.LocalRotateTo(new Vector3(0, 0, HandleOpen), StepSeconds));
        steps.ThenCall(() => Sound(SoundName.pourWater));
        steps = m_hs_waterImage == null ? steps.Wait(StepSeconds) : steps.Then(m_hs_waterImage.FillTo(1f, StepSeconds));
        return steps.Then(Fade(m_hs_fullWaterImage, 1f, StepSeconds)).ThenCall(() =>
        {
            if (m_hs_waterImage != null) m_hs_waterImage.FillAmount = 0f;
        });
    }

    private protected override void Finish()
    {
        base.Finish();
        if (m_leftTouchButton != null) m_leftTouchButton.Interactable = true;
        if (m_hs_switchImage != null) m_hs_switchImage.Transform.LocalRotationZ = 0f;
    }

    private static void Sound(SoundName name)
    {
        CopyServices.Shared.PlayEffect(name);
    }
}
