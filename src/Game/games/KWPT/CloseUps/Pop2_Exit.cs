using Engine;

namespace KWPT;

/// <summary>Room 2's exit: a grating the safe's green button opens, its wire cut with the pliers, and the way out.</summary>
public class Pop2_Exit : PopBase
{
    public const string Pliers = "Pliers", NeedsPliers = "T1007", Left = "2008";

    public SceneObject? m_CloseGo;
    public SceneObject? m_OpenGo1;
    public SceneObject? m_OpenGo2;
    public SceneObject? m_PasswordBig;
    public Mission2? m_Mission;
    public SceneObject? m_Tip1006;

    /// <summary>The code's picture shown large, closed by the canvas's close button.</summary>
    [Bindable]
    public void Btn_PasswordBig()
    {
        if (m_PasswordBig == null) return;
        m_PasswordBig.SetActive(true);
        var big = m_PasswordBig;
        var root = CopyServices.Shared.Root;
        if (root != null) root.OpenPop(() => big.SetActive(false));
    }

    [Bindable]
    public void Btn_Open()
    {
        if (!CloseUpSteps.Requires(m_Mission, Pliers, NeedsPliers)) return;
        CloseUpSteps.Use(m_Mission);
        if (m_OpenGo2 != null)
        {
            m_OpenGo2.SetActive(true);
            m_OpenGo2.GetComponent<Image>().ShowImage();
        }
        if (m_Mission != null) m_Mission.m_IsPilersDoor = true;
    }

    /// <summary>The way out: the next room, then the flag (the operation flags outlive the room).</summary>
    [Bindable]
    public void Btn_Out()
    {
        RoomSteps.GoNext();
        GameDataManager.SaveOperationData(Left);
    }
}
