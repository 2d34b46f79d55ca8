using Engine;
using K = Mirelund.MrKeys.Chapter1;

namespace Mirelund;

/// <summary>The doll shop: until "D1_097" is seen its entry neither completes it nor shows its banner; the cut-scene's end does both, once.</summary>
public class C1BabyStore : MPanelBase
{
    public static readonly Vector2 Pan = new(-711, 168);

    public override void Init() => base.Init();

    public override void Open()
    {
        if (!DataMgr.IsDo(K.DollShopChat)) m_IsShowOperationName = false;
        base.Open();
        PlayCG();
    }

    public void PlayCG()
    {
        if (DataMgr.IsDo(K.DollShopChat)) return;
        PanCutScene.Play(this, m_BgImage == null ? null : m_BgImage.Transform, [new(K.DollShopChat, Pan, Saved: true)], () => ChatEnd(true));
    }
}
