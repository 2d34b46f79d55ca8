/*
 * Builds a table from engine keys to Raylib keys once, at type initialisation, and separately
 * turns key names into engine keys. Parsing never consults the table, so a name that parses may
 * still need a checked lookup there.
 */
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>The engine's keys and the Raylib keys that report them.</summary>
public static class KeyMap
{
    public static readonly IReadOnlyDictionary<Key, KeyboardKey> ToRaylib = Build();

    private static Dictionary<Key, KeyboardKey> Build()
    {
        var map = new Dictionary<Key, KeyboardKey>
        {
            [Key.Escape] = KeyboardKey.Escape, [Key.Enter] = KeyboardKey.Enter, [Key.Space] = KeyboardKey.Space,
            [Key.Backspace] = KeyboardKey.Backspace, [Key.Tab] = KeyboardKey.Tab, [Key.Delete] = KeyboardKey.Delete,
            [Key.Left] = KeyboardKey.Left, [Key.Right] = KeyboardKey.Right, [Key.Up] = KeyboardKey.Up, [Key.Down] = KeyboardKey.Down,
            [Key.LeftShift] = KeyboardKey.LeftShift, [Key.RightShift] = KeyboardKey.RightShift,
            [Key.LeftControl] = KeyboardKey.LeftControl, [Key.RightControl] = KeyboardKey.RightControl,
            [Key.LeftAlt] = KeyboardKey.LeftAlt, [Key.RightAlt] = KeyboardKey.RightAlt,
            [Key.BackQuote] = KeyboardKey.Grave,
        };
        // The three loops rely on both enums numbering letters, digits and F1 to F12
        // consecutively; a gap would pair wrong keys silently.
        for (int i = 0; i < 26; i++) map[Key.A + i] = KeyboardKey.A + i;
        for (int i = 0; i < 10; i++) map[Key.Alpha0 + i] = KeyboardKey.Zero + i;
        for (int i = 0; i < 12; i++) map[Key.F1 + i] = KeyboardKey.F1 + i;
        return map;
    }

    /// <summary>Parses a key name as scripts write it ("Escape", "a", "F3", "5"); case does not matter.</summary>
    public static bool TryParse(string name, out Key key)
    {
        key = Key.None;
        if (string.IsNullOrWhiteSpace(name)) return false;
        string n = name.Trim();
        // Comes before Enum.TryParse, which would read "5" as the numeric value 5; here '5' - '0'
        // = 5 gives Key.Alpha0 + 5.
        if (n.Length == 1 && char.IsAsciiDigit(n[0])) { key = Key.Alpha0 + (n[0] - '0'); return true; }
        if (n.Equals("Back", StringComparison.OrdinalIgnoreCase) || n.Equals("Esc", StringComparison.OrdinalIgnoreCase)) { key = Key.Escape; return true; }
        if (n.Equals("Return", StringComparison.OrdinalIgnoreCase)) { key = Key.Enter; return true; }
        // Enum.TryParse also accepts numbers, so IsDefined rejects values without a member; key
        // can then still hold that value, so read it only on true.
        return Enum.TryParse(n, ignoreCase: true, out key) && key != Key.None && Enum.IsDefined(key);
    }
}
