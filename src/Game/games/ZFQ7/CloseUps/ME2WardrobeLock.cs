/*
 * Steps one digit per tap, recolours its button and compares the joined digits with the answer
 * each time, so there is no confirm step. On a match it opens the owning wardrobe, closes the
 * close-up and records the progress.
 */
using Engine;

namespace ZFQ7;

/// <summary>The living room wardrobe's colour lock: four buttons stepping red, yellow, green, blue; "0312" opens the wardrobe.</summary>
public class ME2WardrobeLock : MissionExtendsBase
{
    private const string Answer = "0312";

    /// <summary>The buttons' colours by value.</summary>
    public Color[] m_colors = [new(1f, 0f, 0f), new(1f, 0.92f, 0.016f), new(0f, 1f, 0f), new(0f, 0f, 1f)];

    public Image?[] m_Images = [];

    public Image?[] m_Triggers = [];

    [NonSerialized] public int[] m_myKeys = new int[4];

    [NonSerialized] public ME2Wardrobe? m_wardrobe;

    public override void Init(object? o)
    {
        m_wardrobe = o as ME2Wardrobe;
        // The digits start at 0, so each button is painted with colour 0 to match.
        for (int i = 0; i < m_Images.Length; i++)
            if (m_Images[i] != null) m_Images[i]!.Color = m_colors[0];
    }

    [Bindable]
    public void Btn_ItemClick(int index)
    {
        if (index < 0 || index >= m_myKeys.Length) return;
        // Wraps at the colour count: with four colours, 3 becomes (3 + 1) % 4 = 0, blue back to
        // red.
        m_myKeys[index] = (m_myKeys[index] + 1) % m_colors.Length;
        var image = FixedAnswer.At(m_Images, index);
        if (image != null) image.Color = m_colors[m_myKeys[index]];
        if (FixedAnswer.Join(m_myKeys) != Answer) return;
        FixedAnswer.Tappable(m_Triggers, false);
        // Open is declared new on ME2Wardrobe, so a base-typed reference would not reach it.
        if (m_wardrobe != null) m_wardrobe.Open();
        var root = CopyServices.Shared.Root;
        if (root != null) root.CloseME();
        ZfqItems.MarkStep(2);
        SetOperData("2_1007");
    }
}
