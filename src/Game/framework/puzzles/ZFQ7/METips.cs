using Engine;

namespace ZFQ7;

/// <summary>
/// The tip close-up: a clue picture shown at its own size, with the top text "T1004". The root
/// canvas opens it for the room being played (<see cref="UIRoot.OpenMissionExtendsTip"/>).
/// </summary>
public class METips : MissionExtendsBase
{
    /// <summary>The top text every showing reads out.</summary>
    public const string TopText = "T1004";

    public Image? m_TipImage;

    /// <summary>Shows <paramref name="sprite"/>; a given <paramref name="strID"/> is marked done; then the top text.</summary>
    public void ShowTip(Sprite? sprite, string? strID)
    {
        if (m_TipImage != null)
        {
            m_TipImage.Sprite = sprite;
            m_TipImage.SetNativeSize();
        }
        if (!string.IsNullOrEmpty(strID)) SetOperData(strID);
        CopyServices.Shared.ShowTop(TopText);
    }
}
