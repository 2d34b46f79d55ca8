using Engine;

namespace Game02;

/// <summary>One picture dial of <see cref="LockSpriteGroupAnimaion"/>: its pictures, the right one, and the one shown (from 0).</summary>
[Serializable]
public class LSpriteGroup
{
    public Sprite?[] m_Sprites = [];
    public int m_Key;
    [NonSerialized] public int m_MyKey;
}
