/*
 * Swaps the closed safe for the open one, then lets its two buttons switch the exit's grating. The
 * first enable looks up the Button components on the two images, and Btn_Open makes those images
 * clickable. Each press goes through Enable, which turns the pressed button off and the other on,
 * and then switches objects on the shared Pop2_Exit.
 */
using Engine;

namespace KWPT;

/// <summary>Room 2's safe: open, its red button closes the exit's grating and its green one opens it (cut, when the pliers were used).</summary>
public class Pop2_SafeBox : PopBase
{
    public const string GreenPressed = "2004";

    public Image? m_RedButtonImage;
    public Image? m_GreenButtonImage;
    public Image? m_CloseImage;
    public Image? m_OpenImage;
    [System.NonSerialized] private Button? m_RedButton;
    [System.NonSerialized] private Button? m_GreenButton;
    public Mission2? m_Mission;
    public Pop2_Exit? m_PopExit;

    /// <summary>
    /// Set on the first enable, so the lookup runs once; an image assigned after that gets no
    /// button here.
    /// </summary>
    [System.NonSerialized] private bool _found;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_found) return;
        _found = true;
        m_RedButton = m_RedButtonImage != null ? m_RedButtonImage.GetComponent<Button>() : null;
        m_GreenButton = m_GreenButtonImage != null ? m_GreenButtonImage.GetComponent<Button>() : null;
    }

    [Bindable]
    public void Btn_Open()
    {
        m_CloseImage.HideImage(false);
        m_OpenImage.ShowImage();
        m_GreenButtonImage.Clickable(true);
        m_RedButtonImage.Clickable(true);
        if (m_Mission != null) m_Mission.m_SafeBoxOpenImage.ShowImage();
    }

    [Bindable]
    public void Btn_RedClick()
    {
        Enable(red: false);
        // The buttons have already swapped by now, so a missing exit skips only the grating.
        if (m_PopExit == null) return;
        Active(m_PopExit.m_CloseGo, true);
        Active(m_PopExit.m_OpenGo1, false);
        Active(m_PopExit.m_OpenGo2, false);
        Active(m_PopExit.m_Tip1006, true);
    }

    [Bindable]
    public void Btn_GreenClick()
    {
        Enable(red: true);
        if (m_PopExit != null)
        {
            Active(m_PopExit.m_OpenGo1, true);
            // The cut version shows only if the room records the pliers' use: with m_IsPilersDoor
            // false, or no room, green shows m_OpenGo1 alone.
            Active(m_PopExit.m_OpenGo2, m_Mission != null && m_Mission.m_IsPilersDoor);
            Active(m_PopExit.m_Tip1006, false);
        }
        GameDataManager.SaveOperationData(GreenPressed);
        if (m_Mission != null) RoomSteps.Chat(m_Mission, "C1015");
    }

    /// <summary>One of the two buttons takes presses, the other not.</summary>
    private void Enable(bool red)
    {
        // Opposite values keep the presses alternating: red passes false, leaving only green
        // interactable.
        if (m_RedButton != null) m_RedButton.Interactable = red;
        if (m_GreenButton != null) m_GreenButton.Interactable = !red;
    }

    private static void Active(SceneObject? obj, bool active)
    {
        if (obj != null) obj.SetActive(active);
    }
}
