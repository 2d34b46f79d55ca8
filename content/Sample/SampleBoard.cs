using Engine;

namespace GameContent.Sample;

/// <summary>
/// The sample board: a button bound by name to <see cref="Btn_Press"/>, a counter text and a row
/// of lamps that light one by one.
/// </summary>
public sealed class SampleBoard : Behaviour
{
    public Button? m_Button;
    public Text? m_Counter;
    public List<Image> m_Lamps = [];
    public AudioClip? m_Ding;
    public TextAsset? m_Table;
    public int m_Presses;

    [Bindable]
    public void Btn_Press()
    {
        if (m_Presses < m_Lamps.Count) m_Lamps[m_Presses].GameObject.SetActive(true);
        m_Presses++;
        if (m_Counter != null) m_Counter.Content = $"Pressed {m_Presses}";
    }
}
