/*
 * Builds a small set of Veskaro packages in a temporary folder, runs the lint with the bag-chat
 * rule over it and compares the problems found. The fixture mixes names that resolve with names
 * that do not, so the expected list also shows what the rule lets pass.
 */
using Engine;
using GameContent;
using Veskaro;

namespace Content.Tests.Lint;

public class BagAndChatNamesTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "lint-bag-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Deleting a missing folder throws, which would happen when the test stops before creating
        // it.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    [Fact]
    public void A_fixture_naming_absent_lines_items_and_sprites_fails_with_each_named()
    {
        var set = new ContentSet(new ContentTypes());
        var data = set.Package("veskarogamedata");
        // Gun has a row of its own, so Body's combination yields two problems, Clip and Spare.
        data.Json("BagItem", BagRows.Table([BagRows.Host("Body", ["Clip"], ["Gun", "Spare"]), BagRows.Item("Gun"), BagRows.WithBigPicture("Note")]));
        data.Json("ChatIDs", new ChatData { chatIDs = [new ChatDataItem { ID = "26", ChatID = ["2005", "2099"], EndGetSetBagItem = "S_Knife" }] });
        data.Text("chatsText", LanguageRows.Named([("2005", "Hello")], "chatsText"));
        var textures = set.Package("mission1textures");
        textures.Sprite("Body", Art.Item("Body"));
        // A chapter's item has its picture in the texture package of its own chapter.
        set.Package("mission2textures").Sprite("Gun", Art.Item("Gun"));
        textures.Sprite("Note", Art.Item("Note"));
        var folder = Path.Combine(_folder, "AssetBundles", "Android");
        Directory.CreateDirectory(folder);
        foreach (var (name, bytes) in set.BuildAll()) File.WriteAllBytes(Path.Combine(folder, name), bytes);

        var problems = new ContentLint(_folder, new ContentTypes()).With(BagAndChatNames.Veskaro()).Run().Select(p => p.ToString());

        // Order counts: the rule goes through the paragraphs first, then the bag rows as the table
        // lists them.
        Assert.Equal(
        [
            "[bag-chat] veskarogamedata/ChatIDs 26: line 2099 is not in chatsText",
            "[bag-chat] veskarogamedata/ChatIDs 26: the end item Knife is not in BagItem",
            "[bag-chat] veskarogamedata/BagItem Body: the combination names Clip, which is not in BagItem",
            "[bag-chat] veskarogamedata/BagItem Body: the combination names Spare, which is not in BagItem",
            "[bag-chat] veskarogamedata/BagItem Note: no sprite Note_Big in a chapter's textures",
        ], problems);
    }
}
