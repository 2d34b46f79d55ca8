using Engine;

namespace Game02;

/// <summary>
/// Mission 12's painting lit by six lamps: a lamp lights when tapped (a lit one ignores taps);
/// with all six lit, the order 0 to 5 slides the painting aside, any other puts them all out.
/// </summary>
public class PaintingPop : LockClickBase
{
    public const int Lamps = 6;
    public const float SlideSeconds = 0.8f, OpenX = 182.3f;
    public const string OpenText = "21203";

    public Image? m_MyPainting;
    public SceneObject? m_PaintingBg;
    public Image?[] m_Lighting = new Image?[Lamps];
    [NonSerialized] public bool[] m_LightOpen = new bool[Lamps];

    /// <summary>The next lamp the order expects.</summary>
    [NonSerialized] public int IClickRightBut;
    [NonSerialized] public int NumberOfLight;

    public override void Init(List<string> itemName)
    {
        if (GameDataManager.GetOpreationData(m_OpreationName))
        {
            if (m_MyPainting != null) m_MyPainting.Transform.LocalPosition = new Vector3(OpenX, 0, 0);
            if (m_PaintingBg != null) m_PaintingBg.SetActive(false);
        }
        base.Init(itemName);
    }

    [Bindable]
    public override void Btn_Open()
    {
        ShowTip(OpenText);
        base.Btn_Open();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        BraskoSounds.Effect(SoundName.button);
        if (index < 0 || index >= Lamps || m_LightOpen[index]) return;
        m_LightOpen[index] = true;
        UiFade.To(m_Lighting[index], 1f);
        if (index == IClickRightBut) IClickRightBut++;
        NumberOfLight = m_LightOpen.Count(lit => lit);
        if (NumberOfLight < Lamps) return;
        if (IClickRightBut == Lamps)
        {
            LockOpen();
            return;
        }
        for (int lamp = 0; lamp < Lamps; lamp++)
        {
            m_LightOpen[lamp] = false;
            UiFade.To(m_Lighting[lamp], 0f);
        }
        IClickRightBut = 0;
    }

    /// <summary>The base's solve, the background off, the painting slides aside.</summary>
    [Bindable]
    public override void LockOpen()
    {
        if (!m_Lock.MayOpen()) return;
        base.LockOpen();
        if (m_PaintingBg != null) m_PaintingBg.SetActive(false);
        if (m_MyPainting != null) m_MyPainting.Transform.LocalMoveXTo(OpenX, SlideSeconds);
    }

    public override void LockOpenInit()
    {
        foreach (var lamp in m_Lighting)
            if (lamp != null) lamp.GameObject.SetActive(false);
        base.LockOpenInit();
    }
}
