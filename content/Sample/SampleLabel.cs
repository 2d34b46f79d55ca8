using Engine;

namespace GameContent.Sample;

/// <summary>A text of the sample package.</summary>
public sealed class SampleLabel : Behaviour
{
    public string m_Text = "";
}
