using Veskaro;

namespace GameContent;

/// <summary>
/// Dialogue paragraphs: each paragraph id gets one or two lines, and each line a chat text row
/// in the language table, so that a paragraph a scene names always has lines to show.
/// </summary>
public static class ChatParagraphs
{
    /// <summary>A line of a paragraph: its text id and its English words.</summary>
    public sealed record Line(string Id, string Text);

    /// <summary>One paragraph with its lines in order and what it gives or takes when it ends ("G_" / "S_" + item, or empty).</summary>
    public sealed record Paragraph(string Id, Line[] Lines, string End = "")
    {
        public Paragraph(string id, string lineId, string text) : this(id, [new Line(lineId, text)]) { }

        /// <summary>A paragraph that gives the item when it ends.</summary>
        public static Paragraph Giving(string id, string item, params Line[] lines) => new(id, lines, ChatDataItem.GivePrefix + item);

        /// <summary>A paragraph that takes the item away when it ends.</summary>
        public static Paragraph Taking(string id, string item, params Line[] lines) => new(id, lines, ChatDataItem.TakePrefix + item);
    }

    /// <summary>The "ChatIDs" table of the paragraphs; a paragraph must have one or two lines.</summary>
    public static ChatData Table(IEnumerable<Paragraph> paragraphs)
    {
        var table = new ChatData();
        foreach (var p in paragraphs)
        {
            if (p.Lines.Length is < 1 or > 2) throw new ArgumentException($"Paragraph {p.Id} has {p.Lines.Length} lines; placeholders have one or two.");
            table.chatIDs.Add(new ChatDataItem { ID = p.Id, ChatID = [.. p.Lines.Select(l => l.Id)], EndGetSetBagItem = p.End });
        }
        return table;
    }

    /// <summary>One speaker of the placeholder lines: picture id, side and name text id.</summary>
    public sealed record Speaker(string Role, int Place, string NameId);

    /// <summary>The chat text rows of the paragraphs' lines, spoken in turn by the two speakers.</summary>
    public static IEnumerable<ChatLine> Lines(IEnumerable<Paragraph> paragraphs, Speaker first, Speaker second)
    {
        foreach (var p in paragraphs)
            for (int i = 0; i < p.Lines.Length; i++)
            {
                var speaker = i == 0 ? first : second;
                yield return new ChatLine(p.Lines[i].Id, speaker.Role, speaker.Place, speaker.NameId, p.Lines[i].Text);
            }
    }
}
