using System.Buffers.Binary;
using System.Text;

namespace Engine.Desktop;

/// <summary>
/// The full symbol table (".symtab") of a 64-bit little-endian ELF file: the value of each named
/// symbol, which for a shared library is its offset from the library's load address. It reaches
/// functions a library keeps to itself, such as the windowing functions linked into Raylib.
/// </summary>
public sealed class ElfSymbolTable
{
    private const uint SymbolTableSection = 2; // SHT_SYMTAB
    private const int SymbolSize = 24;         // sizeof(Elf64_Sym)

    private readonly Dictionary<string, ulong> _values;

    private ElfSymbolTable(Dictionary<string, ulong> values) => _values = values;

    /// <summary>The value of <paramref name="name"/>, or null when the table has no such symbol.</summary>
    public ulong? ValueOf(string name) => _values.TryGetValue(name, out ulong value) && value != 0 ? value : null;

    /// <summary>Reads the table of the file; null when it is not a 64-bit little-endian ELF file or was stripped of it.</summary>
    public static ElfSymbolTable? Read(string path)
    {
        byte[] file;
        try { file = File.ReadAllBytes(path); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { return null; }
        return Parse(file);
    }

    /// <summary>The table of an ELF image in memory; null when there is none or the image is malformed.</summary>
    public static ElfSymbolTable? Parse(ReadOnlySpan<byte> file)
    {
        try { return ParseOrThrow(file); }
        catch (Exception ex) when (ex is ArgumentOutOfRangeException or OverflowException) { return null; }
    }

    private static ElfSymbolTable? ParseOrThrow(ReadOnlySpan<byte> file)
    {
        // "\x7fELF", class 2 (64-bit), data 1 (little-endian).
        if (file.Length < 64 || file[0] != 0x7f || file[1] != (byte)'E' || file[2] != (byte)'L' || file[3] != (byte)'F' || file[4] != 2 || file[5] != 1) return null;
        long sectionsAt = (long)U64(file, 0x28);
        int sectionSize = U16(file, 0x3A), sectionCount = U16(file, 0x3C);
        for (int i = 0; i < sectionCount; i++)
        {
            var section = file.Slice(checked((int)(sectionsAt + (long)i * sectionSize)), sectionSize);
            if (U32(section, 4) != SymbolTableSection) continue;
            var strings = file.Slice(checked((int)(sectionsAt + (long)U32(section, 40) * sectionSize)), sectionSize);
            var symbols = file.Slice(checked((int)U64(section, 24)), checked((int)U64(section, 32)));
            var names = file.Slice(checked((int)U64(strings, 24)), checked((int)U64(strings, 32)));
            var values = new Dictionary<string, ulong>(StringComparer.Ordinal);
            for (int at = 0; at + SymbolSize <= symbols.Length; at += SymbolSize)
            {
                var symbol = symbols.Slice(at, SymbolSize);
                var name = names[checked((int)U32(symbol, 0))..];
                int end = name.IndexOf((byte)0);
                if (end > 0) values.TryAdd(Encoding.UTF8.GetString(name[..end]), U64(symbol, 8));
            }
            return new ElfSymbolTable(values);
        }
        return null;
    }

    private static ushort U16(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt16LittleEndian(data[at..]);
    private static uint U32(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt32LittleEndian(data[at..]);
    private static ulong U64(ReadOnlySpan<byte> data, int at) => BinaryPrimitives.ReadUInt64LittleEndian(data[at..]);
}
