/*
 * Holds one table of dialogue paragraphs and the helpers that turn such tables into the class's
 * line rows and paragraph rows. Both outputs come from the same table: LinesOf flattens it into
 * one ChatLine per spoken line, while ParagraphsOf keeps one entry per paragraph listing its line
 * ids. They agree because both get their ids from LineId, so neither may number lines by itself.
 * The queries are lazy and run when the Lines and Paragraphs fields spread them into arrays.
 */
using System.Globalization;

namespace GameContent;

/// <summary>The places' dialogues: the waking in the bedroom, the tutorial's prompts, the painting, the rain, the letter, the rainy courtyard and its fight.</summary>
public static partial class TolvannChats
{
    /// <summary>Each paragraph's lines: speaker (0 the keeper, 1 Mira) and words (its own class, so it stands before the tables read it).</summary>
    private static class Place0
    {
        /// <summary>
        /// A paragraph's position in this table does not affect its ids, but a line's position
        /// within its paragraph does: inserting a line renumbers those after it. A paragraph id
        /// repeated here or in another table passed to LinesOf would produce duplicate line ids.
        /// </summary>
        public static readonly (string Id, (int Role, string Words)[] Lines)[] All =
        [
            ("2", [(1, "Where am I? This courtyard feels like a dream.")]),
            ("3", [(1, "It is so dark... I can hear someone breathing."), (0, "Wake up, child. The night is long.")]),
            ("4", [(1, "My old bedroom. The bed is just as I left it.")]),
            ("5", [(1, "The walls shook! For a moment the room was real."), (0, "The painting opened a way. Go on.")]),
            ("7", [(1, "Ink stone, rice paper, ink stick: everything a painter needs.")]),
            ("11", [(1, "The rain has come in. Even the bedroom is wet.")]),
            ("12", [(1, "Someone is sleeping in my bed... with a demon's face.")]),
            ("16", [(0, "The third chapter begins when the lanterns turn.")]),
            ("17", [(1, "A letter lies on the pillow.")]),
            ("18", [(1, "It is for me. Let me read it.")]),
            ("25", [(1, "The map shows a room I have not seen.")]),
            ("36", [(1, "I remember this room. I remember everything.")]),
            ("45", [(1, "I should look around the room.")]),
            ("10", [(1, "Rain on the courtyard. Something has changed.")]),
            ("13", [(0, "The main hall is open to you now.")]),
            ("26", [(1, "The map leads to the hall of the white tiger.")]),
            ("27", [(0, "You are not ready. Find the five spells first."), (1, "Then the story goes on without the fight.")]),
            ("28", [(0, "The five spells are with you. The tiger wakes.")]),
            ("29", [(1, "Answer each of its signs with the right spell!")]),
            ("30", [(0, "The tiger bows. The way to the last room is open.")]),
            ("31", [(1, "The courtyard is quiet after the fight.")]),
            ("47", [(0, "The five spells are not yet together.")]),
            ("49", [(0, "The tiger roars: it has two lives left.")]),
            ("50", [(0, "One life left: it will be quicker now.")]),
            ("54", [(0, "Tap the brush on the bed to take it.")]),
            ("55", [(0, "Take the rice paper beside the vase.")]),
            ("56", [(0, "Close the bed to look at the room again.")]),
            ("57", [(0, "Choose the brush in your bag, then dip it in the ink.")]),
            ("58", [(0, "Stuck? The hint button shows the way for a little gold.")]),
            ("8", [(1, "The ink is ready. Now something to paint.")]),
            ("9", [(1, "The painting is done... the ground is giving way!")]),
            ("19", [(1, "Back in the courtyard. The dream is thinner now.")]),
            ("20", [(0, "The third chapter waits beyond the study.")]),
            ("33", [(1, "The courtyard again. I remember the first time I saw it.")]),
            ("39", [(1, "The birds are gone. Only the mill still turns.")]),
            ("43", [(0, "The dream ends here. Close your eyes.")]),
        ];
    }

    /// <summary>
    /// Joins "7", the paragraph id padded to two characters and the line's one-based number in two
    /// digits: paragraph "3", index 1 gives "70302". The padding keeps these ids five characters
    /// long for one- and two-character paragraph ids, apart from the four-character ids "6001" to
    /// "6003" of the meeting.
    /// </summary>
    private static string LineId(string paragraph, int line) => "7" + paragraph.PadLeft(2, '0') + (line + 1).ToString("00", CultureInfo.InvariantCulture);

    /// <summary>
    /// Reading Place0.All here initialises the nested class first, so the table is filled whichever
    /// part's static fields run earlier.
    /// </summary>
    private static IEnumerable<ChatLine> Place0Lines() => LinesOf(Place0.All);

    private static IEnumerable<(string Id, string[] Lines)> Place0Paragraphs() => ParagraphsOf(Place0.All);

    /// <summary>The "ChatTexts" rows of a table of paragraphs: each line's id from its paragraph and place, its speaker by role.</summary>
    private static IEnumerable<ChatLine> LinesOf((string Id, (int Role, string Words)[] Lines)[] table) =>
        table.SelectMany(p => p.Lines.Select((line, i) => new ChatLine(LineId(p.Id, i), line.Role.ToString(CultureInfo.InvariantCulture), 0,
            line.Role == 0 ? KeeperName : MiraName, line.Words)));

    /// <summary>
    /// A two-line paragraph "3" becomes ("3", ["70301", "70302"]), the ids in speaking order; the
    /// words themselves are ignored.
    /// </summary>
    private static IEnumerable<(string Id, string[] Lines)> ParagraphsOf((string Id, (int Role, string Words)[] Lines)[] table) =>
        table.Select(p => (p.Id, p.Lines.Select((_, i) => LineId(p.Id, i)).ToArray()));
}
