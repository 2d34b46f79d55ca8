using Engine;

namespace C_SDK;

/// <summary>
/// A world service that makes the message handler of <see cref="HttpRequest"/>'s blocking client
/// in place of the sockets handler (the client is made on the first blocking request of a run).
/// </summary>
public sealed record BlockingHttpHandler(Func<HttpMessageHandler> Create)
{
    public static void Install(World world, Func<HttpMessageHandler> create) => world.SetService(new BlockingHttpHandler(create));
}
