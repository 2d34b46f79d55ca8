/*
 * Checks the general helpers of Tools: hashing, Base64, AES, native alerts, shuffles, random
 * texts, and the parsing of numbers and colours. The tests call the static methods directly and
 * compare results; where a method acts through the device or the log, they read DeviceBridge or
 * the host's log instead. Some also call the older Corvane.SDK.Tools, to pin where the two copies
 * agree and where they differ.
 */
using System.Security.Cryptography;
using C_SDK;
using Engine;
using Game.Tests.Sdk.Platform;
using Game.Tests.Sdk.Runtime;

namespace Game.Tests.Sdk.SdkTools;

public class ToolsTests : HostTest
{
    [Fact]
    public void Md5_hashes_UTF8_in_lower_case_hex_and_only_the_newer_copy_refuses_the_empty_text()
    {
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", C_SDK.Tools.md5("abc"));
        // The newer copy hands empty text and null back as they came and logs one error for each,
        // hence the count of 2. The older copy hashes the empty text like any other.
        Assert.Equal("", C_SDK.Tools.md5(""));
        Assert.Null(C_SDK.Tools.md5(null));
        Assert.Equal(2, Host.Log.OfKind(LogKind.Error).Count(e => e.Text == "需要 MD5 的字符串为空"));
        Assert.Equal("d41d8cd98f00b204e9800998ecf8427e", Corvane.SDK.Tools.md5(""));
        // Text outside ASCII shows that both copies encode alike, which "abc" could not.
        Assert.Equal(C_SDK.Tools.md5("钥匙"), Corvane.SDK.Tools.md5("钥匙"));
    }

    [Fact]
    public void Md5file_hashes_the_bytes_and_a_missing_file_raises_with_its_cause()
    {
        string file = Path.Combine(Host.DataDirectory, "f.txt");
        // WriteAllText adds no byte order mark, so the file holds just three bytes and has the
        // same digest as the string.
        File.WriteAllText(file, "abc");
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", C_SDK.Tools.md5file(file));

        // Assert.Throws wants exactly IOException, so a FileNotFoundException passed through
        // unwrapped would fail here.
        var ex = Assert.Throws<IOException>(() => C_SDK.Tools.md5file(Path.Combine(Host.DataDirectory, "none.txt")));
        Assert.StartsWith("md5file() fail, error:", ex.Message);
    }

    [Fact]
    public void Base64_round_trips_UTF8_and_malformed_text_raises()
    {
        Assert.Equal("5Lit5paHIGtleQ==", C_SDK.Tools.Base64Encode("中文 key"));
        Assert.Equal("中文 key", C_SDK.Tools.Base64Decode("5Lit5paHIGtleQ=="));
        Assert.Equal("中文 key", Corvane.SDK.Tools.Base64Decode(Corvane.SDK.Tools.Base64Encode("中文 key")));
        Assert.Throws<FormatException>(() => C_SDK.Tools.Base64Decode("not*base64"));
    }

    /// <summary>
    /// The keys have 16, 24 and 32 characters, the three key sizes of AES.
    /// </summary>
    [Theory]
    [InlineData(CipherMode.ECB, "0123456789abcdef")]
    [InlineData(CipherMode.CBC, "0123456789abcdef01234567")]
    [InlineData(CipherMode.CFB, "0123456789abcdef0123456789abcdef")]
    public void Aes_round_trips_in_every_supported_mode(CipherMode mode, string key)
    {
        string text = "存档 save 1234567890 ends here";
        string first = C_SDK.Tools.AesEncrypt(text, key, mode)!;
        string second = C_SDK.Tools.AesEncrypt(text, key, mode)!;

        Assert.Equal(text, C_SDK.Tools.AesDecrypt(first, key, mode));
        Assert.Equal(text, C_SDK.Tools.AesDecrypt(second, key, mode));
        // ECB gives the same output for the same input. CBC and CFB differ from call to call
        // because each encryption uses a new IV; decryption isn't given one, so it has to travel
        // inside the encrypted text.
        Assert.Equal(mode == CipherMode.ECB, first == second);
    }

    [Fact]
    public void Aes_without_text_or_with_a_key_of_the_wrong_length_gives_nothing()
    {
        Assert.Null(C_SDK.Tools.AesEncrypt("", "0123456789abcdef", CipherMode.ECB));
        Assert.Null(C_SDK.Tools.AesEncrypt("x", null, CipherMode.ECB));
        Assert.Null(C_SDK.Tools.AesDecrypt(null, "0123456789abcdef", CipherMode.ECB));
        Assert.Null(C_SDK.Tools.AesEncrypt("x", "short", CipherMode.CBC));
        Assert.Null(C_SDK.Tools.AesEncrypt("x", "0123456789abcdef", CipherMode.OFB));
        // Four encryptions were refused above, but only two of them leave an error in the log.
        Assert.Equal(2, Host.Log.OfKind(LogKind.Error).Count(e => e.Text.StartsWith("AesEncrypt: ", StringComparison.Ordinal)));
        // "AAAA" decodes to 3 bytes, less than one 16-byte block. Decryption lets the exception
        // out, whereas encryption with a bad key length returns null.
        Assert.ThrowsAny<CryptographicException>(() => C_SDK.Tools.AesDecrypt("AAAA", "0123456789abcdef", CipherMode.CBC));
    }

