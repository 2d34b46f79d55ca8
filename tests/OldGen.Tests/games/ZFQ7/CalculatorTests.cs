/*
 * Checks ZFQ7's calculator, whose parts are static methods of GameManager. Read evaluates an
 * expression and leaves the result to be taken by PopStack, so the two are called in that order.
 */
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Games.Zfq7;

/// <summary>ZFQ7's infix calculator: + - * / by precedence, left to right within a precedence.</summary>
public sealed class CalculatorTests : HostTest
{
    /// <summary>
    /// In 1-2*3+4 the minus must be applied before the plus: 1-6 is -5, and -5+4 is -1. Left
    /// waiting, it would give 1-(6+4), which is -9. Likewise 8/2/2 is 2 and not 8.
    /// </summary>
    [Theory]
    [InlineData("2*3-4/2", 4)]
    [InlineData("3+5*4", 23)]
    [InlineData("7-8", -1)]
    // every waiting operator of at least the new one's precedence is applied first
    [InlineData("1-2*3+4", -1)]
    [InlineData("8/2/2", 2)]
    [InlineData(" 1.5 * 2 ", 3)]
    public void An_expression_evaluates_by_precedence(string expression, double value)
    {
        global::ZFQ7.GameManager.Read(expression);
        Assert.Equal(value, global::ZFQ7.GameManager.PopStack());
        Assert.Empty(global::ZFQ7.GameManager.m);
    }

    [Fact]
    public void The_sample_logs_both_sides_of_its_equation()
    {
        global::ZFQ7.GameManager.TestMain();
        // Only the last two log texts are compared, so earlier ones do not matter.
        Assert.Equal(["23", "-1"], Host.Log.Texts.TakeLast(2));
    }

    [Fact]
    public void Only_the_four_operators_are_operators_and_anything_else_applies_as_0()
    {
        Assert.Equal([true, true, true, true, false, false], "+-*/(=".Select(global::ZFQ7.GameManager.IsOper));
        Assert.Equal((4, 3, 0, 0.0), (global::ZFQ7.GameManager.OperatorPrecedence('/'), global::ZFQ7.GameManager.OperatorPrecedence('-'),
            global::ZFQ7.GameManager.OperatorPrecedence('('), global::ZFQ7.GameManager.Operat(2, 3, '%')));
    }
}
