namespace Engine;

/// <summary>How a web request ended.</summary>
public enum WebResult
{
    /// <summary>Not finished yet.</summary>
    InProgress,
    /// <summary>An answer with a status below 400 arrived in full.</summary>
    Success,
    /// <summary>No usable answer: name resolution, connection, certificate, time-out, a body cut short, a refused redirect.</summary>
    ConnectionError,
    /// <summary>The server answered with a status of 400 or above; status, headers and body are readable.</summary>
    ProtocolError,
    /// <summary>The answer arrived but could not be stored (the download file could not be written).</summary>
    DataProcessingError,
    /// <summary>The caller aborted the request.</summary>
    Aborted,
}
