using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>
/// Every press and release of the window's mouse buttons as the windowing layer reports them.
/// Raylib keeps only each button's state at the end of a poll, so a click whose press and release
/// arrive in the same poll (a quick click, a touchpad tap) leaves no trace in it. Its windowing
/// library does report both: this hooks the library's mouse button callback on the open window
/// and passes every event on to Raylib's own callback, so Raylib's state stays as it was.
/// The library's functions are linked into Raylib unexported; they are found through Raylib's
/// symbol table (Linux). Where that fails the hook is not installed and
/// <see cref="TryInstall"/> says why.
/// </summary>
public static unsafe class GlfwMouseButtons
{
    private const string SetCallbackName = "glfwSetMouseButtonCallback";
    private const string AnchorName = "InitWindow"; // an exported function: its address less its symbol value is Raylib's load address
    private const int Release = 0, Press = 1;       // GLFW_RELEASE, GLFW_PRESS

    private static readonly Lock Gate = new();
    private static readonly List<(int Button, bool Down)> Waiting = [];
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, void> _raylibCallback;
    private static nint _hookedWindow;

    /// <summary>Hooks the open window's mouse buttons; null when done (or done before), else why it could not be.</summary>
    public static string? TryInstall()
    {
        nint window = (nint)Raylib.GetWindowHandle();
        if (window == 0) return "no window is open";
        if (window == _hookedWindow) return null;
        if (!OperatingSystem.IsLinux()) return "the windowing functions are only looked up on Linux";
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out nint raylib)) return "Raylib's library cannot be found";
        if (!NativeLibrary.TryGetExport(raylib, AnchorName, out nint anchor)) return $"Raylib exports no {AnchorName}";
        string? path = MappedFile(anchor);
        if (path is null) return "Raylib's library file is not among the process's mappings";
        var symbols = ElfSymbolTable.Read(path);
        if (symbols is null) return $"'{path}' has no symbol table";
        if (symbols.ValueOf(AnchorName) is not { } anchorValue || symbols.ValueOf(SetCallbackName) is not { } setValue)
            return $"'{path}' names no {SetCallbackName}";
        var setCallback = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>, delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)
            (anchor - (nint)anchorValue + (nint)setValue);
        _raylibCallback = setCallback(window, &OnMouseButton);
        _hookedWindow = window;
        lock (Gate) Waiting.Clear();
        return null;
    }

    /// <summary>Adds the changes since the last call, oldest first.</summary>
    public static void Take(List<(int Button, bool Down)> changes)
    {
        lock (Gate)
        {
            changes.AddRange(Waiting);
            Waiting.Clear();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMouseButton(nint window, int button, int action, int mods)
    {
        if (_raylibCallback != null) _raylibCallback(window, button, action, mods);
        if (action is not (Press or Release)) return;
        lock (Gate) Waiting.Add((button, action == Press));
    }

    /// <summary>The file mapped at <paramref name="address"/> in this process, from "/proc/self/maps"; null when none is.</summary>
    private static string? MappedFile(nint address)
    {
        ulong at = (ulong)address;
        foreach (string line in File.ReadLines("/proc/self/maps"))
        {
            // "start-end perms offset dev inode path"
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length < 6) continue;
            var range = fields[0].Split('-');
            if (range.Length != 2
                || !ulong.TryParse(range[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out ulong start)
                || !ulong.TryParse(range[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture, out ulong end)) continue;
            if (at >= start && at < end) return fields[5].Trim().StartsWith('/') ? fields[5].Trim() : null;
        }
        return null;
    }
}
