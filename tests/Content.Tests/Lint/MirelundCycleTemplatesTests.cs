/*
 * Pins the exact messages MirelundCycleTemplates.Problems gives for lock templates built in
 * memory. Lock attaches a component of the wanted type to one shared scene object and lets a
 * callback fill its fields, Templates pairs the result with the expected messages, and the theory
 * compares that list with what the rule returns.
 */
using Engine;
using Mirelund;

namespace Content.Tests.Lint;

public sealed class MirelundCycleTemplatesTests
{
    private static readonly SceneObject Root = new("Pop");

    /// <summary>
    /// The callback gets the concrete type, so a row can set fields that LockBase need not declare.
    /// The two FloorTileLock rows share Root and rely on a second AddComponent of one type giving a
    /// new instance; otherwise the later row would overwrite the fields of the earlier one.
    /// </summary>
    private static T Lock<T>(Action<T> set) where T : LockBase, new()
    {
        var found = Root.AddComponent<T>();
        set(found);
        return found;
    }

    /// <summary>A template and what the lint names in it.</summary>
    public static TheoryData<LockBase, string[]> Templates => new()
    {
        { Lock<FloorTileLock>(t => (t.m_Key, t.m_MoveTrans, t.m_DifferentMaxKey) = ([0, 0], new Transform?[2], [1, 1])), ["no tile has two positions (m_DifferentMaxKey): the start cannot differ from the answer"] },
        { Lock<FloorTileLock>(t => (t.m_Key, t.m_MoveTrans, t.m_DifferentMaxKey) = ([0, 1], new Transform?[1], [1, 2])), ["1 tiles (m_MoveTrans) for an answer of 2"] },
        { Lock<LockImageShowBase>(t => (t.m_Key, t.m_SpriteImage, t.m_Triggers) = ([1, 0, 1], new Image?[2], new Image?[3])), ["2 pictures (m_SpriteImage) for an answer of 3"] },
        { Lock<LockColorBase>(t => (t.m_Key, t.m_ColorImage, t.m_Triggers, t.m_ColorVaule) = ([0], new Image?[1], new Image?[1], [Color.White])), ["1 colours (m_ColorVaule); the solved look needs a second"] },
        { Lock<LockEnglishDifferentBase>(t => (t.m_Key, t.m_text, t.m_contentStr) = ([0, 0], new Text?[2], ["AB", ""])), ["wheel 1 has no letters (m_contentStr)"] },
        { Lock<M2SHDArrowLock>(t => (t.m_LetterIndex, t.m_LetterText, t.m_TipsText) = ([new CustomArrays { Array = [0, 1] }, new CustomArrays { Array = [1, 2] }], new Text?[4], new Text?[5])), ["2 pairs (m_LetterIndex); the five targets need at least 3"] },
        {
            Lock<M3BedsideTableLock>(t => (t.m_Key, t.m_SpriteImage, t.m_Sprites, t.m_IndexArray) = ([0, 0], new Image?[2], new Sprite?[2], [new CustomArrays { Array = [0, 1] }, new CustomArrays { Array = [0] }, new CustomArrays { Array = [0, 1] }])),
            ["2 pictures (m_Sprites); four single presses could bring the start back to the answer below 3", "position 0 lies in 3 rows (m_IndexArray); four single presses could bring it back"]
        },
        { Lock<M3WallLock>(t => (t.m_Key, t.m_ColorIndexs, t.m_ColorImage, t.m_Color) = ([110, 111], [new CustomArrays()], new Image?[2], new Color[7])), ["1 beams (m_ColorIndexs) for an answer of 2"] },
        { Lock<ToggleLightLockBase>(t => (t.m_Key, t.m_LightImage, t.m_Triggers) = ([1, 1], new Image?[2], new Image?[2])), [] },
    };

    /// <summary>
    /// Order and number count in the comparison: the M3BedsideTableLock row must give its picture
    /// message before the one about position 0, which lies in three of its rows. The empty array of
    /// the ToggleLightLockBase row demands silence for two lights and two triggers against an
    /// answer of two.
    /// </summary>
    [Theory]
    [MemberData(nameof(Templates))]
    public void Element_lists_short_of_the_answer_and_starts_that_cannot_differ_are_named(LockBase template, string[] problems) =>
        Assert.Equal(problems, MirelundCycleTemplates.Problems(template));
}
