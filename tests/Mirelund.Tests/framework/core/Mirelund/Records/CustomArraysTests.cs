/*
 * Checks that CustomArray swaps a row's array for a new one of the asked length, or of four when
 * none is given, and that clearing a dialogue result empties it in place.
 */
namespace Game.Tests.Framework.Core.Mirelund;

using global::Mirelund;

/// <summary>The template rows puzzles build at run time: a fresh row replaces the old one with empty, usable elements.</summary>
public sealed class CustomArraysTests
{
    [Fact]
    public void A_new_row_replaces_the_old_by_empty_elements_of_four_or_the_size_asked()
    {
        var numbers = new CustomArrays { Array = [7, 8] };
        numbers.CustomArray();
        // Index 3 is the last of the four new elements. Writing through the indexer must show in
        // Array, and the old 7 and 8 must be gone.
        numbers[3] = 5;
        Assert.Equal([0, 0, 0, 5], numbers.Array);

        var texts = new CustomStringArrays { StringArray = ["old"] };
        texts.CustomArray(2);
        // The new elements are empty strings, not null.
        Assert.Equal(["", ""], texts.StringArray);

        var pictures = new CustomImageArrays();
        pictures.CustomArray();
        Assert.Equal(4, pictures.ImageArray.Length);

        var table = new CustomArrayss();
        table.CustomArray();
        // Only row 2 gets a size of its own. Row 0 exists with an array of length 0, which gives
        // (4, 0, 3, 9).
        table[2].CustomArray(3);
        table[2][1] = 9;
        Assert.Equal((4, 0, 3, 9), (table.m_CustomArrays.Length, table[0].Array.Length, table[2].Array.Length, table[2][1]));
    }

    [Fact]
    public void A_dialogue_result_clears_to_empty_and_hands_itself_back()
    {
        var result = new ChatEndItem { ChatId = "D0_DM_020", AnswerID = "A1", AnswerChatID = "D0_DM_021", IsLast = true };
        Assert.Same(result, result.Clear());
        Assert.Equal(("", "", "", false), (result.ChatId, result.AnswerID, result.AnswerChatID, result.IsLast));
    }
}
