using System.Globalization;
using Engine;

namespace GameContent;

/// <summary>
/// The picture table ("content/art/icons.txt"): which picture every sprite or item name is drawn
/// with. One row a line: "NAME SET ICON [tint=#rrggbb] [badge=B] [caption]" for an icon of a
/// vendored set, "NAME painted SHAPE [tint=#rrggbb] [caption]" for a large area painted as one of
/// <see cref="PaintedShapes"/>, "NAME as OTHER [caption]" for the picture of another row, or
/// "NAME label # why" for a name kept label-only on purpose, its comment saying why a picture
/// cannot help; "#" starts a comment. A large picture named after its item (the name + "_Big" or
/// "Big") takes its item's row. The content build draws every sprite a row names with its picture;
/// a name with no row keeps its labelled shape.
/// </summary>
public sealed class IconTable
{
    /// <summary>The set words of a deliberately label-only row, of a painted shape and of a row that takes another's picture.</summary>
    public const string LabelOnlyWord = "label", PaintedWord = "painted", AliasWord = "as";

    /// <summary>Endings of a large picture's name after its item's name, longest first.</summary>
    public static readonly string[] BigSuffixes = [BagRows.BigSuffix, "Big"];

    private readonly Dictionary<string, IconRow> _rows;

    private IconTable(List<IconRow> rows)
    {
        Rows = rows;
        _rows = rows.ToDictionary(r => r.Name, StringComparer.Ordinal);
    }

    /// <summary>The table the content is built with, read once from the content assembly.</summary>
    public static IconTable Standard => _standard ??= Parse(ReadStandard());

    private static IconTable? _standard;

    public IReadOnlyList<IconRow> Rows { get; }

    /// <summary>The rows whose picture is an icon of a vendored set (painted shapes and label-only rows left out).</summary>
    public IEnumerable<IconRow> Pictures => Rows.Where(r => r.Set is not null);

    /// <summary>The row of the name, or of the item a large picture is named after; null when none names it.</summary>
    public IconRow? Find(string name)
    {
        if (_rows.TryGetValue(name, out var row)) return row;
        foreach (var suffix in BigSuffixes)
            if (name.Length > suffix.Length && name.EndsWith(suffix, StringComparison.Ordinal)
                && _rows.TryGetValue(name[..^suffix.Length], out var item) && !item.LabelOnly)
                return item;
        return null;
    }

    /// <summary>The picture row of the name; null for a label-only or unlisted name.</summary>
    public IconRow? PictureOf(string name) => Find(name) is { LabelOnly: false } row ? row : null;

    /// <summary>Reads the table; a malformed line throws <see cref="FormatException"/> naming its number.</summary>
    public static IconTable Parse(string text)
    {
        var rows = new List<IconRow>();
        var aliases = new List<(string Name, string Other, bool Caption, int Line)>();
        var names = new HashSet<string>(StringComparer.Ordinal);
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            string line = lines[i], comment = "";
            int hash = line.IndexOf('#', StringComparison.Ordinal);
            // A "#" right after "=" starts a colour, not a comment.
            while (hash > 0 && line[hash - 1] == '=') hash = line.IndexOf('#', hash + 1);
            if (hash >= 0) (line, comment) = (line[..hash], line[(hash + 1)..].Trim());
            var words = line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) continue;
            if (!names.Add(words[0])) throw new FormatException($"icons.txt line {i + 1}: '{words[0]}' is listed twice.");
            if (words.Length > 1 && words[1] == AliasWord)
                aliases.Add(Alias(words, i + 1));
            else rows.Add(Row(words, comment, i + 1));
        }
        var byName = rows.ToDictionary(r => r.Name, StringComparer.Ordinal);
        foreach (var (name, other, caption, line) in aliases)
        {
            if (!byName.TryGetValue(other, out var target))
                throw new FormatException($"icons.txt line {line}: '{name}' takes the picture of '{other}', which has no picture row.");
            rows.Add(target with { Name = name, Caption = caption || target.Caption, Line = line });
        }
        return new IconTable(rows);
    }

    private static (string, string, bool, int) Alias(string[] words, int line)
    {
        if (words.Length < 3 || words.Length > 4 || words.Length == 4 && words[3] != "caption")
            throw new FormatException($"icons.txt line {line}: '{words[0]} {AliasWord}' needs the name of another row, and at most 'caption'.");
        return (words[0], words[2], words.Length == 4, line);
    }

    private static IconRow Row(string[] words, string comment, int line)
    {
        string Where() => $"icons.txt line {line.ToString(CultureInfo.InvariantCulture)}";
        if (words.Length < 2) throw new FormatException($"{Where()}: '{words[0]}' needs a set and an icon, '{PaintedWord}' and a shape, or '{LabelOnlyWord}'.");
        if (words[1] == LabelOnlyWord)
        {
            if (words.Length > 2) throw new FormatException($"{Where()}: a label-only row has nothing after '{LabelOnlyWord}'.");
            if (comment.Length == 0) throw new FormatException($"{Where()}: the label-only row '{words[0]}' says in its comment why a picture cannot help.");
            return new IconRow(words[0], null, "", null, "", false, line) { Reason = comment };
        }
        bool painted = words[1] == PaintedWord;
        var set = painted ? null : IconSet.Named(words[1]) ?? throw new FormatException($"{Where()}: '{words[1]}' is not an icon set ({string.Join(", ", IconSet.All.Select(s => s.Name))}), {PaintedWord}, {AliasWord} or {LabelOnlyWord}.");
        if (words.Length < 3 || !IsIconName(words[2])) throw new FormatException($"{Where()}: '{words[0]}' needs an icon name of letters, digits and '-'.");
        if (painted && !PaintedShapes.All.Contains(words[2]))
            throw new FormatException($"{Where()}: '{words[2]}' is not a painted shape ({string.Join(", ", PaintedShapes.All)}).");
        Color? tint = null;
        string badge = "";
        bool caption = false;
        foreach (var option in words.Skip(3))
        {
            if (option == "caption") caption = true;
            else if (option.StartsWith("tint=", StringComparison.Ordinal))
                tint = SpriteIcon.BadgeColor(option[5..]) ?? throw new FormatException($"{Where()}: '{option}' is not a colour '#rrggbb'.");
            else if (option.StartsWith("badge=", StringComparison.Ordinal) && !painted) badge = option[6..];
            else throw new FormatException($"{Where()}: '{option}' is not tint=#rrggbb, {(painted ? "" : "badge=X ")}or caption.");
        }
        if ((badge.Length == 0 || badge.Length > 2) && SpriteIcon.BadgeColor(badge) is null && words.Any(w => w.StartsWith("badge=", StringComparison.Ordinal))) throw new FormatException($"{Where()}: the badge '{badge}' is neither one or two characters nor '#rrggbb'.");
        return painted
            ? new IconRow(words[0], null, "", tint, "", caption, line) { Painted = words[2] }
            : new IconRow(words[0], set, words[2], tint, badge, caption, line);
    }

    private static bool IsIconName(string name) => name.Length > 0 && name.All(c => c is (>= 'a' and <= 'z') or (>= '0' and <= '9') or '-');

    private static string ReadStandard()
    {
        using var stream = typeof(IconTable).Assembly.GetManifestResourceStream("GameContent.icons.txt")
            ?? throw new InvalidOperationException("The content assembly carries no picture table (content/art/icons.txt).");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
