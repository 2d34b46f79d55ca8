using Engine;

namespace Game02;

/// <summary>
/// A Brasko panel with listed scene operations, a top text on opening and a dialogue on closing
/// (once); its completion flag <see cref="m_OpreationName"/> is left to derived panels. Every
/// slot of <see cref="m_Operations"/> is expected to be set: an empty one is reported and passed over.
/// </summary>
public class MissionPanelBase : PanelBase
{
    public OperationBase?[] m_Operations = [];

    /// <summary>Top text shown on every opening; none when empty.</summary>
    public string m_beginTextId = "";

    /// <summary>The dialogue a closing starts once and saves; none when empty.</summary>
    public string m_closeDramaId = "";

    /// <summary>The completion flag, for derived panels.</summary>
    public string m_OpreationName = "";

    public override void Init()
    {
        base.Init();
        MiddlePanels.InitAll(m_Operations, this, nameof(m_Operations), reportEmpty: true, operation => operation.Init());
    }

    /// <summary>The panel base's opening, the button sound, then the top text.</summary>
    public override void Open()
    {
        base.Open();
        ButtonSound.Play(SoundManager.Instance);
        if (string.IsNullOrEmpty(m_beginTextId)) return;
        CopyServices.Shared.ShowTop(m_beginTextId);
    }

    /// <summary>The panel base's closing, the button sound, then the closing dialogue once.</summary>
    public override void Close()
    {
        base.Close();
        ButtonSound.Play(SoundManager.Instance);
        if (!string.IsNullOrEmpty(m_closeDramaId)) Window_Chat.ChargeStartChat(m_closeDramaId, true);
    }
}
