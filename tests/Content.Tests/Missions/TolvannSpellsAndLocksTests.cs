/*
 * Builds the Tolvann scenes once and checks the piece counts, names and sprites in two puzzle
 * templates against the constants of the puzzle classes. Both tests fetch their template through
 * the same lazily built package.
 */
using Content.Tests.Lint;
using Engine;
using GameContent;

namespace Content.Tests.Missions;

/// <summary>What the Tolvann puzzles' code relies on in their templates: the set jigsaw's fifteen pictures and the chess table's ten pieces named "Chess", the first four of one kind.</summary>
public class TolvannSpellsAndLocksTests
{
    /// <summary>
    /// The package is shared by the tests, so they should only read the templates; a change made in
    /// one would show in the other.
    /// </summary>
    private static readonly Lazy<PackageSource> Prefabs = new(() =>
    {
        var set = new ContentSet(BuiltContent.Types);
        TolvannScenes.Build(set);
        return set.Package(TolvannScenes.Package);
    });

    private static SceneObject Template(string name) => (SceneObject)Prefabs.Value.Contents.First(c => c.Name == name && c.Kind == AssetKind.Template).Asset;

    [Fact]
    public void The_set_jigsaw_holds_exactly_one_picture_per_piece()
    {
        var jigsaw = Template(TolvannStory.Jigsaw2).GetComponent<tolvann.Jigsaw2>()!;
        Assert.Equal(tolvann.Jigsaw2.Pieces, jigsaw.m_PartImages.Count);
        // The count alone would accept empty slots.
        Assert.All(jigsaw.m_PartImages, Assert.NotNull);
    }

    [Fact]
    public void The_chess_pieces_are_named_Chess_and_the_first_four_share_one_kind()
    {
        // Single also fails the test when the scene holds no table or more than one.
        var table = Template(nameof(tolvann.MissionName.Mission7)).GetComponentsInChildren<tolvann.Pop7_Table>(true).Single();
        Assert.Equal(tolvann.Pop7_Table.Places, table.m_ChessItems.Length);
        Assert.All(table.m_ChessItems, piece => Assert.StartsWith(tolvann.ChessItem.NamePrefix, piece!.GameObject.Name, StringComparison.Ordinal));
        var kinds = table.m_ChessItems.Select(piece => piece!.Sprite).ToArray();
        Assert.Single(kinds.Take(tolvann.Pop7_Table.FirstKind).Distinct());
        Assert.Single(kinds.Skip(tolvann.Pop7_Table.FirstKind).Distinct());
        // Each group has just been shown to hold one sprite, so comparing the first piece with the
        // last is enough to tell the two kinds apart.
        Assert.NotEqual(kinds[0], kinds[^1]);
    }
}
