/*
 * Drives the chapter download window through the real interface, booted on its gallery entry, and
 * checks the labels, files, saved settings and log lines it leaves. BootGallery returns a script
 * that has not yet run; a test appends steps and checks to it and ends with Run, so nothing
 * happens before that call. The buttons of the entry open the window or the mobile-data prompt,
 * and its Heard label collects what the window reports back to its caller. The last test also
 * changes the static isIntranetDown switch, which it must put back.
 */
using App.CommandLine;
using App.StandIns;
using Engine;
using Game.Tests.Walkthrough;

namespace Game.Tests.Framework.Ui.Download;

/// <summary>
/// Veskaro's chapter download window as the gallery "Veskaro.Window_Down" shows it (booted as
/// "--gallery" boots it, the content stand-in serving the built chapter zips): the question of each
/// chapter, the download to the go button, the way back, the mobile-data prompt, the failure of a
/// chapter the server lacks, and the second server behind the intranet switch.
/// </summary>
public sealed class ChapterDownloadGalleryTests : WalkthroughTest
{
    private const string Region = "GameManager/GameRoot/VSK_GameManager/UIRoot(Clone)/RegionResolution";
    /// <summary>
    /// The entry sits in MissionPanel while both windows open in WindowPanel1, so its buttons and
    /// its Heard label can still be reached once a window has closed.
    /// </summary>
    private const string Entry = Region + "/MissionPanel/Veskaro.Window_Down";
    private const string Window = Region + "/WindowPanel1/Window_Down(Clone)";
    private const string Question = Window + "/Panel/WaitGo";
    private const string Progress = Window + "/Panel/DownPanel";
    private const string Tip = Region + "/WindowPanel1/Window_DownTip(Clone)";

    /// <summary>
    /// Steps in the tests tap at once, so the script first waits for the Chapter 9 button and then
    /// 1.5 s for the loading cover to clear.
    /// </summary>
    private StepScript BootGallery() => Boot(options: new AppOptions { Gallery = "Veskaro.Window_Down" })
        .Until("the entry shows", () => Shows(Entry + "/Btn_Chapter9"), 120)
        .Wait("the loading cover clears", 1.5);

    /// <summary>
    /// A path that finds no object counts as not shown, just like an inactive one, so a negated
    /// check holds both for a closed window and for a hidden panel.
    /// </summary>
    private bool Shows(string path) => Host.World.Find(path) is { ActiveInHierarchy: true };

    /// <summary>
    /// Reads hidden text too: for a path below Progress, Part finds the panel first and looks up
    /// the rest from its transform, so Progress + "/UnpackObj/Dots" is searched as
    /// "UnpackObj/Dots". That lets a test read the dots after the unpacking panel has gone.
    /// </summary>
    private string TextAt(string path) => Part<Text>(path).Content;

    /// <summary>A component of the object at <paramref name="path"/> inside the window, shown or not.</summary>
    private T Part<T>(string path) where T : Component =>
        (path.StartsWith(Progress + "/", StringComparison.Ordinal) ? Host.World.Find(Progress)!.Transform.Find(path[(Progress.Length + 1)..])!.GameObject : Host.World.Find(path)!).GetComponent<T>()!;

    /// <summary>
    /// The object, its Image and its sprite must exist; a missing one throws instead of failing the
    /// check with a message.
    /// </summary>
    private string PictureAt(string path) => Host.World.Find(path)!.GetComponent<Image>()!.Sprite!.Name;

    private string Data(string name) => Path.Combine(Host.World.Folders.PersistentData, name);

    /// <summary>
    /// Null means that nothing is saved under the key, which is how the tests prove that a chapter
    /// left no marker.
    /// </summary>
    private string? Saved(string key) => App.Scripting.SaveFileQuery.Read(Host.World, "VSK_Setting", key, out _);

    /// <summary>
    /// Compares the whole label, which lists every result in order ("false, false"), so a report
    /// too many fails the check as surely as a missing one.
    /// </summary>
    private bool Heard(string results) => TextAt(Entry + "/Heard") == DownloadGalleryEntry.HeardPrefix + results;

    /// <summary>
    /// Expected texts come from the game's own language table, and the tests fill its "[num]" slot
    /// themselves. The manager must exist, so call this only from steps that run after the boot.
    /// </summary>
    private static string Text(string id) => Veskaro.LanguageManager.Instance.GetText(id);

