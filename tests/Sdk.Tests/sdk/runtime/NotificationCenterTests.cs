/*
 * Pins down the order in which NotificationCenter calls its observers and what happens when the
 * list changes during a post. Observers are registered under a notification name with an optional
 * owner, and the owner is the key for removal. The recorders write to _calls, which the tests
 * compare in full, so a missing, extra or misplaced call fails.
 */
namespace Game.Tests.Sdk.Runtime;

public class NotificationCenterTests : BusTest
{
    private static NotificationCenter Bus => NotificationCenter.Instance;

    [Fact]
    public void Observers_run_in_order_including_those_without_owner_and_a_name_without_observers_does_nothing()
    {
        Bus.addObserver(Record("hud"), _owner, NotificationName.RefreshGlod);
        Bus.addObserver(Record("anon"), null, NotificationName.RefreshGlod);
        Bus.DoNotificationCenter(NotificationName.RefreshLucky, 1);
        Bus.DoNotificationCenter(NotificationName.RefreshGlod, 5);
        Assert.Equal(["hud:5", "anon:5"], _calls);
    }

    [Fact]
    public void A_post_skips_an_observer_removed_during_it()
    {
        // One removal by owner covers both observers registered below, although the post has
        // already begun.
        Bus.addObserver(_ => { _calls.Add("hud"); Bus.RemoveObserver(_other); }, _owner, NotificationName.RefreshGlod);
        Bus.addObserver(Record("bag"), _other, NotificationName.RefreshGlod);
        Bus.addObserver(Record("bag again"), _other, NotificationName.RefreshGlod);
        Bus.DoNotificationCenter(NotificationName.RefreshGlod, null);
        Assert.Equal(["hud"], _calls);
    }

    [Fact]
    public void The_late_observer_runs_in_the_next_post()
    {
        bool added = false;
        Bus.addObserver(_ =>
        {
            _calls.Add("hud");
            // The flag keeps the second post from registering another late observer. Had the first
            // post reached the new one, the calls would read hud, late, hud, late.
            if (!added) { added = true; Bus.addObserver(Record("late"), _other, NotificationName.RefreshLanguage); }
        }, _owner, NotificationName.RefreshLanguage);
        Bus.DoNotificationCenter(NotificationName.RefreshLanguage, null);
        Bus.DoNotificationCenter(NotificationName.RefreshLanguage, null);
        Assert.Equal(["hud", "hud", "late"], _calls);
    }
}
