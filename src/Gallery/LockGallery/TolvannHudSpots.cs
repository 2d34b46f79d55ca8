using Engine;

/// <summary>
/// The spots of the gallery room "tolvann.Hud", each showing one of the Tolvann HUD's story tools:
/// the black cover with a typed title (cleared 1.5 s after the typing), with a title picture
/// (cleared after 2 s), a floating message, a tap-here guide over the room's lamp (whose tap lights
/// it) and, as the tutorial gives it, a drag guide over the hint pager's picture.
/// </summary>
public sealed class TolvannHudSpots : Behaviour
{
    /// <summary>Seconds the typed title and the title picture stay once shown.</summary>
    public const float TypedStays = 1.5f, PictureStays = 2f;

    /// <summary>The hole of a drag guide over a scroll list.</summary>
    public const float DragRadius = 250f;

    public string m_TitleTextId = "";
    public int m_TitlePicture;
    public string m_FloatingTextId = "";
    public string m_LitTextId = "";

    /// <summary>The lamp the guide aims at, as a point from the screen's centre, and the hole's radius.</summary>
    public Vector2 m_LampPos;
    public float m_Radius = 70f;

    /// <summary>The lasting flags the two guides save.</summary>
    public string m_GuideFlag = "", m_DragGuideFlag = "";

    /// <summary>Taps the lamp took.</summary>
    [NonSerialized] public int m_LampTaps;

    private static tolvann.Window_Common? Hud => tolvann.CopyServices.Shared.Existing<tolvann.Window_Common>(tolvann.WindowName.Window_Common);

    private static tolvann.Guide? Guide
    {
        get
        {
            var root = tolvann.CopyServices.Shared.Root;
            return root == null ? null : root.m_Guide;
        }
    }

    [Bindable]
    public void Btn_TypedTitle()
    {
        var hud = Hud;
        if (hud != null) hud.ShowBlackScreen(m_TitleTextId, () => After(TypedStays, ClearTyped));
    }

    [Bindable]
    public void Btn_TitlePicture()
    {
        var hud = Hud;
        if (hud == null) return;
        hud.ShowBlackScreen(m_TitlePicture);
        After(PictureStays, () => hud.HideBlackScreen(false));
    }

    [Bindable]
    public void Btn_Floating()
    {
        var hud = Hud;
        if (hud != null) hud.ShowFloatingText(m_FloatingTextId);
    }

    [Bindable]
    public void Btn_Guide()
    {
        var guide = Guide;
        if (guide != null) guide.InitClick(m_LampPos, m_Radius, m_GuideFlag, null, 0);
    }

    [Bindable]
    public void Btn_Lamp()
    {
        m_LampTaps++;
        var hud = Hud;
        if (hud != null) hud.ShowFloatingText(m_LitTextId);
    }

    /// <summary>Gold the tutorial gives before it opens the pager.</summary>
    public const int TutorialGold = 3;

    /// <summary>As the tutorial does it: 3 gold, the hint pager, then a drag guide over its picture.</summary>
    [Bindable]
    public void Btn_DragGuide()
    {
        tolvann.GameDataManager.Gold += TutorialGold;
        tolvann.CopyServices.Shared.OpenWindow<tolvann.Window_Tips>(tolvann.WindowName.Window_Tips);
        var guide = Guide;
        if (guide != null) guide.InitClick(Vector2.Zero, DragRadius, m_DragGuideFlag, null, tolvann.Guide.DragGuideType);
    }

    private static void ClearTyped()
    {
        var hud = Hud;
        if (hud == null) return;
        if (hud.m_TitleText != null) hud.m_TitleText.Enabled = false;
        hud.HideBlackScreen(false);
    }

    private void After(float seconds, Action action)
    {
        var routines = tolvann.CoroutineManager.Instance;
        if (routines != null) routines.DelayStart(seconds, action);
    }
}
