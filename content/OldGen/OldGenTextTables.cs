using Engine;
namespace GameContent;

/// <summary>
/// An oldest copy's text tables in its game-data package: "LanguageText" (the plain texts, the
/// speakers' names among them), "ChatIDs" (each paragraph's line ids "<c>P</c>_N" in order) and
/// "ChatsText" (every line with its speaker's role id and the default face), every language
/// column the English words.
/// </summary>
public static class OldGenTextTables
{
    public const string TextTable = "LanguageText", LineTable = "ChatsText";

    /// <summary>The id of line <paramref name="index"/> (from 1) of a paragraph.</summary>
    public static string LineId(string paragraph, int index) => paragraph + "_" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static void Build(PackageSource data, IEnumerable<(string Id, string Text)> texts, IReadOnlyList<OldGenTalk> talks)
    {
        data.Text(TextTable, LanguageRows.Named(texts));
        var chatIds = talks.Select(t => (object?)new Dictionary<string, object?>
        {
            ["ChatID"] = Enumerable.Range(1, t.Lines.Length).Select(i => (object?)LineId(t.Id, i)).ToList(),
            ["ID"] = t.Id,
        }).ToList();
        data.Text(OldGenTables.ChatIDs, PlainJson.Serialize(new Dictionary<string, object?> { ["chatIDs"] = chatIds }));
        var roles = new Dictionary<string, string>(StringComparer.Ordinal);
        var lines = new List<(string, string)>();
        foreach (var talk in talks)
            for (int i = 0; i < talk.Lines.Length; i++)
            {
                string id = LineId(talk.Id, i + 1);
                roles[id] = talk.Lines[i].Role;
                lines.Add((id, talk.Lines[i].Text));
            }
        data.Text(LineTable, LanguageRows.Named(lines, "chatsText", id => new Dictionary<string, object?>
        {
            ["RoleID"] = roles[id], ["Des"] = "", ["FaceType"] = OldGenTextEntry.DefaultFace, ["Shake"] = "",
        }));
    }

    /// <summary>
    /// A paragraph per room name, then the extra ones, three lines each: the main role arrives,
    /// the room's keeper points to its door, the main role answers.
    /// </summary>
    public static IReadOnlyList<OldGenTalk> Talks(IReadOnlyList<string> ids, IReadOnlyList<string> rooms, string main, string[] keepers)
    {
        var talks = new List<OldGenTalk>();
        for (int i = 0; i < ids.Count; i++)
        {
            string room = rooms[i % rooms.Count];
            string keeper = keepers[i % keepers.Length];
            talks.Add(i < rooms.Count
                ? new OldGenTalk(ids[i], (main, $"So this is the {room}. Something here must open the way on."),
                    (keeper, $"Welcome to the {room}. Look around before you try the door."), (main, "Thank you. I will find it."))
                : new OldGenTalk(ids[i], (keeper, $"You are back in the {room}?"), (main, "Only passing through.")));
        }
        return talks;
    }
}
