/*
 * One successful use of the knife swaps the closed bag for the open one and makes the box
 * tappable; without it only a text shows and nothing changes.
 */
using Engine;

namespace ZFQ7;

/// <summary>The gym's sandbag: the knife slits it open on a small box.</summary>
public class ME8SandBag : MissionExtendsBase
{
    public const string Knife = "Knife", BareHands = "T1022";

    public Image? m_CloseImage, m_OpenImage, m_SandBagBoxImage;

    [NonSerialized] private Mission8? m_mission;

    public override void Init(object? o) => m_mission = o as Mission8;

    [Bindable]
    public void Btn_OpenSandBagBox()
    {
        if (!ZfqItems.Use(m_mission, Knife))
        {
            CopyServices.Shared.ShowTop(BareHands);
            return;
        }
        m_CloseImage.HideImage(false);
        m_OpenImage.ShowImage();
        m_SandBagBoxImage.ShowImage(true);
        if (m_mission == null) return;
        // The room has its own picture of the slit bag, shown here so that it agrees with this
        // close-up.
        m_mission.m_SandBagOpenImage.Visiable();
        ZfqItems.Chat(m_mission, "21");
    }

    [Bindable] public void Btn_GetSandBagBox() => ZfqItems.Take(m_mission, m_SandBagBoxImage, "SandBagBox", ItemType.MissionExtension, "8_1007", 3);
}
