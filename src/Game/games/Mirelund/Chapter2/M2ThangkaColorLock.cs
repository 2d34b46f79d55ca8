using Engine;

namespace Mirelund;

/// <summary>
/// A painting whose regions are painted by adding primary colours: a tap chooses a region (its
/// highlight tweens to green, the previous one's back to white), a colour button adds its code
/// (<see cref="m_ColorType"/>) to the chosen region, whose code is the sum of the colours added; a
/// colour the region already holds starts it over with that colour alone. Nothing is compared with
/// an answer: the scene's confirm control or the skip opens the lock.
/// </summary>
public class M2ThangkaColorLock : LockBase
{
    public const float HighlightSeconds = 0.5f;

    public static readonly Color Chosen = new(0f, 1f, 0f);

    /// <summary>The highlight behind each region.</summary>
    public Image?[] m_ChooseBg = [];

    /// <summary>Each region's painted image.</summary>
    public Image?[] m_ColorImage = [];

    /// <summary>The colour of each code, in the order of <see cref="m_ColorType"/>.</summary>
    public Color[] m_ColourPrimaries = [];

    public int[] m_ColorType = [.. ColourCode.Painting];

    /// <summary>Per region, the codes added since it last started over.</summary>
    [NonSerialized] public List<int>[] m_AddColorList = [];

    /// <summary>The chosen region; -1 none.</summary>
    [NonSerialized] public int m_ChooseIndex = -1;

    /// <summary>One empty list per region, then the base's set-up.</summary>
    public override void Init(string[] itemName)
    {
        m_AddColorList = [.. m_Triggers.Select(_ => new List<int>())];
        base.Init(itemName);
    }

    /// <summary>Chooses region <paramref name="index"/>; choosing the chosen one again does nothing.</summary>
    public override void Btn_TriggerClick(int index)
    {
        if (index == m_ChooseIndex) return;
        var previous = LockParts.At(m_ChooseBg, m_ChooseIndex);
        if (previous != null) previous.ColorTo(Color.White, HighlightSeconds);
        m_ChooseIndex = index;
        var highlight = LockParts.At(m_ChooseBg, index);
        if (highlight != null) highlight.ColorTo(Chosen, HighlightSeconds);
    }

    /// <summary>The colour button of position <paramref name="index"/> in <see cref="m_ColorType"/> adds its code to the chosen region.</summary>
    [Bindable]
    public void OnClickColor(int index)
    {
        int region = m_ChooseIndex;
        if (region < 0 || region >= m_MyKey.Length || region >= m_AddColorList.Length || index < 0 || index >= m_ColorType.Length) return;
        int code = m_ColorType[index];
        if (IsHaveColor(code))
        {
            m_AddColorList[region].Clear();
            m_AddColorList[region].Add(code);
            m_MyKey[region] = code;
        }
        else
        {
            m_AddColorList[region].Add(code);
            m_MyKey[region] += code;
        }
        int colour = GetColorIndex(m_MyKey[region]);
        var image = LockParts.At(m_ColorImage, region);
        if (image != null && colour < m_ColourPrimaries.Length) image.Color = m_ColourPrimaries[colour];
    }

    /// <summary>The chosen region's list holds <paramref name="code"/>.</summary>
    public bool IsHaveColor(int code) => m_ChooseIndex >= 0 && m_ChooseIndex < m_AddColorList.Length && m_AddColorList[m_ChooseIndex].Contains(code);

    /// <summary>The code's position in <see cref="m_ColorType"/>; 0 when absent.</summary>
    public int GetColorIndex(int code) => ColourCode.IndexOf(m_ColorType, code);
}
