using Engine;

namespace Game.Tests.Services.Adverts;

/// <summary>
/// Moments of the headless wall clock chosen for the configured advert draw, which seeds the
/// shared generator with the local ticks and then draws r below the list's total.
/// </summary>
internal static class DrawMoments
{
    /// <summary>
    /// Moves <paramref name="clock"/> on, a tick at a time, to the first moment at which
    /// <paramref name="wanted"/> accepts the draws: it is given r as a function of the total.
    /// </summary>
    public static void MoveTo(FakeWallClock clock, Func<Func<int, int>, bool> wanted)
    {
        IWallClock wall = clock;
        while (!wanted(total => new RandomSource(unchecked((int)wall.Ticks)).Range(0, total))) clock.Advance(TimeSpan.FromTicks(1));
    }
}
