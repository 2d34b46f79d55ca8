using Engine;

namespace tolvann;

/// <summary>
/// The rainy bedroom's drawer chest: each drawer tapped flashes open for 0.1 s and joins the
/// sequence; at the fifth tap "50127" opens the chest for good (drawers 3 and 4 stay open and what
/// the drawers hold can be taken), anything else flashes every drawer, floats "2066" and starts
/// the sequence again. The taps live in memory only.
/// </summary>
public sealed class Pop6_Table : PopBase
{
    public const string Key = "50127", Opened = "OpenM6Table", Clue = "M1YuZong", Wrong = "2066";
    public const int SolvedStep = 107;
    public const float FlashSeconds = 0.1f;

    /// <summary>The drawers that stay open once solved.</summary>
    public static readonly int[] StayOpen = [3, 4];

    public Image?[] m_TableImages = [];
    public Image?[] m_TableTriggers = [];
    public Image?[] m_ItemImages = [];
    [NonSerialized] public string m_MyKey = "";

    public override void Init(List<string> paramters)
    {
        if (CopyServices.Shared.IsFlag(Opened)) SolvedLook();
    }

    /// <summary>Drawer <paramref name="drawer"/> tapped.</summary>
    [Bindable]
    public void Btn_TableClick(int drawer)
    {
        if (drawer < 0 || drawer >= m_TableImages.Length) return;
        var services = CopyServices.Shared;
        services.PlayEffect(SoundName.effect_opendraw);
        Touches(false);
        m_MyKey += drawer.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (m_MyKey.Length < Key.Length)
        {
            m_TableImages[drawer].Visiable();
            After(FlashSeconds, () =>
            {
                m_TableImages[drawer].InVisiable();
                Touches(true);
            });
            return;
        }
        if (m_MyKey != Key)
        {
            foreach (var image in m_TableImages) image.Visiable();
            var hud = services.Existing<Window_Common>(WindowName.Window_Common);
            if (hud != null) hud.ShowFloatingText(Wrong);
            After(FlashSeconds, () =>
            {
                Touches(true);
                foreach (var image in m_TableImages) image.InVisiable();
                m_MyKey = "";
            });
            return;
        }
        var data = services.SaveData;
        if (data != null) data.StepNow = SolvedStep;
        m_TableImages[drawer].Visiable();
        After(FlashSeconds, () =>
        {
            m_TableImages[drawer].InVisiable();
            After(FlashSeconds, () =>
            {
                services.SaveFlag(Opened);
                var bag = services.Existing<Window_Bag>(WindowName.Window_Bag);
                if (bag != null) bag.DeleteItem(Clue);
                services.PlayEffect(SoundName.effect_opendraw);
                SolvedLook();
            });
        });
    }

    /// <summary>The triggers untouchable, drawers 3 and 4 open, every item shown and touchable.</summary>
    private void SolvedLook()
    {
        Touches(false);
        foreach (int k in StayOpen)
            if (k < m_TableImages.Length) m_TableImages[k].Visiable();
        foreach (var item in m_ItemImages) item.Visiable(true);
    }

    private void Touches(bool on)
    {
        foreach (var trigger in m_TableTriggers)
            if (trigger != null) trigger.RaycastTarget = on;
    }

    /// <summary>The runner, not the close-up, owns the delay: it still runs if the close-up closes meanwhile.</summary>
    private static void After(float seconds, Action action)
    {
        var routines = CoroutineManager.Instance;
        if (routines != null) routines.DelayStart(seconds, action);
        else action();
    }
}
