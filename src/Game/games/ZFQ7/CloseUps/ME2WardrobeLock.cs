namespace ZFQ7;

/// <summary>The living room wardrobe's colour lock (minimal: its colour buttons come with the wardrobe's puzzle); it keeps its wardrobe.</summary>
public class ME2WardrobeLock : MissionExtendsBase
{
    [NonSerialized] public ME2Wardrobe? m_wardrobe;

    public override void Init(object? o) => m_wardrobe = o as ME2Wardrobe;
}