    /// <summary>
    /// Follows one successful download from question to Go. The caller must hear nothing when the
    /// files are ready and "true" only after Go is tapped, which is why Heard is checked on both
    /// sides of that tap.
    /// </summary>
    [Fact]
    public void Chapter_9_asks_downloads_unpacks_saves_its_marker_and_go_closes_the_window()
    {
        BootGallery()
            .Step("tap Chapter 9", () => Tap(Entry + "/Btn_Chapter9"))
            .Check("the question asks for chapter 9, 15MB, with the first picture", () => Shows(Question)
                && TextAt(Question + "/Title") == Text("1126").Replace("[num]", "9") && TextAt(Question + "/Size") == Text("1125").Replace("[num]", "15MB")
                && PictureAt(Question + "/ChapterImage") == "DownChapter9" && !Shows(Progress))
            .Step("tap Download", () => Tap(Question + "/Btn_Down"))
            .Check("the progress panel shows a percentage", () => Shows(Progress) && TextAt(Progress + "/DownObj/Text").EndsWith("% ", StringComparison.Ordinal))
            .Step("wait for Go", () => WaitUntil(Progress + "/Btn_GoGame", 10))
            .Check("the bar is full, the dots were typed out, the unpacking panel and Close are gone", () =>
                Part<ProgressBar>(Progress + "/DownObj/ProgressBar").Value == 1f && TextAt(Progress + "/UnpackObj/Dots") == DownloadWindowCore.Dots
                && !Shows(Progress + "/UnpackObj") && !Shows(Progress + "/Btn_Close"))
            .Check("the chapter is in DownRes, its zip is gone and its marker saved", () =>
                File.Exists(Data("DownRes/mission9textures")) && !File.Exists(Data("mission9textures.zip")) && Saved("VkDownChapter9") == "1")
            .Check("the analytics file has both download events", () =>
                File.ReadAllText(Data("analytics.jsonl")) is var lines && lines.Contains("\"开始下载_mission9textures\"") && lines.Contains("\"下载成功_mission9textures\""))
            .Check("the caller has heard nothing yet", () => Heard("nothing yet"))
            .Step("tap Go", () => Tap(Progress + "/Btn_GoGame"))
            .Check("the window closes and the caller hears true", () => !Shows(Window) && Heard("true"))
            .Check("no error", () => !Host.Log.OfKind(LogKind.Error).Any())
            .Run();
    }

    /// <summary>
    /// Leaving a download is not the same as closing the window: Back returns to the question, and
    /// only Close there reports false to the caller.
    /// </summary>
    [Fact]
    public void Chapter_10_asks_for_16MB_with_the_second_picture_back_returns_to_the_question_and_close_reports_false()
    {
        BootGallery()
            .Step("tap Chapter 10", () => Tap(Entry + "/Btn_Chapter10"))
            .Check("16MB and the second picture", () =>
                TextAt(Question + "/Title") == Text("1126").Replace("[num]", "10") && TextAt(Question + "/Size") == Text("1125").Replace("[num]", "16MB")
                && PictureAt(Question + "/ChapterImage") == "DownChapter10")
            .Step("tap Download, then Back at once", () =>
            {
                // Both taps share one step with no wait between them, so Back arrives before the
                // download can finish and the cleared m_Url shows that it was stopped.
                Tap(Question + "/Btn_Down");
                Tap(Progress + "/Btn_PanelClose");
            })
            .Check("the question shows again with the download stopped", () =>
                Shows(Question) && !Shows(Progress) && Veskaro.DownFile.Instance!.m_Url is null)
            .Step("tap Close", () => Tap(Question + "/Btn_Close"))
            .Check("the window closes and the caller hears false", () => !Shows(Window) && Heard("false"))
            .Check("no marker is saved", () => Saved("VkDownChapter10") is null)
            .Run();
    }

    /// <summary>
    /// Cancel and Download are both tried on the same prompt. Cancel must leave no window behind,
    /// while Download must close the prompt and then open the question for chapter 10, recognised
    /// by its 16MB.
    /// </summary>
    [Fact]
    public void The_mobile_data_prompt_names_16M_cancel_closes_it_and_download_runs_its_action()
    {
        BootGallery()
            .Step("tap Mobile data", () => Tap(Entry + "/Btn_MobileData"))
            .Check("the prompt names the size", () => Shows(Tip) && TextAt(Tip + "/Panel/Text") == "你现在正在使用非WIFI网络,下载新章节将会消耗16M流量")
            .Step("tap Cancel", () => Tap(Tip + "/Panel/Btn_Cancel"))
            .Check("the prompt closes and nothing else opens", () => !Shows(Tip) && !Shows(Window))
            .Step("tap Mobile data, then Download", () =>
            {
                // The prompt is open as soon as the first tap returns, so its Download button can
                // be tapped in the same step.
                Tap(Entry + "/Btn_MobileData");
                Tap(Tip + "/Panel/Btn_Down");
            })
            .Check("the prompt closes and its action asks for chapter 10", () =>
                !Shows(Tip) && Shows(Question) && TextAt(Question + "/Size") == Text("1125").Replace("[num]", "16MB"))
            .Run();
    }

