/*
 * Pins the exact wording of the messages a StepScript throws when a check fails. Each test adds
 * one failing check through the Failure helper and compares the whole message, so any change in
 * wording or value formatting breaks these tests.
 */
namespace Engine.Tests.Hosting;

/// <summary>What a failed value check of a step script says.</summary>
public sealed class StepScriptTests : HostedTest
{
    /// <summary>
    /// The harmless first step puts the check under test second, which is why the expected messages
    /// say "step 2".
    /// </summary>
    private string Failure(Func<StepScript, StepScript> steps) =>
        Assert.Throws<StepFailedException>(() => steps(new StepScript(Host).Step("a frame", () => { })).Run()).Message;

    [Fact]
    public void A_value_check_names_its_step_and_what_it_found_beside_what_it_expected()
    {
        Assert.Equal("step 2, the stacks: found \"2,1 | 0\", expected \"2,1,0 | \"",
            Failure(s => s.Check("the stacks", () => "2,1 | 0", "2,1,0 | ")));
        Assert.Equal("step 2, the cell: found 1.5, expected 2", Failure(s => s.Check("the cell", () => 1.5f, 2f)));
        Assert.Equal("step 2, the gone item: found null, expected \"PX_Book\"", Failure(s => s.Check("the gone item", () => (string?)null, "PX_Book")));
    }

    [Fact]
    public void Sequences_are_compared_item_by_item_and_shown_as_lists()
    {
        // Passing means that Run does not throw: a List and a collection expression with the same
        // items count as equal.
        new StepScript(Host).Check("equal items", () => new List<int> { 3, 7, 0 }, [3, 7, 0]).Run();
        Assert.Equal("step 2, the amounts: found [3, 7, 0], expected [10, 0, 0]", Failure(s => s.Check("the amounts", () => new[] { 3, 7, 0 }, [10, 0, 0])));
        Assert.Equal("step 2, the names: found [\"a\"], expected [\"a\", \"b\"]", Failure(s => s.Check("the names", () => new[] { "a" }, ["a", "b"])));
    }

    [Fact]
    public void A_condition_check_quotes_its_condition_on_one_line()
    {
        int cells = 2;
        // The lambda below spans two source lines, and the message must join them with a single
        // space.
        Assert.Equal("step 2, the bar moved: was false: () => cells == 3 && cells > 0",
            Failure(s => s.Check("the bar moved", () => cells == 3
                && cells > 0)));
    }
}
