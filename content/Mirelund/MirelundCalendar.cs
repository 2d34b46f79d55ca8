/*
 * Builds the calendar and map interface in code and holds the texts and dialogue that go with it.
 * Build registers window templates in a package under their window names, while On creates nodes
 * for one scene and hands them back to its caller to place. Both make the node tree first and then
 * assign its images, texts and transforms to the window component's fields, so a node that is
 * renamed or left out must be changed in both places. Texts and Talks are plain tables keyed by
 * constants.
 */
using Engine;
using Mirelund;

namespace GameContent;

/// <summary>
/// The case's time and places: the map "Window_Map" with its "Btn_Map" button template and the
/// day-turn window "Window_CalendarAnim" in "dv_prefabs"; the calendar of the month on chapter 1's
/// ward behind its button; the narration paragraph "C1_001" of chapter 1, told by the narrator
/// and the client, and its texts.
/// </summary>
public static class MirelundCalendar
{
    public const string Narration = "C1_001";
    public const int Days = 31;
    /// <summary>
    /// The pitch of the day grid, from which the page size and the offsets in On are worked out.
    /// The sprites there repeat 62 and 44 as literals, so a new pitch has to be entered in both.
    /// </summary>
    public const float DayWidth = 62, DayHeight = 44;

    public static IReadOnlyDictionary<string, string> Texts { get; } = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [Window_Calendar.YearText] = "Year [num]",
        [Window_Calendar.TodayTip] = "That is today.",
        [Window_Calendar.DayText] = "Day [name] of the case, year [num]",
    };

    /// <summary>
    /// Stamps section 1 on a copy of each talk at every enumeration, so the entries below can leave
    /// the section out and stay unchanged.
    /// </summary>
    public static IEnumerable<MirelundTables.Talk> Talks => ChapterTalks.Select(t => t with { Section = 1 });

    private static readonly MirelundTables.Talk[] ChapterTalks =
    [
        new(Window_Calendar.DeadlineChat, [new("Dz_003_1", "Role01", "Today is the last day Mr. Lin gave me. The case must be closed now.")]),
        new(Narration, [
            new("C1_001_1", "Role03", "Three days after the fire, a letter reached the detective's office."),
            new("C1_001_2", "Role05", "My brother never came home. Please, find him."),
            new("C1_001_3", "Role03", "The detective woke in a hospital ward, with no memory of the night."),
        ]),
    ];

    public static void Build(PackageSource package)
    {
        var buttons = new PicturedButtons(package, "Map_", package.Sprite("Map_Button", Art.Button("", 240, 64)));
        var root = Node.Make(nameof(WindowName.Window_Map)).Stretch().With(out Window_Map map);
        var mask = Node.Spot("Mask", 0, 0, 1136, 640).Sprite(package.Sprite("Map_Mask", Art.Plain(new Color(0f, 0f, 0f, 0.6f), 64, 64)));
        // Left empty here and handed to the map as m_Scenes. With 60-high buttons 12 apart, five
        // take 348 of the 400 height and six would need 420.
        var scenes = Node.Spot("Scenes", 0, 10, 300, 400).With<VerticalLayoutGroup>(g => (g.Spacing, g.ChildAlignment) = (12, TextAnchor.UpperCenter));
        var close = Node.Spot("Btn_Close", 0, -250, 200, 60).Sprite(buttons.For("Btn_Close", 200, 60)).OnClick(map, nameof(WindowBase.Btn_CloseWindow))
            .Add(buttons.Label("Btn_Close", "Close", 24, 200, 60));
        root.Add(mask, Node.Spot("Title", 0, 250, 400, 50).Label("Map", 34), scenes, close);
        (map.m_MaskTrans, map.m_Scenes) = (mask.Transform, scenes.Transform);
        package.Template(nameof(WindowName.Window_Map), root);
        package.Template(Window_Map.ButtonTemplate, Node.Spot(Window_Map.ButtonTemplate, 0, 0, 240, 60).Sprite(buttons.For("Scene", 240, 60)).With<Button>()
            .Add(Node.Make("Text").Stretch().Label("", 22)));

        var turn = Node.Make(nameof(WindowName.Window_CalendarAnim)).Stretch().With(out Window_CalendarAnim days);
        var page = package.Sprite("CalendarAnim_Page", Art.Panel("", 150, 150));
        // The pages are 150 wide with centres 180 apart, leaving a gap of 30. The child must keep
        // the name "Text", since the Find calls below look it up.
        var current = Node.Spot("Current", -90, 0, 150, 150).Sprite(page).Add(Node.Make("Text").Stretch().Label("", 60));
        var next = Node.Spot("Next", 90, 0, 150, 150).Sprite(page).Add(Node.Make("Text").Stretch().Label("", 60));
        turn.Add(current, next);
        (days.m_CurrText, days.m_NextText) = (current.Find("Text").Get<Text>(), next.Find("Text").Get<Text>());
        package.Template(nameof(WindowName.Window_CalendarAnim), turn);
    }

    /// <summary>The square's calendar button and the month behind it, hidden until opened.</summary>
    public static Node[] On(PackageSource textures, PicturedButtons buttons)
    {
        // Seven columns of 62 plus 40 give 474, and five rows of 44 plus 150 give 370, the size
        // the page picture is drawn at.
        var month = Node.Spot("Calendar", -120, -10, 7 * DayWidth + 40, 5 * DayHeight + 150)
            .Sprite(textures.Sprite("MirCalendar_Page", Art.Plain(new Color(0.95f, 0.93f, 0.87f), 474, 370, PlaceholderShape.RoundedRectangle))).With(out Window_Calendar calendar).Hidden();
        var year = Node.Spot("Year", 0, 5 * DayHeight / 2 + 40, 300, 40).Label("", 26);
        year.Get<Text>().Color = new Color(0.25f, 0.2f, 0.15f);
        var dayLook = textures.Sprite("MirCalendar_Day", Art.Plain(Color.White, 62, 44, PlaceholderShape.RoundedRectangle));
        // Ignores raycasts so that it does not block the day button beneath it.
        var deadline = Node.Spot("Deadline", 0, 0, DayWidth, DayHeight).Sprite(textures.Sprite("MirCalendar_Deadline", Art.Plain(new Color(0.85f, 0.15f, 0.15f), 62, 44, PlaceholderShape.Frame)), raycastTarget: false);
        var dates = new List<Node>();
        for (int i = 0; i < Days; i++)
        {
            // Columns run from -3 to 3 about the centre and rows go downwards from 2. Day 31 has i
            // = 30, so column 2 and row 4 give x = -62, y = -98. A sixth row would run into the
            // close button.
            float x = (i % 7 - 3) * DayWidth, y = (2 - i / 7) * DayHeight - 10;
            var label = Node.Make("Text").Stretch().Label("", 22).With<Outline>(o => (o.EffectColor, o.Enabled) = (new Color(0.9f, 0.6f, 0.1f), false));
            dates.Add(Node.Spot("Day" + StoredText.Of(i + 1), x, y, DayWidth - 4, DayHeight - 4).Sprite(dayLook).With<Button>().Add(label));
        }
        var close = Node.Spot("Btn_Close", 0, -5 * DayHeight / 2 - 50, 160, 50).Sprite(buttons.For("Calendar_Close", 160, 50)).OnClick(calendar, nameof(WindowBase.Btn_CloseWindow))
            .Add(buttons.Label("Calendar_Close", "Close", 22, 160, 50));
        // The deadline frame comes after the dates so that it is drawn over them.
        month.Add([year, .. dates, deadline, close]);
        (calendar.m_DateImage, calendar.m_YearText, calendar.m_EndImage) = ([.. dates.Select(d => d.Get<Image>())], year.Get<Text>(), deadline.Transform);
        (calendar.m_Color, calendar.m_NumberColor) = ([new Color(0.88f, 0.85f, 0.78f), new Color(0.98f, 0.8f, 0.35f)],
            [new Color(0.2f, 0.2f, 0.25f), new Color(0.7f, 0.2f, 0.2f), new Color(0.1f, 0.1f, 0.1f)]);
        // Its click is bound to the calendar component, so the month has to be built first.
        var open = Node.Spot("Btn_Calendar", -380, -220, 200, 70).Sprite(buttons.For("Calendar", 200, 70)).OnClick(calendar, nameof(Window_Calendar.Btn_Open))
            .Add(buttons.Label("Calendar", "Calendar", 22, 200, 70));
        return [open, month];
    }
}
