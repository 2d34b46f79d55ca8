using Mirelund;
using Engine;
using S = GameContent.MirelundStory;

namespace GameContent;

/// <summary>
/// Chapter 1's road as the clue tables hold it: one "ClueData" row per road row (its stage's
/// section, the operation that finds it, fixed or not, its price 2), its title, statement line and
/// hint in "ClueWord", and each clue's picture, hint picture and close-up in chapter 1's packages.
/// </summary>
public static class Chapter1Road
{
    public const int UseGold = 2;

    public static IEnumerable<ClueInfo> Rows => S.RoadRows.Select(r => new ClueInfo
    {
        ID = r.Id, Name = r.Picture, CompleteName = r.Operation, WEntry = r.Picture + "_W", InSection = S.StageSection(r.Stage), ImageName = r.Picture,
        TipsImageName = r.Picture + "_Tips", TipsTitleName = r.Picture + "_Tips", UseGold = UseGold, isFixation = r.IsFixed ? 1 : 0,
    });

    /// <summary>The clues' titles, statement lines and hints, by text id.</summary>
    public static IEnumerable<(string Id, string Text)> Words =>
        S.RoadRows.SelectMany(r => new[] { (r.Picture, r.Title), (r.Picture + "_W", r.Statement), (r.Picture + "_Tips", r.Hint) });

    /// <summary>Each clue's picture, hint picture and close-up.</summary>
    public static void CloseUps(PackageSource textures, PicturedButtons buttons, PackageSource prefabs)
    {
        foreach (var row in S.RoadRows)
        {
            var picture = textures.Sprite(row.Picture, Art.Item(row.Title));
            textures.Sprite(row.Picture + "_Tips", Art.Panel("", (int)HintWindows.PictureWidth, (int)HintWindows.PictureHeight));
            // One paper for every clue: the clue's own picture and title lie on it.
            var closeUp = MirelundCloseUps.Pop(textures, buttons, "MirScene_" + row.Picture, row.Picture, "", out BagPopBase pop)
                .Add(Node.Spot("Clue", 0, 30, 160, 160).Sprite(picture, raycastTarget: false), Node.Spot("Title", 0, -110, 440, 50).Label(row.Title, 26));
            pop.m_PopType = PopType.PopNormal;
            prefabs.Template(row.Picture, closeUp);
        }
    }
}
