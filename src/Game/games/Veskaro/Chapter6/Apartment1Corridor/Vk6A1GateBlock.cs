using Engine;

namespace Veskaro;

/// <summary>
/// A tile of the gate (<see cref="Vk6A1GateLock"/>): its cell, its four sides (1 open), its kind
/// (the index of its picture; kind 5 counts) and rotation. Swaps exchange kinds, rotations and
/// sides between cells; the start values come back at the reset.
/// </summary>
public class Vk6A1GateBlock : Behaviour, LightFlow.ITile
{
    /// <summary>Not used.</summary>
    public LaserType m_BlockLockType;

    public int Block_X, Block_Y;

    public int m_DirTop, m_DirBottom, m_DirLeft, m_DirRight;

    public Image? m_Image;

    /// <summary>The child named "shadow", shown while the tile is chosen.</summary>
    [NonSerialized] public Image? m_shadowImage;

    /// <summary>The tile's kind: its picture in the lock's sprite lists.</summary>
    public int m_imageIndex;

    /// <summary>The picture's rotation about z, in degrees.</summary>
    public int m_rotate;

    [NonSerialized] public int m_initImageIndex, m_initRotate, m_initDirTop, m_initDirBottom, m_initDirLeft, m_initDirRight;

    /// <summary>Lit and of kind 5.</summary>
    [NonSerialized] public bool m_isLight;

    /// <summary>The lit sprites light uses when it enters; set by the lock.</summary>
    [NonSerialized] public Sprite?[] m_lightSprites = [];

    public const string ShadowName = "shadow";

    public bool LitTarget => m_isLight;

    public LightFlow.Sides Sides => new(m_DirTop, m_DirBottom, m_DirLeft, m_DirRight);

    protected override void Awake()
    {
        var shadow = Transform.Find(ShadowName);
        m_shadowImage = shadow == null ? null : shadow.GetComponent<Image>();
    }

    public void UpdateImage(Sprite?[] sprites)
    {
        if (m_Image != null)
        {
            if (m_imageIndex >= 0 && m_imageIndex < sprites.Length) m_Image.Sprite = sprites[m_imageIndex];
            m_Image.Transform.LocalEulerAngles = new Vector3(0, 0, m_rotate);
        }
        m_isLight = false;
    }

    public void UpdateLightImage(Sprite?[] sprites)
    {
        if (m_Image != null && m_imageIndex >= 0 && m_imageIndex < sprites.Length) m_Image.Sprite = sprites[m_imageIndex];
        if (m_imageIndex == LightFlow.TargetKind) m_isLight = true;
    }

    /// <summary>The entry rule: lit and its exits, or null when the side facing the light is closed.</summary>
    public LaserType[]? SwitchDir(LaserType travel, Sprite?[] lightSprites)
    {
        var exits = LightFlow.Exits(travel, Sides);
        if (exits != null) UpdateLightImage(lightSprites);
        return exits;
    }

    LaserType[]? LightFlow.ITile.Enter(LaserType travel) => SwitchDir(travel, m_lightSprites);

    /// <summary>Remembers the start values.</summary>
    public void Remember() => (m_initImageIndex, m_initRotate, m_initDirTop, m_initDirBottom, m_initDirLeft, m_initDirRight) = (m_imageIndex, m_rotate, m_DirTop, m_DirBottom, m_DirLeft, m_DirRight);

    /// <summary>The start values back.</summary>
    public void Restore() => (m_imageIndex, m_rotate, m_DirTop, m_DirBottom, m_DirLeft, m_DirRight) = (m_initImageIndex, m_initRotate, m_initDirTop, m_initDirBottom, m_initDirLeft, m_initDirRight);

    /// <summary>Exchanges kind, rotation and sides with <paramref name="other"/>; both keep their cells and pictures.</summary>
    public void Exchange(Vk6A1GateBlock other)
    {
        (m_imageIndex, other.m_imageIndex) = (other.m_imageIndex, m_imageIndex);
        (m_rotate, other.m_rotate) = (other.m_rotate, m_rotate);
        (m_DirTop, other.m_DirTop) = (other.m_DirTop, m_DirTop);
        (m_DirBottom, other.m_DirBottom) = (other.m_DirBottom, m_DirBottom);
        (m_DirLeft, other.m_DirLeft) = (other.m_DirLeft, m_DirLeft);
        (m_DirRight, other.m_DirRight) = (other.m_DirRight, m_DirRight);
    }
}
