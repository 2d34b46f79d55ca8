using Engine;
using Engine.Desktop;

namespace Game.Tests.EngineDesktop.Input;

public class RaylibInputDeviceTests
{
    [Theory]
    [InlineData(false, 1, false, "down up")]          // tapped within the poll
    [InlineData(false, 1, true, "down")]              // pressed and still held
    [InlineData(true, 0, true, "")]                   // held on (key repeats are not presses)
    [InlineData(true, 0, false, "up")]                // released
    [InlineData(true, 1, true, "up down")]            // released and pressed again within the poll
    [InlineData(false, 2, false, "down up down up")]  // tapped twice within the poll
    public void A_keys_poll_replays_as_its_presses_and_releases(bool wasDown, int presses, bool heldNow, string expected)
    {
        var changes = new List<(Key Key, bool Down)>();
        RaylibInputDevice.ReplayKey(Key.A, wasDown, presses, heldNow, changes);
        Assert.Equal(expected, string.Join(" ", changes.Select(c => c.Down ? "down" : "up")));
    }
}
