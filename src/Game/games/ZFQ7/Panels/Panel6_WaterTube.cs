/*
 * Takes the state of the taps from pictures: Panel6_Sink shows and hides the streams held here,
 * and opening the panel turns what is visible into tap targets and flags. The key's use is a
 * separate path, which hides the lock and cover here and the lock in the room.
 */
using Engine;

namespace ZFQ7;

/// <summary>The bathroom's water pipe: the key opens its cover; opened, the stream running in it takes taps and marks which one it is.</summary>
public class Panel6_WaterTube : PanelBase
{
    public const string Key = "Key", NoKey = "T1001", TooStrong = "T1016";

    public static readonly string[] StreamFlags = ["6_1004", "6_1005", "6_1006"];

    public Image?[] m_WaterImages = [];

    public Image? m_LockImage, m_CloseImage;

    public override void Open()
    {
        base.Open();
        for (int i = 0; i < m_WaterImages.Length && i < StreamFlags.Length; i++)
        {
            var stream = m_WaterImages[i];
            if (stream == null) continue;
            // The sink pulses a running stream between alpha 0.8 and 1, so 0.5 tells it from a
            // hidden one at any moment.
            bool runs = stream.Color.a > 0.5f;
            stream.RaycastTarget = runs;
            if (runs) GameDataManager.SetOperData(StreamFlags[i]);
        }
    }

    [Bindable]
    public void Btn_OpenWaterTube()
    {
        if (!ZfqItems.Use(m_Mission, Key))
        {
            CopyServices.Shared.ShowTop(NoKey);
            return;
        }
        m_LockImage.HideImage(false);
        m_CloseImage.HideImage();
        if (m_Mission is Mission6 room) room.m_WaterTubeLockImage.InVisiable();
        GameDataManager.SetOperData("6_1003");
        ZfqItems.MarkStep(1);
    }

    [Bindable] public void Btn_WaterClick() => CopyServices.Shared.ShowTop(TooStrong);
}
