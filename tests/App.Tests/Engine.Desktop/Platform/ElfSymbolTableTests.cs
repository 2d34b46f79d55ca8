/*
 * Checks ElfSymbolTable on the Linux raylib library in the test output folder, by path and by
 * bytes. Input that is not a complete 64-bit ELF file must give null, not an exception.
 */
using Engine.Desktop;

namespace Game.Tests.EngineDesktop.Platform;

public class ElfSymbolTableTests
{
    [Fact]
    public void Raylibs_library_names_the_windowing_function_the_mouse_hook_needs()
    {
        string library = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");
        var symbols = ElfSymbolTable.Read(library);

        Assert.True(symbols is not null, $"no symbol table read from '{library}'");
        Assert.NotNull(symbols.ValueOf("InitWindow"));
        Assert.NotNull(symbols.ValueOf("glfwSetMouseButtonCallback"));
        Assert.Null(symbols.ValueOf("noSuchFunction"));
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0x4d, 0x5a, 0x90, 0 })]
    public void A_file_that_is_not_a_64_bit_ELF_file_has_no_table(byte[] bytes) => Assert.Null(ElfSymbolTable.Parse(bytes));

    [Fact]
    public void A_truncated_ELF_file_has_no_table()
    {
        string library = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");
        // The first 4096 bytes keep the 64-byte ELF header but lose later data it points to, so
        // offsets past the end must lead to null.
        byte[] head = File.ReadAllBytes(library).AsSpan(0, 4096).ToArray();
        Assert.Null(ElfSymbolTable.Parse(head));
    }
}
