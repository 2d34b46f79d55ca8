using Engine;

namespace Mirelund;

/// <summary>One card on the table: its face (a suit, a joker or the back) and its rank label in the suit's colour.</summary>
public class M1SHTTCards : GameBase
{
    public Image? m_BgImage;
    public Text? m_NumberText;
    public int m_Count;

    /// <summary>0-3 the four suits' faces, 4 the joker 52, 5 the joker 53, 6 the back.</summary>
    public Sprite?[] m_ColorSprite = [];

    public string[] m_CardNumber = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];
    public int m_CardCount = TenHalfRules.RankCount;
    public Color[] m_CardColor = [new(0.1f, 0.1f, 0.1f), new(0.8f, 0.1f, 0.1f)];

    /// <summary>Shows the card <paramref name="count"/>, face up or its back.</summary>
    public void SetCount(int count, bool isUp)
    {
        m_Count = count;
        bool joker = TenHalfRules.IsJoker(count);
        int face = !isUp ? 6 : joker ? (count == TenHalfRules.FirstJoker + 1 ? 5 : 4) : TenHalfRules.Suit(count);
        if (m_BgImage != null && face < m_ColorSprite.Length) m_BgImage.Sprite = m_ColorSprite[face];
        if (m_NumberText == null) return;
        m_NumberText.GameObject.SetActive(isUp && !joker);
        if (joker) return;
        m_NumberText.Content = m_CardNumber[count % m_CardCount];
        if (m_CardColor.Length > 1) m_NumberText.Color = m_CardColor[TenHalfRules.Suit(count) % 2];
    }

    public float GetValue() => TenHalfRules.Value(m_Count);
}
