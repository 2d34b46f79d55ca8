using Engine;

namespace KWPT;

/// <summary>One of room 8's scales: a weight on its pan tilts it toward its side, or levels it with the weight it favours. It saves nothing.</summary>
public class Pop8_Balance : PopBase
{
    public static readonly string[] Weights = ["Weight0", "Weight1"];

    public Image? m_WeightImage;

    /// <summary>Entries 0 and 1 the weights' bag icons, 2 and 3 their pictures on the pan.</summary>
    public Sprite?[] m_WeightSprites = [];

    /// <summary>The beam, then the two pans.</summary>
    public Transform?[] m_RotateTrans = [];
    public Mission8? m_Mission;
    public int m_Flip = 1;
    [System.NonSerialized] private int m_WeightIndex = -1;

    public int Weight => m_WeightIndex;

    [Bindable]
    public void Btn_SetWeight()
    {
        if (m_WeightIndex < 0)
        {
            int weight = Array.FindIndex(Weights, w => CloseUpSteps.Requires(m_Mission, w));
            if (weight < 0) return;
            CloseUpSteps.Use(m_Mission);
            if (m_WeightImage != null) m_WeightImage.Sprite = m_WeightSprites.ElementAtOrDefault(2 + weight);
            m_WeightIndex = weight;
            bool level = (m_Flip == 1 && weight == 0) || (m_Flip == -1 && weight == 1);
            Tilt(level ? 0f : 5f * m_Flip);
            m_WeightImage.ShowImage();
            return;
        }
        m_WeightImage.HideImage();
        CloseUpSteps.Give(m_Mission, Weights[m_WeightIndex], m_WeightSprites.ElementAtOrDefault(m_WeightIndex));
        m_WeightIndex = -1;
        Tilt(-5f * m_Flip);
    }

    /// <summary>The beam to <paramref name="beam"/> degrees and both pans the other way, in 0.5 s.</summary>
    private void Tilt(float beam)
    {
        for (int i = 0; i < m_RotateTrans.Length; i++)
            if (m_RotateTrans[i] != null) m_RotateTrans[i]!.LocalRotateTo(new Vector3(0f, 0f, i == 0 ? beam : -beam), 0.5f);
    }
}
