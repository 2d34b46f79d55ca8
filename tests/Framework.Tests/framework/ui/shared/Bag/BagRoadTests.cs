/*
 * Plays the bag through the real start of the hub and the launcher, from a saved bag file to the
 * files written after combining. Each test is one StepScript: its steps write saves, launch a copy
 * and tap, its checks read the window and the disk, and Run at the end carries them out in order.
 * Saves are written before the copy is launched, so that it finds them when it loads. The waits
 * let the loading cover fade and the scrolled column settle, since taps and hit checks depend on
 * what lies on top.
 */
using Engine;
using Game.Tests.Framework.Core;

namespace Game.Tests.Framework.Ui.Bag;

/// <summary>The bag on the Quellin and Brasko roads as a player meets it: items from the saved bag file, taps only.</summary>
public sealed class BagRoadTests : HubCopyHostTest
{
    /// <summary>Long enough for the loading cover's fade, which blocks taps while it runs.</summary>
    private const double CoverFade = 2.1;

    /// <summary>
    /// Each slot object carries its item's name, and the Trigger below it is what gets tapped. The
    /// path exists only while the item is in the bag.
    /// </summary>
    private static string Slot(string root, string item) => Window(root, "Window_Bag") + "/Column/View/Content/" + item + "/Trigger";

    private void Tap(string path) => Host.Ui().Tap(path);

    /// <summary>A press at the object's centre would reach it: nothing covers it and no mask clips it away.</summary>
    private bool Reachable(string path)
    {
        // The object must exist, but it may lie outside the view: PX_Book starts below the fifth
        // row, where its centre gives no hit on it.
        var point = Host.Ui().CenterOf(path);
        var hits = UiSystem.Of(Host.World).RaycastAll(point);
        // Just the topmost hit counts. An object that is hit beneath a cover is not reachable.
        return hits.Count > 0 && hits[0].GameObject!.Transform.IsChildOf(Host.World.Find(path)!.Transform);
    }

    /// <summary>
    /// Writes the same layout the bag saves, such as {"target":["PX_Key"]}. Names go in unescaped,
    /// so they must not contain quotes or backslashes.
    /// </summary>
    private void WriteBag(string file, params string[] items) =>
        File.WriteAllText(Path.Combine(Host.DataDirectory, file), "{\"target\":[" + string.Join(",", items.Select(i => "\"" + i + "\"")) + "]}");

    /// <summary>
    /// Drops a leading byte order mark so that the text can be compared exactly. A missing file
    /// throws here and fails the check.
    /// </summary>
    private string BagFile(string file) => File.ReadAllText(Path.Combine(Host.DataDirectory, file)).TrimStart('\uFEFF');

