using System.Text.RegularExpressions;
using Engine;

namespace Content.Tests.Lint;

/// <summary>
/// What a player reads is words: no language cell starts with its text id in brackets ("[3009] "),
/// and no text or picture caption of the packages a player meets shows a scene's code name
/// (<c>MissionClinic</c>, <c>G2_Mission1</c>, <c>VkPolice</c>) where the names tables give words.
/// The galleries, which name their entries by code, are left out.
/// </summary>
public sealed partial class WordsOnScreen : ILintRule
{
    /// <summary>Packages only the galleries open.</summary>
    private static readonly string[] Galleries = ["lockgallery", "artgallery", "effectgallery"];

    private static readonly string[] SceneNames =
    [
        .. Enum.GetNames<Scrpts.Game01.MissionName>(), .. Enum.GetNames<Game02.MissionName>(),
        .. Enum.GetNames<Ostrevik.MissionName>(), .. Enum.GetNames<Veskaro.MissionName>(),
    ];

    private static readonly Regex CodeName = new(@"(?<![A-Za-z0-9_])(" + string.Join("|", SceneNames.Select(Regex.Escape)) + @")(?![A-Za-z0-9_])", RegexOptions.CultureInvariant);

    [GeneratedRegex(@"""\[[A-Za-z0-9_]+\] ")]
    private static partial Regex IdCell();

    public string Name => "words";

    public void Check(LintContext context)
    {
        foreach (var (where, text) in context.Texts())
            if (IdCell().Match(text) is { Success: true } cell) context.Problem(Name, where, $"a language cell starts with its id: {cell.Value}…");
        foreach (var package in context.Packages.Where(p => !Galleries.Contains(p.Name)))
            foreach (var entry in package.Index.Entries)
            {
                var shown = context.Load(package, entry, out _) switch
                {
                    SceneObject root => Shown(root),
                    Sprite sprite => [("", sprite.Placeholder?.Label ?? "")],
                    _ => [],
                };
                foreach (var (path, text) in shown)
                    if (CodeName.Match(text) is { Success: true } name)
                        context.Problem(Name, $"{package.Name}/{entry.Name}{path}", $"shows the scene name {name.Value} in \"{text}\"; its names table has words for it");
            }
    }

    /// <summary>Every text and picture caption under the root, with the path it stands at.</summary>
    private static IEnumerable<(string Path, string Text)> Shown(SceneObject root)
    {
        foreach (var text in root.GetComponentsInChildren<Text>(includeInactive: true)) yield return ("/" + text.Transform.Path, text.Content);
        foreach (var image in root.GetComponentsInChildren<Image>(includeInactive: true))
            if (image.Sprite?.Placeholder is { } picture) yield return ("/" + image.Transform.Path, picture.Label);
    }
}
