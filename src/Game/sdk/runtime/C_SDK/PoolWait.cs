using Engine;

namespace C_SDK;

/// <summary>
/// A world service that makes <see cref="Loom.RunAsync"/>'s wait for a free pool slot (the
/// milliseconds of one step) in place of sleeping the thread: a host that steps time itself
/// installs one.
/// </summary>
public sealed record PoolWait(Action<int> Sleep)
{
    public static void Install(World world, Action<int> sleep) => world.SetService(new PoolWait(sleep));
}
