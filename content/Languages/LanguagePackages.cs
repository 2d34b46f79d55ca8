using System.Globalization;
using Engine;

namespace GameContent;

/// <summary>
/// The language tables of the sub-games whose language managers are built, in each copy's own
/// format: named columns for Ostrevik and Veskaro, plain rows for Brasko and Quellin. They hold
/// every <c>TextID</c> of the copy, the ids the framework windows ask for and a short dialogue;
/// every column reads "[id] " and the English text.
/// </summary>
public static class LanguagePackages
{
    /// <summary>English texts by id; an id without one here reads "Text" and the id.</summary>
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["109"] = "Skip this puzzle for [consume] gold?",
        ["111"] = "Not enough gold.",
        ["125"] = "Delete your progress and start again?",
        ["202"] = "Yes",
        ["203"] = "Cancel",
        ["206"] = "Get gold",
        ["208"] = "Skip",
        ["213"] = "Reset",
        ["535"] = "Nothing more to do here.",
        ["702"] = "Skip the guide",
        ["703"] = "Skip the dialogue",
        ["9101"] = "Ada",
        ["9102"] = "Lin",
    };

    /// <summary>The placeholder dialogue: line id, speaker number, the text id of the speaker's name, the line.</summary>
    public static readonly (string Id, int Speaker, string NameId, string Text)[] Chats =
    [
        ("9001", 1, "9101", "Is anyone there?"),
        ("9002", 2, "9102", "Quiet. Someone is coming."),
        (GalleryChatLine, 1, "9101", "The lid gives way."),
    ];

    /// <summary>The line of the lock gallery's dialogue in the copies that read these lines as their dialogues.</summary>
    public const string GalleryChatLine = "9003";

    /// <summary>Brasko's own texts: its mission names (3000 + index), its delete-save question and the texts of its pop-up room.</summary>
    public static readonly IReadOnlyDictionary<string, string> BraskoTexts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["125"] = "Delete this mission's save?",
    }.Concat(Enumerable.Range(0, 18).Select(i => KeyValuePair.Create(Number(3000 + i), "Mission " + Number(i + 1))))
        .Concat(PopupRooms.Texts).ToDictionary(StringComparer.Ordinal);

    /// <summary>Ids the framework windows and close-ups of every copy ask for ("535": a close-up with nothing left to do).</summary>
    private static readonly string[] Framework = ["111", "125", "202", "203", "206", "535"];

    /// <summary>Captions of the Veskaro root canvas's skip and reset buttons.</summary>
    private static readonly string[] RootCanvasCaptions = ["208", "213"];

    private static readonly string[] SpeakerNames = [.. Chats.Select(c => c.NameId).Distinct()];

    public static void Build(ContentSet set)
    {
        Named(set.Package("ostrevikgamedata"), [.. Ids<Ostrevik.TextID>(), .. LockGallery.Texts.Keys], "ChatTexts", "chatTexts", Chats);
        Named(set.Package(VeskaroTables.GameDataPackage), [.. Ids<Veskaro.TextID>(), .. RootCanvasCaptions, .. VeskaroTables.HintTextIds, .. LockGallery.Texts.Keys],
            "chatsText", "chatsText", [.. Chats, .. VeskaroTables.ChatLines]);
        Rows(set.Package("wd_gamedata"), [.. Framework, .. BraskoTexts.Keys, .. LockGallery.Texts.Keys], BraskoTexts);
        Rows(set.Package("px_gamedata"), [.. Framework, "109", "208", .. LockGallery.Texts.Keys]);
    }

    private static IEnumerable<string> Ids<TTextId>() where TTextId : struct, Enum =>
        Enum.GetValues<TTextId>().Select(v => Convert.ToInt32(v, CultureInfo.InvariantCulture).ToString(CultureInfo.InvariantCulture)).Concat(Framework);

    private static IEnumerable<(string Id, string Text)> Lines(IEnumerable<string> ids, IReadOnlyDictionary<string, string>? own = null) =>
        ids.Distinct().Order(StringComparer.Ordinal).Select(id => (id, own?.GetValueOrDefault(id) ?? Texts.GetValueOrDefault(id) ?? LockGallery.Texts.GetValueOrDefault(id, "Text " + id)));

    private static IEnumerable<(string Id, string Text)> ChatLines => LinesOf(Chats);

    private static IEnumerable<(string Id, string Text)> LinesOf(IEnumerable<(string Id, int Speaker, string NameId, string Text)> chats) => chats.Select(c => (c.Id, c.Text));

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Named(PackageSource package, IEnumerable<string> ids, string chatResource, string chatRoot,
        IReadOnlyList<(string Id, int Speaker, string NameId, string Text)> chats)
    {
        package.Text("LanguageText", LanguageRows.Named(Lines(ids.Concat(SpeakerNames))));
        package.Text(chatResource, LanguageRows.Named(LinesOf(chats), chatRoot, id =>
        {
            var chat = chats.First(c => c.Id == id);
            return new Dictionary<string, object?>
            {
                ["RoleID"] = Number(chat.Speaker),
                ["RolePlace"] = chat.Speaker % 2,
                ["RoleNameID"] = chat.NameId,
                ["Des"] = "",
                ["Shake"] = 0,
            };
        }));
    }

    private static void Rows(PackageSource package, IEnumerable<string> ids, IReadOnlyDictionary<string, string>? own = null)
    {
        package.Text("LanguageText", LanguageRows.Plain(Lines(ids.Concat(SpeakerNames), own)));
        package.Text("ChatTexts", LanguageRows.Plain(ChatLines, id => [Number(Chats.First(c => c.Id == id).Speaker)]));
    }
}
