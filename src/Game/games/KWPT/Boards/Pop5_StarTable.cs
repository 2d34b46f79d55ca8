using Engine;

namespace KWPT;

/// <summary>
/// Room 5's star table: pressing an area shows its row of stars until released; lit stars stay.
/// Exactly the four stars every area shows, lit, slide the table's half off the mirror. Hidden
/// stars are clear but still take taps.
/// </summary>
public class Pop5_StarTable : PopBase
{
    public const string Mirrow = "Mirrow", MirrorTaken = "5003";

    public Image?[] m_TableStars = [];
    public Image?[] m_TableTriggers = [];
    public Image? m_MirrowImage;
    public Sprite? m_MirrowSprite;
    public Transform? m_LeftTableTrans;
    [System.NonSerialized] private readonly int[][] m_clickLightStars = [[3, 7, 11, 14, 0, 4, 8, 10], [3, 7, 11, 14, 1, 2, 8, 13], [3, 7, 11, 14, 0, 2, 6, 9]];
    [System.NonSerialized] private readonly int[] m_key = [3, 7, 11, 14];
    [System.NonSerialized] private readonly bool[] m_myKey = new bool[15];
    public Mission5? m_Mission;

    /// <summary>The stars lit now, in order.</summary>
    public int[] Lit => [.. Enumerable.Range(0, m_myKey.Length).Where(i => m_myKey[i])];

    [Bindable]
    public void Btn_TriggerDown(int area)
    {
        foreach (int star in Row(area)) UiFade.Set(Star(star), 1f);
    }

    [Bindable]
    public void Btn_TriggerUp(int area)
    {
        foreach (int star in Row(area))
            if (!m_myKey[star]) UiFade.Set(Star(star), 0f);
    }

    [Bindable]
    public void Btn_StarClick(int star)
    {
        if (star < 0 || star >= m_myKey.Length) return;
        m_myKey[star] = !m_myKey[star];
        UiFade.Set(Star(star), m_myKey[star] ? 1f : 0f);
        if (!Lit.SequenceEqual(m_key)) return;
        foreach (var area in m_TableTriggers) area.Clickable(false);
        foreach (var each in m_TableStars) each.Clickable(false);
        if (m_LeftTableTrans != null) m_LeftTableTrans.AnchorMoveXTo(-300f, 1f);
        m_MirrowImage.Clickable(true);
        if (m_Mission != null) m_Mission.m_TableOpenImage.ShowImage();
    }

    [Bindable]
    public void Btn_GetMirrow()
    {
        m_MirrowImage.HideImage(false);
        CloseUpSteps.Give(m_Mission, Mirrow, m_MirrowSprite);
        GameDataManager.SaveOperationData(MirrorTaken);
    }

    private int[] Row(int area) => area >= 0 && area < m_clickLightStars.Length ? m_clickLightStars[area] : [];

    private Image? Star(int star) => m_TableStars.ElementAtOrDefault(star);
}

/// <summary>An area that answers its press and its release: the template binds <see cref="m_Press"/> and <see cref="m_Release"/>.</summary>
public sealed class PressArea : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public EventHook m_Press = new();
    public EventHook m_Release = new();

    public void OnPointerDown(PointerEventData eventData) => m_Press.Invoke();

    public void OnPointerUp(PointerEventData eventData) => m_Release.Invoke();
}
