/*
 * Draws a contact sheet of packaged pictures for checking by eye. Build opens the content package,
 * parses its text index into rows by their first field, and lays the icons out on stacked pages of
 * which one is active at a time. The backdrops and credits hang from the root instead, so they
 * stay in view while pages turn. Pager owns the page shown and toggles the pages. Without the
 * package or its index, a single message replaces it all.
 */
using System.Globalization;
using Engine;

namespace GalleryScenes;

/// <summary>
/// "--gallery art": every picture of the picture table with its name and source set, a page at a
/// time (Prev and Next turn the pages), and a room of every sub-game's palette, from the built-in
/// package "artgallery" and its index "ArtIndex" (tab-separated lines "icon NAME SET ICON",
/// "backdrop SPRITE GAME" and "credits TEXT").
/// </summary>
public static class ArtGallery
{
    public const string Package = "artgallery", Index = "ArtIndex";
    /// <summary>
    /// Cell spacing below is tuned to these: ten columns put centres from x 73 to 1063, four rows
    /// from y 560 down to 272, just above the backdrop strip at 168.
    /// </summary>
    public const int Columns = 10, Rows = 4;

    private const float CellWidth = 110, CellHeight = 96, GridTop = 560;

    public static void Build()
    {
        var root = UiKit.Screen("Gallery");
        UiKit.Picture(root, "Background", 568, 320, 1136, 640, "background", new Color(0.14f, 0.15f, 0.18f), "", PlaceholderShape.Rectangle);
        var package = Open();
        var lines = package == null ? null : package.LoadAsset<TextAsset>(Index);
        if (package == null || lines == null)
        {
            UiKit.Label(root, "Missing", 568, 320, 1000, 60, $"The built content has no {Package} package with its {Index}.", 26, Color.White);
            return;
        }
        var rows = lines.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.Split('\t')).ToArray();
        // Short or unknown rows are dropped here, which lets Cell read fields 1 to 3 unchecked.
        var icons = rows.Where(r => r.Length >= 4 && r[0] == "icon").ToArray();
        var backdrops = rows.Where(r => r.Length >= 3 && r[0] == "backdrop").ToArray();
        string credits = rows.FirstOrDefault(r => r.Length >= 2 && r[0] == "credits")?[1] ?? "";

        // Rounds up: 85 icons give (85 + 39) / 40 = 3 pages, the last with 5. At least one page is
        // made even with no icons, because Pager indexes the list and divides by its count.
        int perPage = Columns * Rows, pageCount = Math.Max(1, (icons.Length + perPage - 1) / perPage);
        var pages = new List<SceneObject>();
        for (int p = 0; p < pageCount; p++)
        {
            var page = UiKit.Node(root, "Page" + (p + 1).ToString(CultureInfo.InvariantCulture), 568, 320, 1136, 640);
            for (int i = p * perPage; i < Math.Min(icons.Length, (p + 1) * perPage); i++)
                Cell(page.Transform, package, icons[i], (i - p * perPage) % Columns, (i - p * perPage) / Columns);
            page.SetActive(p == 0);
            pages.Add(page);
        }
        for (int i = 0; i < backdrops.Length; i++)
        {
            // Centres run 75, 216, 357 and so on; eight rooms fit, the eighth ending at 1062 + 64
            // = 1126 of the 1136 width.
            float x = 75 + i * 141;
            var room = UiKit.Node(root, "Backdrop_" + backdrops[i][2], x, 168, 128, 72).AddComponent<Image>();
            room.Sprite = package.LoadAsset<Sprite>(backdrops[i][1]);
            room.RaycastTarget = false;
            UiKit.Label(root, "BackdropName_" + backdrops[i][2], x, 122, 136, 20, backdrops[i][2], 14, new Color(0.85f, 0.87f, 0.9f));
        }
        UiKit.Label(root, "Credits", 568, 88, 1100, 22, credits, 14, new Color(0.7f, 0.72f, 0.76f));
        Pager(root, pages, icons.Length);
    }

    private static void Cell(Transform page, ContentPackage package, string[] row, int column, int line)
    {
        // The page node is centred on the screen and as large as it, so screen coordinates hold
        // inside it. Column 0 lands at 568 - 4.5 × 110 = 73.
        float x = 568 + (column - (Columns - 1) / 2f) * CellWidth, y = GridTop - line * CellHeight;
        var picture = UiKit.Node(page, row[1], x, y + 14, 56, 56).AddComponent<Image>();
        picture.Sprite = package.LoadAsset<Sprite>(row[1]);
        picture.RaycastTarget = false;
        UiKit.Label(page, row[1] + "_Name", x, y - 24, CellWidth - 4, 16, row[1], 11, Color.White);
        UiKit.Label(page, row[1] + "_Set", x, y - 38, CellWidth - 4, 14, row[2] + " " + row[3], 9, new Color(0.65f, 0.75f, 0.85f));
    }

    /// <summary>Prev and Next with the page number between them; each shows its neighbour page.</summary>
    private static void Pager(Transform root, List<SceneObject> pages, int count)
    {
        int shown = 0;
        var status = UiKit.Label(root, "Page", 568, 40, 300, 30, "", 18, Color.White);
        void Show(int page)
        {
            pages[shown].SetActive(false);
            // Adding the count once wraps a step back from the first page: with 3 pages, (-1 + 3)
            // % 3 = 2. A page below minus the count would still come out negative. With one page,
            // the same node is hidden and shown again, so it stays visible.
            shown = (page + pages.Count) % pages.Count;
            pages[shown].SetActive(true);
            status.Content = string.Format(CultureInfo.InvariantCulture, "Page {0} / {1} · {2} pictures", shown + 1, pages.Count, count);
        }
        Show(0);
        var color = new Color(0.25f, 0.5f, 0.85f);
        // The handlers read the captured index at each tap, not its value when the button was
        // made.
        UiKit.Picture(root, "Btn_Prev", 340, 40, 140, 48, "button", color, "Prev").GameObject.AddComponent<Button>().OnClick.AddListener(() => Show(shown - 1));
        UiKit.Picture(root, "Btn_Next", 796, 40, 140, 48, "button", color, "Next").GameObject.AddComponent<Button>().OnClick.AddListener(() => Show(shown + 1));
    }

    private static ContentPackage? Open()
    {
        var world = World.Require();
        var loader = PackageLoader.Of(world);
        // A package already open under this name is reused, so building the screen again does not
        // open it twice.
        var open = loader.FindOpen(Package);
        return open != null ? open : loader.Open(Path.Combine(BuiltInResources.Of(world).PackageFolder, Package));
    }
}
