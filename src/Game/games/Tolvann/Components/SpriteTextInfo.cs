using Engine;

namespace tolvann;

/// <summary>A named sprite set for layouts.</summary>
[Serializable]
public sealed class SpriteTextInfo
{
    public string Name = "";
    public List<Sprite?> Sprites = [];
}
