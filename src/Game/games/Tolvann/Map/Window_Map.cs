using Engine;

namespace tolvann;

/// <summary>
/// The place map's window: a name plate per place with the current place's lit (sprite [1], a
/// white name; the others sprite [0], black), laid out again when the language changed since the
/// last opening (a vertical column for Chinese, Japanese and Korean, one line otherwise), and the
/// exchange button, which swaps the current scene for its partner version through the cross-fade.
/// </summary>
public sealed class Window_Map : WindowBase
{
    public const float SpinSeconds = 0.5f;

    /// <summary>The place names are text ids from this on, place k at this + k.</summary>
    public const int NameTextBase = 200;

    /// <summary>A plate's thickness across its name and its margin along it.</summary>
    public const float PlateThickness = 40f, PlateMargin = 50f;

    /// <summary>The languages whose names stand in a column.</summary>
    public static readonly int[] ColumnLanguages = [1, 6, 7];

    /// <summary>One name plate per place, index = place.</summary>
    public List<Image?> m_NamesBg = [];

    /// <summary>The places' names, same order.</summary>
    public List<Text?> m_Names = [];

    /// <summary>[0] the plate of another place, [1] the current place's.</summary>
    public List<Sprite?> m_NameSprites = [];

    /// <summary>The plates' rectangles, taken at <see cref="Init"/>.</summary>
    [NonSerialized] public List<Transform?> m_NamesBgTrans = [];

    /// <summary>The exchange emblem that spins.</summary>
    public Transform? m_TaiChiTrans;

    /// <summary>The language the names were last laid out for.</summary>
    [NonSerialized] public int m_NowLanguage = -1;

    public override void Init(WindowManager manager, WindowName name)
    {
        base.Init(manager, name);
        m_NamesBgTrans = [.. m_NamesBg.Select(plate => plate == null ? null : plate.Transform)];
    }

    public override void Open()
    {
        base.Open();
        if (LanguageNow != m_NowLanguage) RefreshLanguageText();
        var missions = CopyServices.Shared.SceneManager;
        var scene = missions == null ? null : missions.m_MissionNow;
        int here = scene == null ? -1 : (int)scene.m_MissionName / 2;
        for (int k = 0; k < m_NamesBg.Count; k++)
        {
            bool lit = k == here;
            var plate = m_NamesBg[k];
            if (plate != null && m_NameSprites.Count > 1) plate.Sprite = m_NameSprites[lit ? 1 : 0];
            var text = k < m_Names.Count ? m_Names[k] : null;
            if (text != null) text.Color = lit ? Color.White : Color.Black;
        }
    }

    /// <summary>The language the texts are read in: the one chosen in the settings, else the device's.</summary>
    private static int LanguageNow
    {
        get
        {
            var services = CopyServices.Shared;
            var data = services.SaveData;
            if (data != null && data.Language > 0) return data.Language;
            return services.Language == null ? -1 : services.Language.GetNowLanguage();
        }
    }

    /// <summary>Names the places in the current language and fits each plate to its name.</summary>
    public void RefreshLanguageText()
    {
        var services = CopyServices.Shared;
        m_NowLanguage = LanguageNow;
        bool column = ColumnLanguages.Contains(m_NowLanguage);
        for (int k = 0; k < m_Names.Count; k++)
        {
            var text = m_Names[k];
            if (text == null) continue;
            text.Content = services.Text((NameTextBase + k).ToString(System.Globalization.CultureInfo.InvariantCulture));
            (text.HorizontalOverflow, text.VerticalOverflow) = column
                ? (HorizontalWrapMode.Wrap, VerticalWrapMode.Overflow)
                : (HorizontalWrapMode.Overflow, VerticalWrapMode.Truncate);
            var plate = k < m_NamesBgTrans.Count ? m_NamesBgTrans[k] : null;
            if (plate == null) continue;
            if (column) text.Transform.SizeDelta = new Vector2(PlateThickness, text.Transform.SizeDelta.y);
            plate.SizeDelta = column
                ? new Vector2(PlateThickness, text.PreferredHeight + PlateMargin)
                : new Vector2(text.PreferredWidth + PlateMargin, PlateThickness);
        }
    }

    /// <summary>The exchange: in the map room "60" (unsaved); elsewhere input stops, the emblem spins a turn in 0.5 s and the partner version opens (saved), the map window as the view left.</summary>
    [Bindable]
    public void Btn_Exchange()
    {
        var services = CopyServices.Shared;
        services.PlayEffect(SoundName.effect_button);
        var missions = services.SceneManager;
        var scene = missions == null ? null : missions.m_MissionNow;
        if (scene == null) return;
        var now = scene.m_MissionName;
        if (now == MissionName.Mission11)
        {
            var chat = services.OpenWindow<Window_Chat>(WindowName.Window_Chat);
            if (chat != null) chat.StartChat("60", false);
            return;
        }
        services.CoverTakesTouches(true);
        var partner = Partner(now);
        void Go()
        {
            var game = services.Controller;
            if (game != null) game.GoTo(partner, true, GameObject);
        }
        if (m_TaiChiTrans == null) Go();
        else m_TaiChiTrans.LocalRotateTo(new Vector3(0f, 0f, -360f), SpinSeconds, RotateMode.AddLocal).WhenDone(Go);
    }

    /// <summary>A scene's other version: one down from an odd value, one up from an even one.</summary>
    public static MissionName Partner(MissionName scene) => (MissionName)((int)scene % 2 == 1 ? (int)scene - 1 : (int)scene + 1);
}
