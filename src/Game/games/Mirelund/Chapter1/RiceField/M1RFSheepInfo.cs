using Engine;

namespace Mirelund;

/// <summary>One sheep of the chase: its picture, its current and start cell and direction, and the cells on which it
/// turns before fleeing or after stopping (filled by the layout set-up).</summary>
public class M1RFSheepInfo : Behaviour
{
    public Transform? m_MoveSheep;
    public PlayFrameBySprites? m_SheepPlay;
    public Sprite?[] m_SheepSprite = [];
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

    /// <summary>The standing pose of <paramref name="direction"/>, one frame without animation.</summary>
    public void SetSheepDirection(int direction)
    {
        if (m_MoveSheep == null || direction is < 0 or > 3) return;
        ChasePose.SheepStand(direction).Show(m_SheepPlay, m_SheepSprite, m_MoveSheep, still: true);
    }

    /// <summary>The walking animation of <paramref name="direction"/>; a value outside 0 to 3 leaves the picture unchanged.</summary>
    public void SetSheepMoveDirection(int direction)
    {
        if (m_MoveSheep == null || direction is < 0 or > 3) return;
        ChasePose.SheepWalk(direction).Show(m_SheepPlay, m_SheepSprite, m_MoveSheep);
    }
}
