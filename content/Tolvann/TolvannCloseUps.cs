using Engine;
using tolvann;

namespace GameContent;

/// <summary>
/// Tolvann's plain item close-ups in "tv_prefabs", one per item of <see cref="Lines"/> and named
/// after it (the puzzles among <see cref="TolvannStory.CloseUps"/> have builders of their own), as the mission manager looks them up: the item's picture large on a sheet
/// of paper with what it shows written beneath. The pop-up layer's close button hands the item back.
/// </summary>
public static class TolvannCloseUps
{
    /// <summary>What each close-up shows in words.</summary>
    public static readonly IReadOnlyDictionary<string, string> Lines = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [TolvannStory.Note] = "The fox's note: \"What you bind with gauze will heal by dawn.\"",
        [TolvannStory.ChessPaper] = "The paper from under the chessboard reads: " + string.Join(" ", TolvannStory.CourtyardTableBoxAnswer.ToCharArray()),
        [TolvannStory.StringTip] = "The thread's tip is dyed in four bands: north yellow, east red, south blue, west green.",
    };

    public static void Build(PackageSource package)
    {
        var paper = package.Sprite("CloseUp_Paper", Art.Plain(new Color(0.93f, 0.87f, 0.72f), (int)TolvannCanvas.PopSize.x, (int)TolvannCanvas.PopSize.y, PlaceholderShape.RoundedRectangle));
        foreach (var item in Lines.Keys)
        {
            var root = Node.Spot(item, 0, 0, TolvannCanvas.PopSize.x, TolvannCanvas.PopSize.y).Sprite(paper).With<BagPopBase>();
            var line = Node.Spot("Line", 0, -130, TolvannCanvas.PopSize.x - 60, 80).Label(Lines[item], 26);
            line.Get<Text>().Color = new Color(0.25f, 0.16f, 0.08f);
            root.Add(Node.Spot("Picture", 0, 20, 200, 200).Sprite(package.Sprite("CloseUp_" + item, Art.Item(ItemNames.Shown(item))), raycastTarget: false), line);
            package.Template(item, root);
        }
        TolvannPlaceCloseUps.BuildItemCloseUps(package);
        TolvannPuzzleCloseUps.BuildItemCloseUps(package);
    }
}
