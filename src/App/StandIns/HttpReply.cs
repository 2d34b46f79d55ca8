using System.Text;

namespace App.StandIns;

/// <summary>
/// A stand-in server's answer: a status, headers and a body held in memory or read from a slice
/// of a file (so large downloads are never loaded whole).
/// </summary>
public sealed class HttpReply
{
    public int Status { get; init; } = 200;
    public string ContentType { get; init; } = "text/plain; charset=utf-8";
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);
    public byte[] Body { get; init; } = [];

    /// <summary>When set, the body is this many bytes of the file from <see cref="FileOffset"/>.</summary>
    public string? FilePath { get; init; }
    public long FileOffset { get; init; }
    public long FileLength { get; init; }

    public long ContentLength => FilePath is null ? Body.Length : FileLength;

    /// <summary>Handed back by a handler, it makes the server close the connection without an answer.</summary>
    public static readonly HttpReply NoAnswer = new() { Status = 0 };

    public static HttpReply Text(string text, string contentType = "text/plain; charset=utf-8", int status = 200) =>
        new() { Status = status, ContentType = contentType, Body = Encoding.UTF8.GetBytes(text) };

    public static HttpReply Json(string json) => Text(json, "application/json; charset=utf-8");

    public static HttpReply Plain(int status) => Text(ReasonPhrase(status), status: status);

    public static string ReasonPhrase(int status) => status switch
    {
        200 => "OK",
        206 => "Partial Content",
        400 => "Bad Request",
        404 => "Not Found",
        405 => "Method Not Allowed",
        413 => "Content Too Large",
        416 => "Range Not Satisfiable",
        431 => "Request Header Fields Too Large",
        _ => status >= 500 ? "Internal Server Error" : "Error",
    };
}
