/*
 * Follows one ClosePopStack, built over a given stack and button, from empty through single closes
 * to CloseAll, with a list recording the order in which the close actions ran.
 */
using Engine;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Framework.Ui.Shared;

/// <summary>The old generation's pop-up store: close actions run top first, the close button shown while one is held.</summary>
public sealed class ClosePopStackTests : HostTest
{
    [Fact]
    public void Closes_run_top_first_the_button_shows_while_one_is_held_and_an_empty_stack_does_nothing()
    {
        var button = new SceneObject("Btn_OtherClose");
        // Starts hidden, so the close on the empty stack must leave it hidden and the first push
        // must turn it on.
        button.SetActive(false);
        var closed = new List<string>();
        var stack = new ClosePopStack(new Stack<Action?>(), button);

        stack.Close();
        Assert.Equal((0, false), (closed.Count, button.ActiveSelf));

        stack.Push(() => closed.Add("first"));
        stack.Push(() => closed.Add("second"));
        Assert.True(button.ActiveSelf);
        stack.Close();
        // One action is still held, so the button stays.
        Assert.Equal(("second", true), (string.Join(" ", closed), button.ActiveSelf));
        stack.Close();
        Assert.Equal(("second first", false), (string.Join(" ", closed), button.ActiveSelf));

        stack.Push(() => closed.Add("third"));
        stack.Push(() => closed.Add("fourth"));
        stack.CloseAll();
        // CloseAll also runs from the top, which adds fourth before third, and leaves the count at
        // zero.
        Assert.Equal(("second first fourth third", false, 0), (string.Join(" ", closed), button.ActiveSelf, stack.Count));
    }
}
