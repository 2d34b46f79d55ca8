using Engine;

namespace Veskaro;

/// <summary>
/// A world service that answers <see cref="GameFactory.CheckDownRes"/> in place of the built-in
/// content, whose chapters are always there: a host whose chapters may be missing installs one.
/// </summary>
public sealed record ChapterContentCheck(Action<int, List<string>, Action<bool>, bool> Check)
{
    public static void Install(World world, Action<int, List<string>, Action<bool>, bool> check) => world.SetService(new ChapterContentCheck(check));
}
