using Engine;

namespace tolvann;

/// <summary>One drop cycle of <see cref="RainAnim"/>: its sprites, at least two.</summary>
[Serializable]
public sealed class RainInfo
{
    public List<Sprite?> m_RainSprites = [];
}
