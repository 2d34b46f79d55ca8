using Engine;

namespace Mirelund;

/// <summary>
/// The case's calendar: the days of the month with today, the chapter's key day (three days a
/// chapter) and the deadline of the current case marked; a tap on a day says what it is.
/// </summary>
public class Window_Calendar : WindowBase
{
    public const string DeadlineChat = "Dz_003", TodayTip = "C_011", DayText = "C_012", YearText = "C_001";
    public const string LastDayLog = "最后天", TodayLog = "当天";

    /// <summary>One image per day of the month in day order, each with a child text "Text"; those with a button take taps.</summary>
    public Image[] m_DateImage = [];

    /// <summary>0: an ordinary day; 1: today.</summary>
    public Color[] m_Color = [Color.White, Color.White];

    /// <summary>0: a weekday; 1: the first two columns of a week; 2: today.</summary>
    public Color[] m_NumberColor = [Color.Black, Color.Black, Color.Black];

    public Text? m_YearText;
    public Transform? m_EndImage;

    public override void Init(WindowName Name)
    {
        base.Init(Name);
        for (int i = 0; i < m_DateImage.Length; i++)
        {
            var button = m_DateImage[i].GameObject.GetComponent<Button>();
            int day = i;
            if (button != null) button.OnClick.AddListener(() => Btn_TouchTriggerClick(day));
        }
    }

    /// <summary>Opened by its template's button: set up once, the days refreshed and the year shown.</summary>
    [Bindable]
    public void Btn_Open()
    {
        // Part of a panel, not a registered window: it has no name of its own.
        if (!m_Init) Init(default);
        Open();
    }

    public override void Open()
    {
        UpdateDate();
        base.Open();
        if (m_YearText != null) m_YearText.Content = Year(LanguageManager.Instance.GetLanguageText(YearText));
    }

    private static string Year(string text) => text.Replace("[num]", DateTime.Now.Year.ToString("000", System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal);

    private static Config_RoleData.RoleInfo? Deadline() => GameDataManager.ConfigRoleData?.GetRoleByChapter(GameDataManager.LastMaxMission);

    /// <summary>Today coloured, the chapter's key day bold with its outline, the deadline marked.</summary>
    public void UpdateDate()
    {
        int today = GameDataManager.GetCurrentDay();
        EngineLog.Info("GameDataManager.LastMission" + StoredText.Of(GameDataManager.LastMission) + "GameDataManager.GetCurrentDay()" + StoredText.Of(today));
        if (Deadline() is { } role && m_EndImage != null && role.EndDay >= 1 && role.EndDay <= m_DateImage.Length)
            m_EndImage.AnchoredPosition = m_DateImage[role.EndDay - 1].Transform.AnchoredPosition;
        for (int i = 0; i < m_DateImage.Length; i++)
        {
            var image = m_DateImage[i];
            var child = image.Transform.Find("Text");
            var label = child == null ? null : child.GameObject.GetComponent<Text>();
            bool key = i + 1 == 3 * GameDataManager.LastMission;
            if (label != null)
            {
                label.Content = StoredText.Of(i + 1);
                label.Color = m_NumberColor[i % 7 <= 1 ? 1 : 0];
                label.FontStyle = key ? FontStyle.BoldAndItalic : FontStyle.Italic;
                var outline = label.GameObject.GetComponent<Outline>();
                if (outline != null) outline.Enabled = key;
                if (i == today) label.Color = m_NumberColor[2];
            }
            image.Color = m_Color[i == today ? 1 : 0];
        }
    }

    /// <summary>The deadline on its day starts its dialogue; today shows its tip; any other day says its date.</summary>
    public void Btn_TouchTriggerClick(int index)
    {
        if (Deadline() is not { } role) return;
        int today = GameDataManager.GetCurrentDay();
        if (role.EndDay == today + 1 && index + 1 == role.EndDay)
        {
            EngineLog.Info(LastDayLog);
            Window_Chat.StartChat(DeadlineChat, null, false, false, false);
        }
        else if (index == today)
        {
            EngineLog.Info(TodayLog);
            ShowTop(TodayTip);
        }
        else
        {
            var canvas = UIRoot.Instance;
            if (canvas != null)
                canvas.ShowTopText(Year(LanguageManager.Instance.GetLanguageText(DayText)).Replace("[name]", StoredText.Of(index + 1), StringComparison.Ordinal));
        }
    }
}
