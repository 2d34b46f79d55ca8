using Engine;

namespace Game02;

/// <summary>The computer's screen: a long page (text "2400") in a scroll view; scrolled near its end the first time, it saves "PCM4LookComputers".</summary>
public class ComputersPanel : MissionPanelBase
{
    public const string PageText = "2400", ReadFlag = "PCM4LookComputers";

    /// <summary>Why 0.2: the last fifth of the page counts as read.</summary>
    public const float NearEnd = 0.2f;

    public Text? m_computersContet;

    /// <summary>The page's scroll view, whose changes <see cref="Scrolled"/> hears.</summary>
    public ScrollView? m_scrollView;

    [NonSerialized] public bool isFirst;

    public override void Open()
    {
        base.Open();
        if (m_computersContet != null) m_computersContet.Content = CopyServices.Shared.Text(PageText);
    }

    /// <summary>Bound to the scroll view's change.</summary>
    [Bindable]
    public void Scrolled()
    {
        if (m_scrollView != null) roll(m_scrollView);
    }

    public void roll(ScrollView view)
    {
        if (view.VerticalNormalizedPosition >= NearEnd || isFirst) return;
        isFirst = true;
        GameDataManager.SaveOperationData(ReadFlag);
    }
}
