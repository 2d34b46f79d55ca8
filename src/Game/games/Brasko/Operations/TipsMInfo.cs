namespace Game02;

/// <summary>A list of hint rows; no operation builds or reads it.</summary>
[Serializable]
public sealed class TipsMInfo
{
    public List<TipsInfo> info = [];
}
