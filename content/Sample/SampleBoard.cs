using Engine;

namespace GameContent.Sample;

/// <summary>
/// The sample board: a button bound to <see cref="Btn_Press"/>, a counter text and a row of lamps
/// that light one by one.
/// </summary>
public sealed class SampleBoard : Behaviour
{
    public SampleButton? m_Button;
    public SampleLabel? m_Counter;
    public List<SceneObject> m_Lamps = [];
    public AudioClip? m_Ding;
    public TextAsset? m_Table;
    public int m_Presses;

    [Bindable]
    public void Btn_Press()
    {
        if (m_Presses < m_Lamps.Count) m_Lamps[m_Presses].SetActive(true);
        m_Presses++;
        if (m_Counter != null) m_Counter.m_Text = $"Pressed {m_Presses}";
    }
}