    /// <summary>
    /// Counts the reports to the caller: the first failure gives one false, the failed retry a
    /// second and Close a third, so the label grows to "false, false, false".
    /// </summary>
    [Fact]
    public void A_chapter_the_server_lacks_shows_1123_with_retry_each_try_and_close_report_false()
    {
        BootGallery()
            .Step("tap Missing chapter, then Download", () =>
            {
                // The question opens for a missing chapter as for any other; the failure appears
                // only once the download has been tried.
                Tap(Entry + "/Btn_MissingChapter");
                Tap(Question + "/Btn_Down");
            })
            .Step("wait for Retry", () => WaitUntil(Progress + "/Btn_Try", 10))
            .Check("text 1123 shows, the caller heard false, Go does not show", () =>
                TextAt(Progress + "/DownObj/Text") == Text("1123") && Heard("false") && !Shows(Progress + "/Btn_GoGame"))
            .Step("tap Retry", () => Tap(Progress + "/Btn_Try"))
            .Step("wait for Retry again", () => WaitUntil(Progress + "/Btn_Try", 10))
            .Check("the caller heard false again", () => Heard("false, false"))
            .Step("tap Close", () => Tap(Progress + "/Btn_Close"))
            .Check("the window closes and the caller hears false once more", () => !Shows(Window) && Heard("false, false, false"))
            .Check("nothing is saved or installed", () => Saved("VkDownMissing") is null && !File.Exists(Data("DownRes/nosuchchapter")))
            .Run();
    }

    /// <summary>
    /// Covers both outcomes of the switch in one boot: with an address set, chapter 9 arrives from
    /// the second server; with the address cleared, chapter 10 fails without a wait.
    /// </summary>
    [Fact]
    public void With_the_intranet_switch_the_chapter_comes_from_the_second_server()
    {
        string folder = Directory.CreateTempSubdirectory().FullName;
        // The second server is asked for ABAsset/veskaro, whereas the first serves update/veskaro,
        // so the zip has to be copied into a folder tree of that other shape.
        Directory.CreateDirectory(Path.Combine(folder, "ABAsset", "veskaro"));
        File.Copy(Path.Combine(ServedFolder, "update", "veskaro", "mission9textures.zip"), Path.Combine(folder, "ABAsset", "veskaro", "mission9textures.zip"));
        using var second = new ContentStandIn(folder);
        try
        {
            BootGallery()
                .Step("switch to the second server", () =>
                {
                    // Set inside a step, after the boot and before the window opens, together with
                    // the address that the switch makes the window look up.
                    Veskaro.Window_Down.isIntranetDown = true;
                    Host.World.Endpoints.Set(ContentServer.IntranetKey, second.BaseUrl);
                })
                .Step("download chapter 9", () =>
                {
                    Tap(Entry + "/Btn_Chapter9");
                    Tap(Question + "/Btn_Down");
                    // The wait belongs to the step, so the address check that follows runs only
                    // when the download and unpacking are over.
                    WaitUntil(Progress + "/Btn_GoGame", 10);
                })
                .Check("it was asked of the second server's folder", () => Host.Log.Contains(DownloadWindowCore.AddressLog + second.BaseUrl + "/ABAsset/veskaro/mission9textures.zip"))
                .Check("the marker is saved", () => Saved("VkDownChapter9") == "1")
                .Step("forget the second server's address and download chapter 10", () =>
                {
                    // The address is cleared while the switch stays on. Go then closes the
                    // finished window so that the entry can open a new one for chapter 10.
                    Host.World.Endpoints.Set(ContentServer.IntranetKey, "");
                    Tap(Progress + "/Btn_GoGame");
                    Tap(Entry + "/Btn_Chapter10");
                    // No wait follows this tap: Retry must already show in the next check. Single
                    // there also demands that this is the only error logged in the whole run.
                    Tap(Question + "/Btn_Down");
                })
                .Check("the window fails at once with the line naming the second server's key", () =>
                    Shows(Progress + "/Btn_Try") && Host.Log.OfKind(LogKind.Error).Single().Text == string.Format(DownloadWindowCore.NoServerLog, "mission10textures", ContentServer.IntranetKey))
                .Run();
        }
        finally
        {
            // The switch is static and would outlive this test's world, so it is reset even when a
            // step fails; otherwise later tests would ask the second server.
            Veskaro.Window_Down.isIntranetDown = false;
            Directory.Delete(folder, true);
        }
    }
}
