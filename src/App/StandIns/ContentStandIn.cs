/*
 * Serves files under one root folder to local HTTP clients, so that downloads can be tried without
 * an outside server. LoopbackHttpServer calls Answer for each parsed request; Answer maps the path
 * to a file through Resolve, lets ByteRange choose whole, partial or unsatisfiable, and describes
 * the body as a file slice that the server streams later. The root is set once and no state
 * changes between requests, so answers can be built concurrently.
 */
using System.Globalization;

namespace App.StandIns;

/// <summary>
/// The loopback content server: serves the files below one folder by their relative path
/// ("/corvane/brasko1.2.zip", "/update/veskaro/chapter6.zip"), with HEAD and single byte ranges so
/// downloads can resume. Paths that would leave the folder, hidden files and folders are refused.
/// </summary>
public sealed class ContentStandIn : IDisposable
{
    private readonly string _root;
    private readonly LoopbackHttpServer _server;

    public ContentStandIn(string rootFolder)
    {
        _root = Path.GetFullPath(rootFolder);
        _server = new LoopbackHttpServer("content stand-in", Answer);
    }

    public string RootFolder => _root;
    public LoopbackHttpServer Server => _server;
    public string BaseUrl => _server.BaseUrl;

    public HttpReply Answer(HttpRequestHead request)
    {
        if (request.Method is not ("GET" or "HEAD")) return HttpReply.Plain(405);
        // A refused path and a missing file give the same 404. File.Exists is also false for a
        // folder, so there are no listings.
        string? file = Resolve(_root, request.Path);
        if (file is null || !File.Exists(file)) return HttpReply.Plain(404);
        long length = new FileInfo(file).Length;
        var kind = ByteRange.Parse(request.Header("Range"), length, out long first, out long last);
        HttpReply reply;
        switch (kind)
        {
            case RangeKind.Unsatisfiable:
                reply = HttpReply.Plain(416);
                reply.Headers["Content-Range"] = string.Create(CultureInfo.InvariantCulture, $"bytes */{length}");
                break;
            case RangeKind.Partial:
                // Both ends of the range are inclusive, hence the + 1: "bytes=200-299" of a
                // 1000-byte file gives offset 200, length 100 and "bytes 200-299/1000".
                reply = new HttpReply { Status = 206, ContentType = TypeOf(file), FilePath = file, FileOffset = first, FileLength = last - first + 1 };
                reply.Headers["Content-Range"] = string.Create(CultureInfo.InvariantCulture, $"bytes {first}-{last}/{length}");
                break;
            default:
                reply = new HttpReply { ContentType = TypeOf(file), FilePath = file, FileOffset = 0, FileLength = length };
                break;
        }
        reply.Headers["Accept-Ranges"] = "bytes";
        reply.Headers["Last-Modified"] = File.GetLastWriteTimeUtc(file).ToString("r", CultureInfo.InvariantCulture);
        return reply;
    }

    /// <summary>The file a decoded URL path names inside <paramref name="root"/>; null when the path is not allowed.</summary>
    public static string? Resolve(string root, string urlPath)
    {
        // The path arrives already decoded, so these tests also see characters that were sent
        // percent-encoded.
        if (urlPath.Contains('\0') || urlPath.Contains('\\') || urlPath.Contains(':')) return null;
        var segments = urlPath.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (segments.Length == 0) return null;
        foreach (var s in segments)
            if (s == "." || s == ".." || s.StartsWith('.')) return null;
        string rootFull = Path.GetFullPath(root);
        string full = Path.GetFullPath(Path.Combine([rootFull, .. segments]));
        // The trailing separator keeps a sibling out: with root "/srv/data", the path
        // "/srv/data2/x" does not match "/srv/data/".
        string prefix = rootFull.EndsWith(Path.DirectorySeparatorChar) ? rootFull : rootFull + Path.DirectorySeparatorChar;
        return full.StartsWith(prefix, StringComparison.Ordinal) ? full : null;
    }

    private static string TypeOf(string file) => Path.GetExtension(file).ToLowerInvariant() switch
    {
        ".zip" => "application/zip",
        ".json" => "application/json",
        ".txt" => "text/plain; charset=utf-8",
        _ => "application/octet-stream",
    };

    public void Dispose() => _server.Dispose();
}
