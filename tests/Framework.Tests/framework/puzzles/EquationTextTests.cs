namespace Game.Tests.Framework.Puzzles;

/// <summary>The equation lock's test over texts, as the wheels build them.</summary>
public sealed class EquationTextTests
{
    [Theory]
    [InlineData("11+4-4*1=33/3", true)]
    [InlineData("11-4/4+1=33/3", true)]
    [InlineData("11-4/4-1=33/3", false)] // left 9
    [InlineData("11+4-4*1+33/3", false)] // no "="
    [InlineData("11=4+7=11", false)] // two "="
    [InlineData("0=1/3", true)] // a right side that is not whole counts as 0
    [InlineData("1-1=2/3", true)]
    [InlineData("1=4/3", false)]
    [InlineData("0/0=0", false)] // not a number on the left
    [InlineData("1/0=0", false)] // an infinity on the left
    [InlineData("0=1/0", true)] // an infinity on the right counts as 0
    [InlineData("0.1+0.2=0.3", true)] // through the 15-digit round trip
    [InlineData("1a+2=3", false)] // a piece that is not a number
    [InlineData("3+=3", false)] // an operator short of a number
    [InlineData("-3=0-3", false)] // a leading sign is an operator short of a number
    [InlineData("=3", false)]
    [InlineData("2*3+4=10", true)]
    [InlineData("2+3*4=14", true)]
    [InlineData("8/4/2=1", true)] // left to right
    [InlineData("8-4-2=2", true)]
    public void A_text_is_true_only_as_a_whole_equation(string text, bool holds) => Assert.Equal(holds, EquationText.IsTrue(text));

    [Fact]
    public void The_text_puts_each_wheel_s_symbol_after_its_number_and_refuses_a_wheel_that_is_not_there()
    {
        string[] symbols = ["?", "+", "-", "*", "/", "="];
        Assert.Equal("11+4-4*1=33/3", EquationText.Build([11, 4, 4, 1, 33, 3], symbols, [1, 2, 3, 5, 4]));
        Assert.Equal("11?4?4?1?33?3", EquationText.Build([11, 4, 4, 1, 33, 3], symbols, [0, 0, 0, 0, 0]));
        Assert.Null(EquationText.Build([11, 4, 4, 1, 33, 3], symbols, [1, 2]));
        Assert.Null(EquationText.Build([11, 4, 4, 1, 33, 3], symbols, [1, 2, 3, 9, 4]));
    }

    [Fact]
    public void A_wheel_on_none_keeps_the_equation_false_even_when_the_rest_would_hold()
    {
        var wheels = new EquationWheels { m_textSprite = ["?", "+", "-", "*", "/", "="], m_MaxKey = 6, m_MyKey = [1, 2, 3, 5, 4] };
        Assert.True(wheels.JudgeEquality());
        wheels.m_MyKey = [0, 2, 3, 5, 4];
        Assert.False(wheels.JudgeEquality());
    }
}
