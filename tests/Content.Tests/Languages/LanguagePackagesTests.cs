/*
 * Checks the built language packages, first for the tables each copy needs, then for a row behind
 * each text id.
 */
using Content.Tests.Lint;
using Engine;
using GameContent;

namespace Content.Tests.Languages;

public class LanguagePackagesTests
{
    /// <summary>
    /// The chat table's name differs between copies: veskarogamedata calls it chatsText.
    /// </summary>
    [Theory]
    [InlineData("ostrevikgamedata", "LanguageText", "ChatTexts")]
    [InlineData("veskarogamedata", "LanguageText", "chatsText")]
    [InlineData("wd_gamedata", "LanguageText", "ChatTexts")]
    [InlineData("px_gamedata", "LanguageText", "ChatTexts")]
    public void Each_copy_has_its_text_and_chat_tables(string package, string texts, string chats)
    {
        var names = new RequiredNames()
            .Require(package, texts, AssetKind.Text, "the language manager")
            .Require(package, chats, AssetKind.Text, "the language manager");
        var problems = new ContentLint(BuiltContent.Folder, BuiltContent.Types).With(names).Run();
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void Every_text_id_of_the_named_copies_has_a_row_with_its_english_text()
    {
        using var host = new HeadlessHost();
        foreach (var (package, ids, own) in new[] { ("ostrevikgamedata", Ids<Ostrevik.TextID>(), null), ("veskarogamedata", Ids<Veskaro.TextID>(), LanguagePackages.VeskaroTexts) })
        {
            var table = ContentPackage.Open(Path.Combine(BuiltContent.Folder, "AssetBundles", "Android", package))!.LoadAsset<TextAsset>("LanguageText")!;
            // ToDictionary throws on a repeated key, so a table that lists an id twice fails here.
            var rows = FieldJson.FromJson<LanguageData>(table.Text).languageText.ToDictionary(r => r.ID, r => r.En);
            // A copy's own text wins and the shared one fills the gaps; with no own texts (null)
            // the shared one is used throughout. An id without a row throws, which also fails the
            // test.
            Assert.All(ids, id => Assert.Equal(own?.GetValueOrDefault(id) ?? LanguagePackages.Texts[id], rows[id]));
        }
    }

    /// <summary>
    /// Table ids are the enum members' numbers, not their names: a member of value 2005 gives
    /// "2005".
    /// </summary>
    private static string[] Ids<T>() where T : struct, Enum => [.. Enum.GetValues<T>().Select(v => Convert.ToInt32(v).ToString(System.Globalization.CultureInfo.InvariantCulture))];
}
