namespace Engine;

/// <summary>What the server answered before the body: status, headers, announced length, final address.</summary>
internal sealed record ResponseHead(
    long Status,
    string StatusLine,
    IReadOnlyDictionary<string, string> Headers,
    long? ContentLength,
    Uri FinalUri,
    bool BodyToFile);
