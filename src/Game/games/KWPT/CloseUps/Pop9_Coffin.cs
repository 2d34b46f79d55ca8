using System.Globalization;
using Engine;

namespace KWPT;

/// <summary>Room 9's four coffins in one close-up: each shows its own symbol; looking at all four is a step the hints know.</summary>
public class Pop9_Coffin : PopBase
{
    public const string AllSeen = "9000", Looked = "T1027";

    public Image? m_SymbolImages;
    public Sprite?[] m_SymbolSprites = [null, null, null, null];

    public static string Seen(int index) => "m9Open" + (index + 1).ToString(CultureInfo.InvariantCulture);

    [Bindable]
    public void Open(int index)
    {
        if (m_SymbolImages != null) m_SymbolImages.Sprite = m_SymbolSprites.ElementAtOrDefault(index);
        base.Open();
        KwptWidgets.ShowTop(Looked);
        GameDataManager.SaveOperationData(Seen(index));
        if (Enumerable.Range(0, 4).All(i => GameDataManager.GetOpreationData(Seen(i)))) GameDataManager.SaveOperationData(AllSeen);
    }
}
