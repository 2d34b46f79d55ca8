/*
 * Runs the set-if-changed helpers of the Veskaro and Ostrevik copies with the same kinds of input,
 * checking both the answer and the value left in the ref argument. The colour theory picks the
 * copy by name; the fact alternates between the copies for class and struct values.
 */
using Engine;

namespace Game.Tests.Games.Veskaro;

/// <summary>The set-if-changed helpers of both copies answer and replace alike.</summary>
public sealed class SetPropertyUtilityExtTests
{
    /// <summary>
    /// The test starts from (0.2, 0.4, 0.6, 0.8), so the "false" rows repeat it exactly, while the
    /// others differ in alpha alone or red alone.
    /// </summary>
    public static TheoryData<string, float, float, float, float, bool> Colors() => new()
    {
        { "Veskaro", 0.2f, 0.4f, 0.6f, 0.8f, false },
        { "Veskaro", 0.2f, 0.4f, 0.6f, 0.5f, true },
        { "Ostrevik", 0.2f, 0.4f, 0.6f, 0.8f, false },
        { "Ostrevik", 0.3f, 0.4f, 0.6f, 0.8f, true },
    };

    [Theory]
    [MemberData(nameof(Colors))]
    public void SetColor_replaces_only_when_a_component_differs(string copy, float r, float g, float b, float a, bool changes)
    {
        var current = new Color(0.2f, 0.4f, 0.6f, 0.8f);
        var next = new Color(r, g, b, a);
        bool answer = copy == "Veskaro" ? global::Veskaro.SetPropertyUtilityExt.SetColor(ref current, next) : global::Ostrevik.SetPropertyUtilityExt.SetColor(ref current, next);
        // One comparison covers both outcomes, because when nothing changes next already equals
        // current.
        Assert.Equal((changes, next), (answer, current));
    }

    [Fact]
    public void SetClass_answers_false_for_two_nulls_and_for_an_equal_object_and_SetStruct_for_an_equal_value()
    {
        string? none = null;
        Assert.False(global::Veskaro.SetPropertyUtilityExt.SetClass(ref none, null));
        string? word = "lamp";
        // Building the string from characters gives a second object with equal text, so false here
        // means equality decides, not identity.
        Assert.False(global::Ostrevik.SetPropertyUtilityExt.SetClass(ref word, new string("lamp".ToCharArray())));
        Assert.True(global::Veskaro.SetPropertyUtilityExt.SetClass(ref word, null));
        Assert.Null(word);
        Assert.True(global::Ostrevik.SetPropertyUtilityExt.SetClass(ref none, "key"));
        Assert.Equal("key", none);

        var point = new Vector2(1, 2);
        Assert.False(global::Veskaro.SetPropertyUtilityExt.SetStruct(ref point, new Vector2(1, 2)));
        Assert.True(global::Ostrevik.SetPropertyUtilityExt.SetStruct(ref point, new Vector2(3, 2)));
        Assert.Equal(new Vector2(3, 2), point);
    }
}
