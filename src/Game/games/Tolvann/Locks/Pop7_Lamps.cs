using Engine;

namespace tolvann;

/// <summary>
/// The rainy courtyard's six lamps: each lamp button opens this one close-up on its lamp, whose
/// wick takes the fire starter. Lit in the order "234510" the lamps raise a brick; a lamp that
/// leaves the order puts every lamp out once its flame has faded in. The lamps lit live in memory
/// only until solved.
/// </summary>
public sealed class Pop7_Lamps : LockBase
{
    public const string Key = "234510", FireStarter = "M6FireSuriko", NoFire = "2016";
    public const int SolvedStep = 28, Lamps = 6;
    public const float FadeSeconds = 1f;

    public Image? m_BrickDownImage;
    public Image? m_BrickUpImage;
    public Image? m_FireTrigger;
    public Image? m_FireImage;
    public Image? m_FireLightImage;
    public Mission7? m_Mission;
    [NonSerialized] public bool[] m_FireOn = new bool[Lamps];
    [NonSerialized] public string m_MyKey = "";
    [NonSerialized] public int m_LampIndex;
    [NonSerialized] public Window_Bag? m_Bag;

    public override void Init(List<string> args)
    {
        m_Bag = CopyServices.Shared.Existing<Window_Bag>(WindowName.Window_Bag);
        base.Init(args);
    }

    /// <summary>A lamp button of the scene: the close-up opens on that lamp, its flame shown when lit.</summary>
    [Bindable]
    public void Btn_Open(int lamp)
    {
        if (lamp < 0 || lamp >= Lamps) return;
        Btn_Open();
        m_LampIndex = lamp;
        bool lit = m_FireOn[lamp];
        if (lit)
        {
            m_FireImage.Visiable();
            m_FireLightImage.Visiable();
        }
        else
        {
            m_FireImage.InVisiable();
            m_FireLightImage.InVisiable();
        }
        if (m_FireTrigger != null) m_FireTrigger.RaycastTarget = !lit;
    }

    /// <summary>The wick's tap: with the fire starter the lamp is lit; a lamp out of order puts them all out again.</summary>
    [Bindable]
    public void Btn_LightFire()
    {
        var services = CopyServices.Shared;
        var bag = JigsawPieces.Bag(m_Bag);
        if (bag == null || !bag.IsSelect(FireStarter))
        {
            var hud = services.Existing<Window_Common>(WindowName.Window_Common);
            if (hud != null) hud.ShowFloatingText(NoFire);
            return;
        }
        int lamp = m_LampIndex;
        m_MyKey += lamp.ToString(System.Globalization.CultureInfo.InvariantCulture);
        services.PlayEffect(SoundName.effect_fire);
        SceneFire(lamp).Show(FadeSeconds);
        m_FireLightImage.Show(FadeSeconds);
        var flame = m_FireImage.Show(FadeSeconds);
        if (m_FireTrigger != null) m_FireTrigger.RaycastTarget = false;
        m_FireOn[lamp] = true;
        if (m_MyKey == Key)
        {
            LockOpen();
            return;
        }
        if (Key.StartsWith(m_MyKey, StringComparison.Ordinal)) return;
        m_MyKey = "";
        void Out()
        {
            m_FireImage.Hide(FadeSeconds);
            m_FireLightImage.Hide(FadeSeconds);
            if (m_FireTrigger != null) m_FireTrigger.RaycastTarget = true;
            for (int k = 0; k < Lamps; k++)
            {
                m_FireOn[k] = false;
                SceneFire(k).Hide(FadeSeconds);
            }
        }
        if (flame != null) flame.WhenDone(Out);
        else Out();
    }

    public override void LockOpen()
    {
        base.LockOpen();
        var services = CopyServices.Shared;
        services.PlayEffect(SoundName.effect_millyan);
        m_BrickDownImage.Hide(FadeSeconds);
        m_BrickUpImage.Show(FadeSeconds);
        if (m_BrickUpImage != null) m_BrickUpImage.RaycastTarget = true;
        var bag = JigsawPieces.Bag(m_Bag);
        if (bag != null) bag.DeleteItem(FireStarter);
        var data = services.SaveData;
        if (data != null) data.StepNow = SolvedStep;
    }

    public override void OpenInit()
    {
        m_BrickDownImage.InVisiable();
        m_BrickUpImage.Visiable(true);
        for (int k = 0; k < Lamps; k++)
        {
            m_FireOn[k] = true;
            SceneFire(k).Visiable(false);
        }
    }

    private Image? SceneFire(int lamp) => m_Mission == null || lamp >= m_Mission.m_FireImages.Count ? null : m_Mission.m_FireImages[lamp];
}
