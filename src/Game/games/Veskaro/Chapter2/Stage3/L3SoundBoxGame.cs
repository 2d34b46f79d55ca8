using Engine;

namespace Veskaro;

/// <summary>Stage 3's music box: its button plays the box (saved at once), then its tune while the strip rolls to x 480 over 8 s; taps meanwhile do nothing.</summary>
public class L3SoundBoxGame : GameBase
{
    public const float RollTo = 480, RollSeconds = 8;

    public Transform? m_RectTran;
    public PlayFrameBySprites? m_PlaySpr;

    private bool isMove;

    [Bindable]
    public void Btn_ClickFT()
    {
        if (isMove) return;
        isMove = true;
        DataMgr.SaveDo(VkKeys.Chapter2.SoundBoxKey);
        if (m_PlaySpr == null)
        {
            Roll();
            return;
        }
        m_PlaySpr.m_EndCall = Roll;
        m_PlaySpr.Play();
    }

    private void Roll()
    {
        CopyServices.Shared.PlayEffect(SoundName.bayinhe);
        if (m_RectTran == null)
        {
            isMove = false;
            return;
        }
        m_RectTran.AnchoredPosition = Vector2.Zero;
        m_RectTran.AnchorMoveXTo(RollTo, RollSeconds).Eased(Ease.Linear).WhenDone(() => isMove = false);
    }
}
