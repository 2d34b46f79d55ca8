using Engine;
using K = Mirelund.MrKeys.Chapter1;

namespace Mirelund;

/// <summary>
/// The ward, where chapter 1 opens: until "C1BedRoomCG" is saved, the narration "C1_001" over black,
/// then "D1_008" between the cinema bars; back from the beach, "D1_012" once. Its scene-name banner
/// never shows over the cut-scene.
/// </summary>
public class C1BedRoom : MPanelBase
{
    public const float FadeSeconds = 1f;

    public OneMissionAnim? m_OneMissionAnim;

    public override void Init()
    {
        base.Init();
        if (m_OneMissionAnim != null) m_OneMissionAnim.m_FinishedCallBack = NarrationEnd;
    }

    public override void Open()
    {
        base.Open();
        var canvas = UIRoot.Instance;
        if (!DataMgr.IsDo(K.BedRoomCG) && canvas != null)
        {
            HideUI();
            canvas.ShowBlack(0f, null);
            if (m_OneMissionAnim != null)
            {
                m_OneMissionAnim.GameObject.SetActive(true);
                m_OneMissionAnim.StartChat(K.Narration);
            }
            canvas.HideBlack(FadeSeconds, null);
        }
        if (DataMgr.IsDo(K.BeachName)) StartChat(K.BackInWardChat);
    }

    public override void Complete(bool isShowName) => base.Complete(isShowName && DataMgr.IsDo(K.BedRoomCG));

    private void NarrationEnd()
    {
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.ShowBlack(FadeSeconds, () =>
        {
            if (m_OneMissionAnim != null) m_OneMissionAnim.GameObject.SetActive(false);
            canvas.HideBlack(FadeSeconds, null);
            canvas.ShowMovieBlack(FadeSeconds, null);
            Window_Chat.StartChatNoSave(K.WardChat, _ =>
            {
                DataMgr.SaveDo(K.BedRoomCG);
                canvas.HideMovieBlack(FadeSeconds, ShowUI);
            }, false, true);
        });
    }
}
