namespace Veskaro;

/// <summary>One switch of the meter box: the switches that change with it.</summary>
[Serializable]
public sealed class MeterBoxInfo
{
    public int[] m_moveIndex = [];
}
