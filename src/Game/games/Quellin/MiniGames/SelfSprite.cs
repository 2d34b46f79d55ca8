using Engine;

namespace Scrpts.Game01;

/// <summary>The looks of one tile of a <see cref="LockSelfSpriteBase"/>.</summary>
[Serializable]
public class SelfSprite
{
    public List<Sprite?> m_Sprites = [];
}
