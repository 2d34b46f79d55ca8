using Engine;

namespace Veskaro;

/// <summary>One ring of the circus back door: its position ids in turning order, its picture, its fixed direction (true: forward through the ids).</summary>
[Serializable]
public class RotateInfo
{
    public int[] m_index = [];
    public Image? m_rotateImage;
    public bool m_isRight;
}
