/*
 * Checks both directions of KeyMap: TryParse turns key names from scripts into engine keys, and
 * ToRaylib holds a window key for each engine key except None.
 */
using Engine;
using Engine.Desktop;

namespace Game.Tests.EngineDesktop.Input;

public class KeyMapTests
{
    [Theory]
    [InlineData("Escape", Key.Escape)]
    [InlineData("back", Key.Escape)]
    [InlineData("a", Key.A)]
    [InlineData("F3", Key.F3)]
    [InlineData("7", Key.Alpha7)]
    [InlineData("return", Key.Enter)]
    public void Script_key_names_parse(string name, Key expected)
    {
        Assert.True(KeyMap.TryParse(name, out var key));
        Assert.Equal(expected, key);
    }

    /// <summary>
    /// A plain Enum.TryParse would accept "None" as a member and "99" as a number, so TryParse has
    /// to refuse both itself.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("None")]
    [InlineData("Hyper")]
    [InlineData("99")]
    public void Unknown_key_names_are_refused(string name) => Assert.False(KeyMap.TryParse(name, out _));

    [Fact]
    public void Every_engine_key_has_a_window_key() =>
        Assert.All(Enum.GetValues<Key>().Where(k => k != Key.None), k => Assert.True(KeyMap.ToRaylib.ContainsKey(k), k.ToString()));
}