    [Fact]
    public void A_native_alert_runs_the_action_of_the_answered_button_only()
    {
        var device = new DeviceBridge(Host.World);
        var ran = new List<string>();
        C_SDK.Tools.ShowNativeAlert("T", "M", "One", null, () => ran.Add("one"), () => ran.Add("two"));
        var sdk = CSDK.Instance!;

        // "3" and the empty answer belong to no button and run nothing. The actions stay in place
        // after an answer, so "2" and then "1" both run.
        foreach (var answer in new[] { "3", "", "2", "1" }) sdk.AlertCallBack(answer);
        // A new alert replaces both actions. Its second one is null, so the answer "2" below does
        // nothing instead of running the old action.
        C_SDK.Tools.ShowNativeAlert("T2", "M2", "Only", "", () => ran.Add("latest"), null);
        sdk.AlertCallBack("2");
        sdk.AlertCallBack("1");

        Assert.Equal(["two", "one", "latest"], ran);
        // The missing second label reaches the device as empty text, not as null.
        Assert.Equal([null, "T", "M", "One", ""], device.CallsTo("ShowAlert")[0].Args);
    }

    [Fact]
    public void Shuffles_return_new_permutations_and_leave_the_input()
    {
        int[] source = [1, 2, 3, 4, 5, 6, 7, 8];
        var seen = new HashSet<string>();
        for (int i = 0; i < 50; i++)
        {
            var sorted = C_SDK.Tools.RandomSort(source);
            var listed = C_SDK.Tools.RandomSortList(source.ToList());
            // Equal contents after sorting mean that nothing was lost or doubled.
            Assert.Equal(source.Order(), sorted.Order());
            Assert.Equal(source.Order(), listed.Order());
            seen.Add(string.Join(",", sorted));
        }
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], source);
        // Eight items have 40320 orders, so 50 shuffles giving ten or fewer different ones would
        // be all but impossible by chance.
        Assert.True(seen.Count > 10);
        Assert.Empty(C_SDK.Tools.RandomSort<int>(null));
        Assert.Empty(C_SDK.Tools.RandomSort(Array.Empty<int>()));
        Assert.Empty(C_SDK.Tools.RandomSortList<int>(null));
    }

    [Fact]
    public void Random_texts_use_one_case_of_the_alphabet()
    {
        var lower = C_SDK.Tools.RandomString(400, true);
        var upper = Corvane.SDK.Tools.RandomString(400, false);
        Assert.Equal(400, lower.Length);
        Assert.All(lower, c => Assert.InRange(c, 'a', 'z'));
        Assert.All(upper, c => Assert.InRange(c, 'A', 'Z'));
        // Guards the upper end of the range: an exclusive bound set one too low would never give
        // 'z'. With even draws, 400 letters miss it by chance about once in six million runs.
        Assert.Contains('z', lower);
        Assert.Empty(C_SDK.Tools.RandomString(0, true));
    }

    /// <summary>
    /// "4.5" gives 0 and not 4: text that isn't a whole number is refused, not cut.
    /// </summary>
    [Theory]
    [InlineData("42", 42)]
    [InlineData("-7", -7)]
    [InlineData("4.5", 0)]
    [InlineData("x", 0)]
    [InlineData(null, 0)]
    public void Str2Int_reads_whole_numbers_and_else_gives_0(string? text, int value) => Assert.Equal(value, C_SDK.Tools.Str2Int(text));

    [Fact]
    public void Colours_are_built_from_components_or_HTML_text()
    {
        Assert.Equal(new Color(1, 0, 0, 1), C_SDK.Tools.GetColorHex("#FF0000"));
        Assert.Equal(Color.White, C_SDK.Tools.GetColorHex("not a colour"));
        // Components are divided by 255, so an alpha of 51 becomes 0.2.
        Assert.Equal(new Color(1, 0, 0, 0.2f), C_SDK.Tools.GetColor255(255, 0, 0, 51));
        Assert.Equal(new Color(0.5f, 0.25f, 0, 1), Corvane.SDK.Tools.GetColor(0.5f, 0.25f, 0, 1));
    }

    /// <summary>
    /// XML serialisation needs a public type with a parameterless constructor and copies public
    /// members, so this type must stay public.
    /// </summary>
    public sealed class Record
    {
        public string Name = "";
        public List<int> Values = [];
    }

    [Fact]
    public void The_older_copy_deep_copies_through_XML()
    {
        var original = new Record { Name = "钥匙", Values = [1, 2] };
        var copy = Corvane.SDK.Tools.DeepCopy(original)!;
        // Changing the copy's list shows that it isn't shared with the original.
        copy.Values.Add(3);
        Assert.Equal("钥匙", copy.Name);
        Assert.Equal([1, 2], original.Values);
    }
}
