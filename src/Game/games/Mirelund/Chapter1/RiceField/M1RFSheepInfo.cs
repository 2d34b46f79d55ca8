using Engine;

namespace Mirelund;

/// <summary>One sheep of the chase: its picture, its current and start cell and direction, and the cells on which it
/// turns before fleeing or after stopping (filled by the layout set-up).</summary>
public class M1RFSheepInfo : Behaviour
{
    public Transform? m_MoveSheep;
    [NonSerialized] public int m_Direction, m_Index, m_InitDirection, m_InitIndex;
    [NonSerialized] public int[] m_ChangeStartMapIndex = [], m_ChangeStartMapDirection = [];
    [NonSerialized] public int[] m_ChangeEndMapIndex = [], m_ChangeEndMapDirection = [];

    /// <summary>The start cell and direction become the current ones.</summary>
    public void InitSheep() => (m_InitIndex, m_InitDirection) = (m_Index, m_Direction);

    /// <summary>Back on the start cell and direction, visible.</summary>
    public void RestSheep()
    {
        (m_Index, m_Direction) = (m_InitIndex, m_InitDirection);
        if (m_MoveSheep == null) return;
        var picture = m_MoveSheep.GameObject.GetComponent<Image>();
        if (picture != null) picture.Color = picture.Color.WithAlpha(1f);
        m_MoveSheep.GameObject.SetActive(true);
        ShowRotation();
    }

    /// <summary>The standing pose of the current direction: facing left is the mirrored picture.</summary>
    public void ShowRotation() => SetSheepDirection(m_Direction);

    public void SetSheepDirection(int direction)
    {
        if (m_MoveSheep == null || direction is < 0 or > 3) return;
        m_MoveSheep.LocalScale = new Vector3(direction == SheepGrid.Left ? -1 : 1, 1, 1);
    }
}
