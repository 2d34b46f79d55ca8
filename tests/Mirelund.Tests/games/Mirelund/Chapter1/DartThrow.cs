using Engine;

namespace Game.Tests.Games.Mirelund;

/// <summary>A dart thrown as a finger throws it: pressed where it rests, lifted past the drag threshold, moved by <c>by</c>, held a moment, let go.</summary>
public static class DartThrow
{
    public static void Throw(this UiDriver ui, Vector2 screen, Vector2 by)
    {
        ui.Press(screen);
        ui.MoveTo(screen + new Vector2(0, 12), 2);
        ui.MoveTo(screen + new Vector2(0, 12) + by, 10);
        ui.Hold(4);
        ui.Release();
    }
}
