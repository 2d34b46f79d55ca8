using System.Diagnostics;

namespace Engine;

/// <summary>The kind of a log line, as the game's log hook receives it.</summary>
public enum LogKind { Error, Assert, Warning, Message, Exception }

/// <summary>One log line with the stack trace of where it was written.</summary>
public readonly record struct LogEntry(LogKind Kind, string Text, string StackTrace);

/// <summary>Receives every log line; sinks must be thread-safe (workers log too).</summary>
public interface ILogSink
{
    void Write(in LogEntry entry);
}

/// <summary>
/// The engine's log: several sinks (console, file, test capture) plus one game-visible receiver
/// that the game's on-screen console registers; registering a receiver replaces the previous one.
/// </summary>
public static class EngineLog
{
    private static readonly object Gate = new();
    private static ILogSink[] _sinks = [];
    private static Action<string, string, LogKind>? _receiver;

    /// <summary>When false, stack traces are not captured (cheaper); the desktop host keeps them on.</summary>
    public static bool CaptureStackTraces { get; set; } = true;

    public static void Info(string text) => Write(LogKind.Message, text);
    public static void Warning(string text) => Write(LogKind.Warning, text);
    public static void Error(string text) => Write(LogKind.Error, text);
    public static void Assert(string text) => Write(LogKind.Assert, text);

    public static void Exception(Exception ex, string? context = null)
    {
        string text = context is null ? $"{ex.GetType().Name}: {ex.Message}" : $"{context}: {ex.GetType().Name}: {ex.Message}";
        WriteEntry(new LogEntry(LogKind.Exception, text, ex.StackTrace ?? ""));
    }

    public static void Write(LogKind kind, string text) =>
        WriteEntry(new LogEntry(kind, text, CaptureStackTraces ? new StackTrace(2, false).ToString() : ""));

    public static void WriteEntry(in LogEntry entry)
    {
        ILogSink[] sinks;
        Action<string, string, LogKind>? receiver;
        lock (Gate) { sinks = _sinks; receiver = _receiver; }
        foreach (var sink in sinks)
        {
            try { sink.Write(entry); } catch { /* a failing sink must not stop logging */ }
        }
        if (receiver is not null)
        {
            try { receiver(entry.Text, entry.StackTrace, entry.Kind); } catch { /* receiver faults are its own */ }
        }
    }

    public static void AddSink(ILogSink sink) { lock (Gate) _sinks = [.. _sinks, sink]; }
    public static void RemoveSink(ILogSink sink) { lock (Gate) _sinks = Array.FindAll(_sinks, s => !ReferenceEquals(s, sink)); }

    /// <summary>Sets the single game-visible receiver; null removes it.</summary>
    public static void SetReceiver(Action<string, string, LogKind>? receiver) { lock (Gate) _receiver = receiver; }

    /// <summary>Removes <paramref name="receiver"/> when it is the one registered (a newer one stays); answers whether it was.</summary>
    public static bool ClearReceiver(Action<string, string, LogKind> receiver)
    {
        lock (Gate)
        {
            if (_receiver is null || !_receiver.Equals(receiver)) return false;
            _receiver = null;
            return true;
        }
    }

    /// <summary>Whether <paramref name="receiver"/> is the one registered.</summary>
    public static bool IsReceiver(Action<string, string, LogKind> receiver) { lock (Gate) return _receiver is not null && _receiver.Equals(receiver); }

    /// <summary>Drops every sink and the receiver (test isolation).</summary>
    public static void Reset() { lock (Gate) { _sinks = []; _receiver = null; } }
}

/// <summary>Keeps every line in memory; tests read it.</summary>
public sealed class CaptureSink : ILogSink
{
    private readonly List<LogEntry> _entries = [];

    public void Write(in LogEntry entry) { lock (_entries) _entries.Add(entry); }

    public IReadOnlyList<LogEntry> Entries { get { lock (_entries) return _entries.ToArray(); } }
    public IEnumerable<string> Texts => Entries.Select(e => e.Text);
    public IEnumerable<LogEntry> OfKind(LogKind kind) => Entries.Where(e => e.Kind == kind);
    public bool Contains(string fragment) => Entries.Any(e => e.Text.Contains(fragment, StringComparison.Ordinal));
    public void Clear() { lock (_entries) _entries.Clear(); }
}

/// <summary>Writes lines to a text writer (standard error by default), one per line.</summary>
public sealed class ConsoleSink(TextWriter? writer = null, bool withStackTraces = false) : ILogSink
{
    private readonly TextWriter _writer = writer ?? Console.Error;

    public void Write(in LogEntry entry)
    {
        string tag = entry.Kind switch { LogKind.Message => "I", LogKind.Warning => "W", LogKind.Error => "E", LogKind.Assert => "A", _ => "X" };
        lock (_writer)
        {
            _writer.WriteLine($"[{tag}] {entry.Text}");
            if (withStackTraces && entry.Kind is LogKind.Error or LogKind.Exception && entry.StackTrace.Length > 0) _writer.WriteLine(entry.StackTrace);
        }
    }
}
