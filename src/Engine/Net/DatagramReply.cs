namespace Engine;

/// <summary>The outcome of one datagram exchange with a host: the reply's bytes, or the error text.</summary>
public sealed record DatagramReply(string HostEntry, byte[] Data, string Error)
{
    public bool Ok => Error.Length == 0;
}
