using Engine;

namespace Mirelund;

/// <summary>A speaker figure's portrait (least form: it keeps the face it shows and whether it talks).</summary>
public class RoleInfo : GameBase
{
    /// <summary>The face the figure shows: 0 the normal one.</summary>
    [NonSerialized] public int m_Face;

    [NonSerialized] public bool m_IsTalking;

    /// <summary>Talks with the face: 0 the normal face, n &gt; 0 expression n.</summary>
    public void SetFace(int face)
    {
        m_Face = face;
        m_IsTalking = true;
    }

    public void StopTalk() => m_IsTalking = false;
}
