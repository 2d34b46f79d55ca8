using Engine;

namespace Veskaro;

/// <summary>
/// One tile of the hex gate (<see cref="HexLight"/>): the opening pattern now at its position, the
/// position's neighbours by side (they never move), the marks of the light's spreading, the start
/// position whose pattern is here (<see cref="m_myKeyIndex"/>) and the one that belongs here.
/// </summary>
public class Vk10HR2GateBlock : Behaviour
{
    public Image? m_shadowImage;
    public int m_imageIndex;
    public int[] m_direction = new int[HexLight.Sides];
    public int[] m_initDirection = new int[HexLight.Sides];
    public Image?[] m_directionImage = new Image?[HexLight.Sides];
    public int[] m_nextMoveIndex = [-1, -1, -1, -1, -1, -1];
    public int[] m_initNextMoveIndex = [];
    public bool[] m_isGoDirection = [];
    public int m_myKeyIndex;
    public int m_keyIndex;

    /// <summary>True while the light has reached this tile since the last swap.</summary>
    public bool IsLit { get; private set; }

    protected override void Start()
    {
        var shadow = Transform.Find("shadow");
        if (shadow != null) m_shadowImage = shadow.GetComponent<Image>();
    }

    public void Init(int index)
    {
        m_imageIndex = m_myKeyIndex = index;
        m_initDirection = [.. m_direction];
        m_initNextMoveIndex = [.. m_nextMoveIndex];
        RestIsGoDirection();
        for (int side = 0; side < m_directionImage.Length; side++)
        {
            var image = m_directionImage[side];
            if (image != null) image.GameObject.SetActive(side < m_direction.Length && m_direction[side] != 0);
        }
    }

    public void Reset()
    {
        m_direction = [.. m_initDirection];
        m_nextMoveIndex = [.. m_initNextMoveIndex];
        m_myKeyIndex = m_imageIndex;
        RestIsGoDirection();
    }

    public void RestIsGoDirection()
    {
        m_isGoDirection = new bool[HexLight.Sides];
        IsLit = false;
    }

    /// <summary>Each opening's picture by its kind (pictures[0] kind 1, [1] kind 2), shown only where there is an opening.</summary>
    public void UpdateImage(Sprite?[] pictures)
    {
        IsLit = false;
        Paint(pictures, showOpenings: true);
    }

    /// <summary>The same with the lit pictures, visibility unchanged.</summary>
    public void UpdateLightImage(Sprite?[] pictures) => Paint(pictures, showOpenings: false);

    private void Paint(Sprite?[] pictures, bool showOpenings)
    {
        for (int side = 0; side < m_directionImage.Length && side < m_direction.Length; side++)
        {
            var image = m_directionImage[side];
            if (image == null) continue;
            int kind = m_direction[side];
            var sprite = kind > 0 && kind <= pictures.Length ? pictures[kind - 1] : null;
            if (sprite != null) image.Sprite = sprite;
            if (showOpenings) image.GameObject.SetActive(kind != 0);
        }
    }

    /// <summary>Light travelling <paramref name="travel"/> arrives: with an opening where it enters, the tile lights up and lets it out by its other openings.</summary>
    public List<BiologyMoreType> SwitchDir(BiologyMoreType travel, Sprite?[] lit)
    {
        var exits = HexLight.Exits(m_direction, travel);
        if ((int)HexLight.Opposite(travel) < m_direction.Length && m_direction[(int)HexLight.Opposite(travel)] != 0)
        {
            IsLit = true;
            UpdateLightImage(lit);
            foreach (var exit in exits) EngineLog.Info("BiologyMoreType" + exit);
        }
        AddLaserList(exits.Count);
        return exits;
    }

    public static void AddLaserList(int exits) => EngineLog.Info("AddLaserList" + exits);

    /// <summary>The mark of the exit at <paramref name="place"/> in the exit list: false when it was already set.</summary>
    public bool MarkOnce(int place)
    {
        if (place < 0 || place >= m_isGoDirection.Length || m_isGoDirection[place]) return false;
        m_isGoDirection[place] = true;
        return true;
    }

    public void SetShadowImage(bool shown)
    {
        if (m_shadowImage != null) m_shadowImage.GameObject.SetActive(shown);
    }
}