    /// <summary>
    /// Of the six saved items, the rope and the hook go and the grapple is added last, which leaves
    /// key, map, box, book, grapple. The box is still there because its close-up was closed without
    /// its operation being done.
    /// </summary>
    [Fact]
    public void Quellin_shows_five_of_six_saved_items_scrolls_to_the_sixth_opens_the_map_and_the_box_and_combines_rope_and_hook_at_once()
    {
        Scrpts.Game01.GameManager quellin = null!;
        // Looked up at each use, because the window does not exist until the launch step has run.
        Scrpts.Game01.Window_Bag Bag() => Scrpts.Game01.WindowManager.Instance!.GetWindow<Scrpts.Game01.Window_Bag>(Scrpts.Game01.WindowName.Window_Bag)!;
        // Dragging from the hook's row to the rope's moves the column by one row, which brings the
        // sixth item in and pushes the first out. The later taps on map, box, rope and hook rely
        // on those rows still being in view.
        new StepScript(Host)
            .Step("the saved bag holds six items", () => WriteBag("BagData_PX", "PX_Key", "PX_Map", "PX_Box", "PX_Rope", "PX_Hook", "PX_Book"))
            .Step("start the hub", StartHub)
            .Step("the launcher adds the Quellin controller and the player continues", () =>
            {
                quellin = Launch<Scrpts.Game01.GameManager>(QuellinRoot, 1);
                quellin.StartGame();
            })
            .Wait("the cover fades", CoverFade)
            .Check("five rows show; the sixth item is below them", () =>
                Reachable(Slot(QuellinRoot, "PX_Hook")) && !Reachable(Slot(QuellinRoot, "PX_Book")) && Bag().m_ItemCount == 6)
            .Step("drag the column up by a row", () => Host.Ui().Drag(Slot(QuellinRoot, "PX_Hook"), Slot(QuellinRoot, "PX_Rope")))
            .Wait("the column settles", 0.5)
            .Check("the sixth item shows, the first is above the view", () => Reachable(Slot(QuellinRoot, "PX_Book")) && !Reachable(Slot(QuellinRoot, "PX_Key")))
            .Step("tap the map", () => Tap(Slot(QuellinRoot, "PX_Map")))
            .Check("its large picture shows, fully opaque, and the map is selected", () =>
                Bag().m_CSIcon!.Enabled && Bag().m_CSIcon!.Color.a == 1f && Bag().IsSelect("PX_Map"))
            .Step("tap the box", () => Tap(Slot(QuellinRoot, "PX_Box")))
            .Check("its close-up opens over the hidden big view, the box selected", () =>
                Shows(InCanvas(QuellinRoot, "PopLayer/PopScale/PopPanel/PX_Box(Clone)")) && !Bag().m_CSIcon!.Enabled && Bag().IsSelect("PX_Box"))
            .Step("tap outside the close-up", () => Host.Ui().TapAt(new Vector2(60, 60)))
            .Check("the close-up closes and the box is no longer selected", () =>
                !Shows(InCanvas(QuellinRoot, "PopLayer/PopScale/PopPanel/PX_Box(Clone)")) && Bag().m_SelectedItem == null)
            .Step("tap the rope", () => Tap(Slot(QuellinRoot, "PX_Rope")))
            .Step("tap the hook", () => Tap(Slot(QuellinRoot, "PX_Hook")))
            .Check("the grapple came in at once and nothing is selected", () => Bag().hasItemByName("PX_Grapple") && Bag().m_SelectedItem == null
                && !Bag().hasItemByName("PX_Rope") && !Bag().hasItemByName("PX_Hook"))
            .Check("the bag file and the grapple's flag are saved", () =>
                BagFile("BagData_PX") == "{\"target\":[\"PX_Key\",\"PX_Map\",\"PX_Box\",\"PX_Book\",\"PX_Grapple\"]}" && Saved("Misssion_PX", "PX_Grapple") == "1")
            .Run();
        // Checked after the whole run, so an error logged in any step fails the test even if the
        // checks passed.
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The tap on the glue selects it while the picture still belongs to the torn paper, and the
    /// tap on that picture joins the two. From paper, glue, key the bag goes to key, paper, because
    /// the result is added at the end.
    /// </summary>
    [Fact]
    public void Brasko_combines_the_torn_paper_and_the_glue_through_the_papers_big_view_and_saves_its_flags()
    {
        Game02.Window_Bag Bag() => Game02.WindowManager.Instance!.GetWindow<Game02.Window_Bag>(Game02.WindowName.Window_Bag)!;
        // The bag file and the record of mission 1 are both written before the hub starts, so that
        // the controller continues from them.
        new StepScript(Host)
            .Step("the first mission's saved bag holds the paper, the glue and a key", () => WriteBag("Game2G2_Mission1Bag", "M7PaperTorn", "M7Glue", "WD_Key"))
            .Step("mission 1 was played through before", () => BraskoSeed.Mission1(Host.DataDirectory))
            .Step("start the hub", StartHub)
            .Step("the launcher adds the Brasko controller and continues", () => Launch<Game02.GameManager>(BraskoRoot, 2).StartGame())
            .Step("tap Start", () => Tap(Window(BraskoRoot, "Window_Start") + "/Btn_Start"))
            .Wait("the cover fades", CoverFade)
            .Step("tap the torn paper", () => Tap(Slot(BraskoRoot, "M7PaperTorn")))
            .Check("its big view shows", () => Bag().m_CSIcon!.Enabled && Bag().IsSelect("M7PaperTorn"))
            .Step("tap the glue", () => Tap(Slot(BraskoRoot, "M7Glue")))
            .Check("the paper's big view stays, the glue is selected", () => Bag().m_CSIcon!.Enabled && Bag().IsSelect("M7Glue"))
            .Step("tap the big picture", () => Tap(Window(BraskoRoot, "Window_Bag") + "/BigPicture"))
            .Check("the paper is whole and selected, the big view gone", () => Bag().IsSelect("M7Paper") && !Bag().m_CSIcon!.Enabled
                && !Bag().IsContain("M7PaperTorn") && !Bag().IsContain("M7Glue"))
            .Check("its pickup flag and its result flag are in the mission file", () =>
                Saved("Game2G2_Mission1", "PCM7GetPaper") == "1" && Saved("Game2G2_Mission1", "M7Paper") == "1")
            .Check("the bag file holds the key and the paper", () => BagFile("Game2G2_Mission1Bag") == "{\"target\":[\"WD_Key\",\"M7Paper\"]}")
            .Run();
        Assert.Empty(Errors);
    }
}
