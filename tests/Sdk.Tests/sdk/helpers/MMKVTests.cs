/*
 * Checks that a stored value reads back as empty text and androidCall stays null after Init.
 */
namespace Game.Tests.Sdk.Helpers;

public class MMKVTests
{
    [Fact]
    public void Off_a_device_the_store_binds_nothing_and_reads_empty_text()
    {
        MMKV.Init(isPrivatePath: true);
        MMKV.SetData("key", "value");

        Assert.Equal("", MMKV.GetData("key"));
        MMKV.ClearData("key");
        Assert.Null(MMKV.androidCall);
    }
}
