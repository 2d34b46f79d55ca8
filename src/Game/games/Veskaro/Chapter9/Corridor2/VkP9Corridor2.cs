using Engine;

namespace Veskaro;

/// <summary>Scene 77, the far dark corridor: the door of two blocks, and behind it the chapter's closing animation.</summary>
public class VkP9Corridor2 : MissionBase
{
    public const float FadeSeconds = 1.5f;

    /// <summary>The close-up that holds the closing animation.</summary>
    public PopBase? m_overPop;

    /// <summary>The last door: black, then the HUD and bag hidden, the closing animation opened with its music, and back from black.</summary>
    [Bindable]
    public void InDoor()
    {
        var canvas = UIRoot.Instance;
        if (canvas == null) return;
        canvas.ShowBlackEx(FadeSeconds, () =>
        {
            canvas.HideUi();
            if (m_overPop != null) m_overPop.Open();
            CopyServices.Shared.PlayMusic(SoundName.P9_overBg);
            canvas.HideBlackEx(FadeSeconds, null);
        });
    }
}
