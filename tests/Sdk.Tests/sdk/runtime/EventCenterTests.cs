/*
 * Fixes the rules of the event bus, which keeps a list of owner and action pairs for each key. The
 * tests register recording listeners for two owners, send an event and compare the journal in
 * _calls. Sending is synchronous: listeners have run by the time SendEvent returns, so no frame
 * needs to be stepped.
 */
using C_SDK;

namespace Game.Tests.Sdk.Runtime;

public class EventCenterTests : BusTest
{
    [Fact]
    public void The_same_pair_added_twice_runs_twice_and_set_event_leaves_only_its_own()
    {
        var a = Record("a");
        EventCenter.AddEvent(_owner, "K", a);
        EventCenter.AddEvent(_owner, "K", a);
        EventCenter.SendEvent("K", 1);
        Assert.Equal(["a:1", "a:1"], _calls);

        EventCenter.AddEvent(_other, "K", Record("b"));
        // At this point the key holds a twice and b once, under two owners. SetEvent clears all
        // three, including those of the other owner, before adding c.
        EventCenter.SetEvent(_other, "K", Record("c"));
        _calls.Clear();
        EventCenter.SendEvent("K");
        Assert.Equal(["c"], _calls);
    }

    [Fact]
    public void An_ownerless_entry_is_never_called_and_is_gone_after_the_first_send()
    {
        EventCenter.AddEvent(null, "K", Record("ownerless"));
        EventCenter.AddEvent(_owner, "K", null);
        EventCenter.AddEvent(_owner, "K", Record("kept"));
        EventCenter.SendEvent("K");
        Assert.Equal(["kept"], _calls);
        // Three pairs were added, but the one without an owner and the one without an action are
        // gone after the send. The expected action is taken from the list itself, so this checks
        // the owner and the count.
        Assert.Equal([new EventStruct(_owner, EventCenter.Registrations("K")[0].action)], EventCenter.Registrations("K"));
    }

    [Fact]
    public void A_listener_added_during_a_send_runs_in_that_send()
    {
        EventCenter.AddEvent(_owner, "K", _ =>
        {
            _calls.Add("first");
            // The late listener lands at the end of the list being walked, so the same send still
            // reaches it. The count check limits the adding to the first call.
            if (_calls.Count == 1) EventCenter.AddEvent(_other, "K", Record("late"));
        });
        EventCenter.SendEvent("K");
        Assert.Equal(["first", "late"], _calls);
    }

    [Fact]
    public void Remove_event_clears_an_owner_from_every_key()
    {
        EventCenter.AddEvent(_owner, EventCenterName.RewardClose, Record("close"));
        EventCenter.AddEvent(_owner, "RefreshGlod", Record("gold"));
        EventCenter.AddEvent(_other, "RefreshGlod", Record("other"));
        // Removal goes by owner across both keys, so only the listener of _other is left to
        // answer.
        EventCenter.RemoveEvent(_owner);
        EventCenter.SendEvent(EventCenterName.RewardClose);
        EventCenter.SendEvent("RefreshGlod");
        Assert.Equal(["other"], _calls);
    }

    [Fact]
    public void Enumeration_keys_are_the_member_names()
    {
        EventCenter.AddEvent(_owner, EventCenterName.IDFA, Record("idfa"));
        // A listener added under the enumeration member is reached by the plain string of the same
        // name, so the two forms share one key.
        EventCenter.SendEvent("IDFA", "x");
        Assert.Equal(["idfa:x"], _calls);
    }

    [Fact]
    public void A_throwing_listener_stops_the_send_and_its_error_reaches_the_sender()
    {
        EventCenter.AddEvent(_owner, "K", _ => throw new InvalidOperationException("listener"));
        EventCenter.AddEvent(_other, "K", Record("after"));
        // The exception is not caught by the bus. It ends the send, so the listener registered
        // after the throwing one does not run.
        var ex = Assert.Throws<InvalidOperationException>(() => EventCenter.SendEvent("K"));
        Assert.Equal("listener", ex.Message);
        Assert.Empty(_calls);
    }
}
