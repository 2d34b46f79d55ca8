using App.CommandLine;
using App.Scripting;
using Engine;
using Game.Tests.Framework.Core.Mirelund;
using Game.Tests.Walkthrough;

namespace Game.Tests.Games.Mirelund;

using global::Mirelund;

/// <summary>
/// Mirelund's save files on the whole program: entered from its launcher to its start window, a chapter's flags, array, bag and a setting land in their Base64 stores at once,
/// survive a restart, read the same from plain JSON, and a chapter's deletion leaves the open stores alone.
/// </summary>
public sealed class MirelundSaveFilesTests : WalkthroughTest
{
    private const string Mission1 = "Mirelund_Mission1";
    private const string Bag1 = "Mirelund_Bag1";
    private const string MissionJson = "{\"data\":{\"C1BedRoom\":{\"Value\":\"1\"},\"M1Demom_Key\":{\"Value\":\"5\"}}}";

    private const string StartWindow = "GameRoot/Mir_GameManager/UIRoot(Clone)/RegionResolution/WindowPanel1/Window_Clinic(Clone)/Btn_Start";

    private readonly RecordingServices _services = new();

    private string Folder => Path.Combine(DataFolder, "corvane", "data", "mirelund");

    private string PathOf(string file) => Path.Combine(Folder, file);

    /// <summary>Null when the file is Base64 without a byte-order mark whose JSON is <paramref name="json"/>; otherwise what it holds.</summary>
    private string? Holds(string file, string json)
    {
        byte[] bytes = File.ReadAllBytes(PathOf(file));
        if (bytes.AsSpan().StartsWith(TextCodec.Bom)) return file + " starts with a byte-order mark";
        string decoded = TextCodec.FromBase64(TextCodec.Decode(bytes));
        return decoded == json ? null : $"{file} holds {decoded}, not {json}";
    }

    /// <summary>Null when the Base64 file without a byte-order mark holds the setting; otherwise what it holds.</summary>
    private string? HoldsSetting(string key, string value)
    {
        string decoded = TextCodec.FromBase64(File.ReadAllText(PathOf("Mirelund_Setting")));
        return decoded.Contains($"\"{key}\":{{\"Value\":\"{value}\"}}", StringComparison.Ordinal) ? null : $"the settings hold {decoded}";
    }

    /// <summary>Boots the program with Mirelund as its featured game, which opens its start window, and starts the save-data manager again on the test's services.</summary>
    private StepScript EnterMirelund() => Boot(options: new AppOptions { Featured = "Mirelund" })
        .Step("wait for the Mirelund start window", () => Play.WaitUntil(StartWindow, 20))
        .Step("start the save-data manager on the test's services", () => GameDataManager.Init(_services))
        .Step("open chapter 1", () => GameDataManager.GetMissionDatas(1));

    [Fact]
    public void A_chapters_progress_is_on_disk_at_once_survives_a_restart_and_a_chapter_deletion_leaves_the_open_stores()
    {
        EnterMirelund()
            .Step("save the bedroom flag, a one-digit key, a bag item and the language", () =>
            {
                DataMgr.SaveDo("C1BedRoom");
                DataMgr.SaveArray("M1Demom_Key", [5]);
                GameDataManager.SaveGetBagData("MRL_1YC_CupboardKey");
                GameDataManager.SaveSetting("Language", "2");
            })
            .Check("the save folder and its sibling exist", () => Directory.Exists(Folder) && Directory.Exists(Path.Combine(DataFolder, "corvane", "db")))
            .Check("the mission store", () => Holds(Mission1, MissionJson))
            .Check("the bag store", () => Holds(Bag1, "{\"data\":[\"MRL_1YC_CupboardKey\"]}"))
            .Check("the settings store", () => HoldsSetting("Language", "2"))
            .Check("the hook ran for both mission writes", () => _services.Saved, ["C1BedRoom", "M1Demom_Key"])
            .Check("a script reads the flag", () => SaveFileQuery.Read(Host.World, Mission1, "C1BedRoom", out _), "1")
            .Check("a script reads the bag", () => SaveFileQuery.Read(Host.World, Bag1, "data", out _), "MRL_1YC_CupboardKey")
            .Run();

        RestartHost();
        EnterMirelund()
            .Check("the flag, the key, the item and the language read back", () =>
                (DataMgr.IsDo("C1BedRoom"), GameDataManager.HaveBagItem("MRL_1YC_CupboardKey"), GameDataManager.Language), (true, true, 2))
            .Check("the one-digit key reads as itself", () => DataMgr.GetArray("M1Demom_Key", null), [5])
            .Step("write the mission store as plain JSON and open the chapter again", () =>
            {
                File.WriteAllText(PathOf(Mission1), MissionJson);
                GameDataManager.GetMissionDatas(1);
            })
            .Check("the plain file reads the same", () => (DataMgr.IsDo("C1BedRoom"), DataMgr.GetString("M1Demom_Key", "")), (true, "5"))
            .Step("delete chapter 1's save", () => GameDataManager.ClearMissionDatas(1))
            .Check("both chapter files are gone", () => File.Exists(PathOf(Mission1)) || File.Exists(PathOf(Bag1)) ? "a chapter file is left" : null)
            .Check("the open stores are untouched", () => (DataMgr.IsDo("C1BedRoom"), GameDataManager.HaveBagItem("MRL_1YC_CupboardKey")), (true, true))
            .Check("no error line", () => Host.Log.OfKind(LogKind.Error).Select(e => e.Text), [])
            .Run();
    }
}
