/*
 * Runs the VeskaroStoryNames rule two ways. One test builds a tiny set of packages, writes them
 * under a temporary folder and lints that folder, expecting one problem for each name without a
 * row. The other passes the game assembly's types to Unlisted, so a new name-like field fails here
 * until it is listed.
 */
using Engine;
using GameContent;
using Veskaro;

namespace Content.Tests.Lint;

public class VeskaroStoryNamesTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the Guid gives each test its own folder.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "lint-story-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The reflection test never creates the folder, and Directory.Delete throws on a missing
        // one.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    /// <summary>A chapter scene whose spot, lock and buttons name a paragraph, a text, an item and a sound with no row, beside names that have theirs.</summary>
    [Fact]
    public void A_chapter_template_naming_a_paragraph_text_item_or_sound_without_a_row_fails_with_each_named()
    {
        var set = new ContentSet(BuiltContent.Types);
        var data = set.Package("veskarogamedata");
        // Vk_Key is the only item row, so Vk_Lost and Vk_Gone below must be reported while Vk_Key
        // stays silent.
        data.Json("BagItem", BagRows.Table([BagRows.Item("Vk_Key")]));
        data.Json("ChatIDs", new ChatData { chatIDs = [new ChatDataItem { ID = "S10001", ChatID = ["2005"], EndGetSetBagItem = "" }] });
        data.Text("LanguageText", LanguageRows.Named([("535", "Nothing more to do here."), ("632", "That is not the right item.")]));

        // The MissionBase on the root makes the rule treat this template as a chapter scene;
        // otherwise it is skipped.
        var scene = Node.Make("VkInlet").With<MissionBase>();
        var spot = Node.Make("Spot").With<OperationItem>(out var op);
        (op.m_EndChat, op.m_FailedTopTextId, op.m_GetItemNames) = ("S10001", "4040", ["Vk_Key", "Vk_Lost"]);
        var pop = Node.Make("Pop").With<LockBase>(out var lockPop);
        (lockPop.m_OpenChatId, lockPop.m_Lock.m_GetItemName) = ("S10404", ["Vk_Gone"]);
        // S10001 has a row, so this bound call must add no problem.
        var talk = Node.Make("Talk").With<Image>().OnClick(Calls.To(lockPop, nameof(PopBase.ShowChat), "S10001"));
        var noise = Node.Make("Noise").With<Image>().OnClick(Calls.To(lockPop, nameof(PopBase.PlaySound), "no_such_sound"));
        // The name must fit the chapter pattern: "mission", digits, "prefabs".
        set.Package("mission1prefabs").Template("VkInlet", scene.Add(spot, pop, talk, noise));
        var folder = Path.Combine(_folder, "AssetBundles", "Android");
        Directory.CreateDirectory(folder);
        foreach (var (name, bytes) in set.BuildAll()) File.WriteAllBytes(Path.Combine(folder, name), bytes);

        var problems = new ContentLint(_folder, BuiltContent.Types).With(new VeskaroStoryNames()).Run().Select(p => p.ToString());

        // Order matters: the rule reports component by component, and fields in the order
        // reflection returns them.
        Assert.Equal(
        [
            "[veskaro-story] mission1prefabs/VkInlet: VkInlet/Spot: text 4040 has no row",
            "[veskaro-story] mission1prefabs/VkInlet: VkInlet/Spot: item Vk_Lost has no row",
            "[veskaro-story] mission1prefabs/VkInlet: VkInlet/Pop: item Vk_Gone has no row",
            "[veskaro-story] mission1prefabs/VkInlet: VkInlet/Pop: paragraph S10404 has no row",
            "[veskaro-story] mission1prefabs/VkInlet: VkInlet/Noise: sound no_such_sound has no row",
        ], problems);
    }

    [Fact]
    public void Every_field_of_a_Veskaro_component_that_looks_like_a_name_is_listed_by_the_rule()
    {
        var types = typeof(MissionBase).Assembly.GetTypes();
        // A failure prints Type.field; add the field to the set of its kind, or to OtherFields if
        // it holds something else.
        Assert.Empty(VeskaroStoryNames.Unlisted(types));
    }
}
