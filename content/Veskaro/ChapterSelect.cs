using System.Globalization;
using Engine;

namespace GameContent;

/// <summary>
/// The Veskaro chapter list, a hidden child of the title drawn over it: the chosen chapter's
/// number line, name and description at the top, the ten entries in two rows of five (each a
/// background that takes the tap, a selection frame, a padlock and its number picture, hidden
/// until the entry is open), and Start and Close below. The title's "Btn_Chapters" opens it.
/// </summary>
public static class ChapterSelect
{
    public const string WindowName = "Window_ChooseChapter";

    /// <summary>Placeholder chapter names and descriptions, by chapter.</summary>
    public static readonly (string Name, string Text)[] Chapters =
    [
        ("The Police Station", "A night shift, a locked office and a pistol without its clip."),
        ("The Fairground", "Behind the circus gate the rides still turn, with nobody on them."),
        ("The Promenade", "Two ways out of the fairground, and someone watching both."),
        ("The Wood", "A blocked street, a run through the dark and a house at its end."),
        ("The Offices", "Floor by floor through a tower that should be empty."),
        ("The Left and Right Rooms", "Six rooms, two sides, and a voice that knows the answers."),
        ("The Apartments", "Corridor after corridor; the second role takes the lead."),
        ("The Mansion", "A party nobody left, from the pool to the gambling room."),
        ("The Mansion at Night", "The same rooms after dark, and a rest room that is locked."),
        ("The Master's Rooms", "The last doors, the bomb's countdown and the way out."),
    ];

    /// <summary>Text ids of a chapter's name and description (from 1).</summary>
    public static string NameId(int chapter) => "VkChapterName" + Number(chapter);

    public static string TextId(int chapter) => "VkChapterText" + Number(chapter);

    /// <summary>The language rows the list reads: "Chapter [num]" and every chapter's name and description.</summary>
    public static IEnumerable<KeyValuePair<string, string>> Texts =>
        Chapters.SelectMany((c, i) => new[] { KeyValuePair.Create(NameId(i + 1), c.Name), KeyValuePair.Create(TextId(i + 1), c.Text) })
            .Append(KeyValuePair.Create(Veskaro.Window_ChooseChapter.ChapterNumberText, "Chapter [num]"));

    /// <summary>Adds the hidden list under the title and returns its window, for the title's button.</summary>
    public static Veskaro.Window_ChooseChapter Add(PackageSource package, Node title)
    {
        var window = Node.Spot(WindowName, 0, 0, 1136, 640).Sprite(package.Sprite("Window_ChooseChapter_Bg", Art.Background("", 1136, 640))).Hidden();
        var logic = window.Object.AddComponent<Veskaro.Window_ChooseChapter>();
        var numberLine = Node.Spot("ChapterText", 0, 262, 600, 50).Label("", 36);
        var name = Node.Spot("ChapterName", 0, 212, 900, 44).Label("", 30);
        var content = Node.Spot("ChapterContent", 0, 160, 1000, 50).Label("", 22);
        window.Add(numberLine, name, content);

        var background = package.Sprite("Vk_ChapterItem", Art.Spot("", 170, 120));
        var frame = package.Sprite("Vk_ChapterChoose", Art.Plain(Color.White, 190, 140, PlaceholderShape.Frame));
        var padlock = package.Sprite("Vk_ChapterLock", Art.Spot("Locked", 64, 64));
        var items = new List<Veskaro.Window_ChooseChapterItem>();
        for (int i = 0; i < Chapters.Length; i++)
        {
            string number = Number(i + 1);
            var item = Node.Spot("Item" + number, -400 + 200 * (i % 5), i < 5 ? 40 : -110, 170, 120).Sprite(background)
                .OnClick(Calls.To(logic, nameof(Veskaro.Window_ChooseChapter.OnClickButton), i));
            var choose = Node.Make("Choose").Stretch(-10).Sprite(frame, raycastTarget: false);
            var locked = Node.Spot("Lock", 0, 0, 64, 64).Sprite(padlock, raycastTarget: false);
            var shown = Node.Spot("Number", 0, 0, 90, 90).Sprite(package.Sprite("Vk_ChapterNumber" + number, Art.Spot(number, 90, 90)), raycastTarget: false).Hidden();
            item.Add(choose, locked, shown);
            var entry = item.Object.AddComponent<Veskaro.Window_ChooseChapterItem>();
            entry.m_id = i;
            entry.m_bgImage = item.Get<Image>();
            entry.m_chooseImage = choose.Get<Image>();
            entry.m_unlockImage = locked.Get<Image>();
            entry.m_numberImage = shown.Get<Image>();
            items.Add(entry);
            window.Add(item);
        }

        var button = package.Sprite("Window_ChooseChapter_Btn", Art.Button("", 220, 72));
        window.Add(
            Node.Spot("Btn_Start", -130, -250, 220, 72).Sprite(button).OnClick(logic, nameof(Veskaro.Window_ChooseChapter.StarGame))
                .Add(Node.Make("Label").Stretch().Label("Start", 32)),
            Node.Spot("Btn_Close", 130, -250, 220, 72).Sprite(button).OnClick(logic, WindowPackages.CloseHandler)
                .Add(Node.Make("Label").Stretch().Label("Close", 32)));

        logic.m_chapterText = numberLine.Get<Text>();
        logic.m_chapterNameText = name.Get<Text>();
        logic.m_chapterContentText = content.Get<Text>();
        logic.m_chapterName = [.. Enumerable.Range(1, Chapters.Length).Select(NameId)];
        logic.m_chapterContent = [.. Enumerable.Range(1, Chapters.Length).Select(TextId)];
        logic.m_choaperItem = [.. items];
        title.Add(window);
        return logic;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
