using Engine;

namespace Game02;

/// <summary>
/// The syringe spot: a tap needs only the selected item (no flag, no dialogue, no sound, nothing
/// given yet); the three syringe pictures fade in one after another, and only then are its items
/// given and its flag saved, before the base result. Left mid-animation, nothing is saved.
/// </summary>
public class BlutabnahmeGetOrSetItem : AnimatedItemSpot
{
    public const float StepSeconds = 1f;

    public Image? m_syringeImage, m_syringeImage2, m_syringeImage3;

    public override void OnPointerClick(PointerEventData eventData)
    {
        if (!TakeNeededItem(withChat: false)) return;
        RunResult();
    }

    private protected override Sequence Animate(Sequence steps) =>
        steps.Then(Fade(m_syringeImage, 1f, StepSeconds)).Then(Fade(m_syringeImage2, 1f, StepSeconds)).Then(Fade(m_syringeImage3, 1f, StepSeconds));

    private protected override void Finish()
    {
        if (!IsAlive) return;
        SpotServices.Services.GiveAll(m_GetItemName);
        GameDataManager.SaveOperationData(m_OperationName);
        base.Finish();
    }
}
