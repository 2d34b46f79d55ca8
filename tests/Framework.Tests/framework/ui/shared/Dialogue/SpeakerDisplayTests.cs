/*
 * Checks, line by line, which side a speaker takes in each copy and how names, pictures and
 * dimming follow. A test loads a copy with Start, edits its tables where the placeholder content
 * lacks a case, starts a paragraph and records both places after each line. Brasko's tests share
 * PlayLines, while the others loop or tap on their own because they also read the bubble, the
 * plates or the dust. The recorded rows are compared as a whole, so the order of speakers matters
 * as much as each look.
 */
using Engine;

namespace Game.Tests.Framework.Ui.Dialogue;

/// <summary>Where each copy puts a line's speaker: side, name, picture, dimming, the speech bubble and the dust.</summary>
public sealed class SpeakerDisplayTests : DialogueHostTest
{
    /// <summary>
    /// These must equal the words that Speaker in the base class answers.
    /// </summary>
    private const string Lit = "lit", Grey = "grey", Hidden = "hidden";

    /// <summary>Plays the paragraph line by line and answers, after each line, both places as (name, look).</summary>
    private List<((string, string) Left, (string, string) Right)> PlayLines(int lines)
    {
        // Each round brings a line, records it while it types and completes it. The last line is
        // left complete with the window still open, so a caller can go on to inspect the view; for
        // four lines that is seven taps, and an eighth would close it.
        var seen = new List<((string, string), (string, string))>();
        Host.Step();
        for (int i = 0; i < lines; i++)
        {
            // The first line comes with the frame above and needs no tap.
            if (i > 0) Tap();
            seen.Add((Speaker(ChatView.Left), Speaker(ChatView.Right)));
            Tap();
        }
        return seen;
    }

    /// <summary>
    /// Names are read from the copy's own table, so the tests hold whatever text stands there.
    /// </summary>
    private static string BraskoName(string nameId) => global::Game02.LanguageManager.Instance.GetText(nameId);

    [Fact]
    public void Brasko_speakers_0_4_0_1_the_first_enters_left_and_the_last_takes_its_place()
    {
        Start(MiddleCanvasHostTest.Brasko);
        global::Game02.Window_Chat.ChargeStartChat("901", true);
        var seen = PlayLines(4);

        // The name ids are 1131 plus the speaker number: 0 gives 1131, 4 gives 1135 and 1 gives
        // 1132.
        string boy = BraskoName("1131"), caleb = BraskoName("1135"), soldier = BraskoName("1132");
        Assert.Equal(
        [
            ((boy, Lit), ("", Hidden)),
            ((boy, Grey), (caleb, Lit)),
            ((boy, Lit), (caleb, Grey)),
            ((soldier, Lit), (caleb, Grey)),
        ], seen);
        // The picture on the right is mirrored by a horizontal scale of -1 to face the other
        // speaker; the left one keeps 1.
        var right = Chat.View.Picture(ChatView.Right)!;
        Assert.Equal(("Caleb", -1f), (right.Sprite!.Name, right.Transform.LocalScale.x));
        Assert.Equal(1f, Chat.View.Picture(ChatView.Left)!.Transform.LocalScale.x);
        // The last line belongs to the left speaker, so the name background on the right, index 1,
        // must be dimmed together with its picture.
        Assert.Equal(SpeakerLook.Grey, global::Game02.WindowManager.Instance!.GetWindow<global::Game02.Window_Chat>(global::Game02.WindowName.Window_Chat)!.m_ChNameBg[1]!.Color);
        Assert.Empty(Lines(LogKind.Error));
    }

    [Fact]
    public void Brasko_speakers_2_4_2_1_the_first_enters_right_and_a_line_without_a_speaker_keeps_the_places()
    {
        Start(MiddleCanvasHostTest.Brasko);
        string[] ids = ["b2", "b4", "b2x", "nobody", "b1"];
        // "nobody" is left out here but gets a text below, so it is a line that can be shown but
        // has no speaker. It must repeat the places of the line before and log one error.
        foreach (var (id, speaker) in new[] { ("b2", 2), ("b4", 4), ("b2x", 2), ("b1", 1) }) global::Game02.GameDataManager.m_ChatManDic[id] = speaker;
        foreach (var id in ids) global::Game02.LanguageManager.Instance.m_TextDic[id] = "Line " + id;
        global::Game02.GameDataManager.m_ChatParagraphDic["2421"] = ids;
        global::Game02.Window_Chat.ChargeStartChat("2421", false);
        var seen = PlayLines(5);

        string b = BraskoName("1133"), caleb = BraskoName("1135"), a = BraskoName("1132");
        Assert.Equal(
        [
            (("", Hidden), (b, Lit)),
            ((caleb, Lit), (b, Grey)),
            ((caleb, Grey), (b, Lit)),
            ((caleb, Grey), (b, Lit)),
            ((caleb, Grey), (a, Lit)),
        ], seen);
        Assert.Equal(["ChatTexts: line nobody has no speaker; the speakers stay as they are"], Lines(LogKind.Error));
    }

    [Fact]
    public void Veskaro_places_by_the_picture_id_whatever_the_row_says_turns_the_bubble_and_moves_the_text_to_the_speaker()
    {
        Start(MiddleCanvasHostTest.Veskaro);
        // The row asks for place 1, yet the officer with this picture id is expected on the left
        // below, which shows that the place in the row is not used.
        var line = global::Veskaro.LanguageManager.Instance.GetChatRolelDataForId("2005")!;
        Assert.Equal(("R10002", 1), (line.RoleImageID, line.RolePlace));
        // No row has the id "zz", so the id itself is shown as the text, the bubble stays with the
        // officer and one warning is logged.
        global::Veskaro.GameDataManager.m_ChatParagraphDic["26"].ChatID.Insert(1, "zz");
        global::Veskaro.Window_Chat.ChargeStartChat("26", null, false);
        var window = global::Veskaro.WindowManager.Instance!.GetWindow<global::Veskaro.Window_Chat>(global::Veskaro.WindowName.Window_Chat)!;
        var bubbleAndText = new List<(float, float, string)>();
        Host.Step();
        for (int i = 0; i < 3; i++)
        {
            if (i > 0) Tap();
            // Completes the line, so that Shown holds the whole text when it is recorded.
            Tap();
            bubbleAndText.Add((window.m_chatBg!.Transform.LocalScale.x, window.m_ContentText!.Transform.AnchoredPosition.x, Shown));
        }

        string officer = global::Veskaro.LanguageManager.Instance.GetText("R10002"), inspector = global::Veskaro.LanguageManager.Instance.GetText("R10001");
        Assert.Equal("Officer Brandt", officer);
        Assert.Equal(((inspector, Lit), (officer, Grey)), (Speaker(ChatView.Right), Speaker(ChatView.Left)));
        // The bubble and the text change sign together: scale 1 with offset 66 for the officer, -1
        // with -66 for the inspector.
        Assert.Equal([(1f, 66f, "The night shift left the desk locked, Inspector."), (1f, 66f, "zz"), (-1f, -66f, "Then take my key and see what they kept in it.")], bubbleAndText);
        Assert.Equal(["ID = zz Language Not Found"], Lines(LogKind.Warning));
        Assert.Equal("R10002", Chat.View.Picture(ChatView.Left)!.Sprite!.Name);
    }

    /// <summary>
    /// On the default canvas of 1136 by 640, half the width is 568; a picture 400 wide reaches 200
    /// from its centre, so it touches the edge at 568 - 200 = 368. The height -320 is the bottom
    /// edge.
    /// </summary>
    [Theory]
    [InlineData(ChatView.Left, -368f)]
    [InlineData(ChatView.Right, 368f)]
    public void Ostrevik_stands_a_400_wide_picture_flush_with_its_edge_an_empty_picture_id_hides_both_places_and_a_missing_picture_leaves_its_place_empty(int side, float x)
    {
        Start(MiddleCanvasHostTest.Ostrevik);
        var lines = global::Ostrevik.LanguageManager.Instance.m_chatRolelDataDic;
        // The four lines cover a speaker on the tested side, one on the other side, an empty
        // picture id, and a picture id without a picture.
        lines["o1"] = new global::Ostrevik.ChatRolelData { text = "one", RoleImageID = "OsAda", RolePlace = side, RoleNameID = "9101" };
        lines["o2"] = new global::Ostrevik.ChatRolelData { text = "two", RoleImageID = "OsLin", RolePlace = 1 - side, RoleNameID = "9102" };
        lines["o3"] = new global::Ostrevik.ChatRolelData { text = "three", RoleImageID = "", RolePlace = side, RoleNameID = "9101" };
        lines["o4"] = new global::Ostrevik.ChatRolelData { text = "four", RoleImageID = "OsNobody", RolePlace = side, RoleNameID = "9101" };
        global::Ostrevik.GameDataManager.m_ChatParagraphDic["o"] = new global::Ostrevik.ChatDataItem { ID = "o", ChatIDS = ["o1", "o2", "o3", "o4"] };
        global::Ostrevik.Window_Chat.ChargeStartChat("o", null, false);
        Host.Step();
        var view = Chat.View;
        var picture = view.Picture(side)!.Transform;
        Assert.Equal((400f, new Vector2(x, -320f), side == ChatView.Right ? -1f : 1f), (picture.SizeDelta.x, picture.AnchoredPosition, picture.LocalScale.x));
        Assert.True(view.Plate(side)!.GameObject.ActiveSelf);

        Tap();
        Tap();
        // Only the plate of the one who speaks stays on; the earlier speaker keeps a grey picture
        // but loses the plate.
        Assert.Equal((Grey, false, true), (Speaker(side).Look, view.Plate(side)!.GameObject.ActiveSelf, view.Plate(1 - side)!.GameObject.ActiveSelf));
        Tap();
        Tap();
        Assert.Equal((Hidden, Hidden), (Speaker(ChatView.Left).Look, Speaker(ChatView.Right).Look));
        Assert.False(view.Plate(ChatView.Left)!.GameObject.ActiveSelf || view.Plate(ChatView.Right)!.GameObject.ActiveSelf);
        // With no speaker on show, the text of the line is still typed and completed.
        Tap();
        Assert.Equal("three", Shown);
        Tap();
        // A picture that cannot be found hides only the picture: the name and the plate still
        // show, and no error is logged.
        Assert.Equal((Hidden, "Ada", true), (Speaker(side).Look, Speaker(side).Name, view.Plate(side)!.GameObject.ActiveSelf));
        Assert.Empty(Lines(LogKind.Error));
    }

    /// <summary>
    /// The first game in the list decides which picture the main role wears, while the name and the
    /// place stay the same.
    /// </summary>
    [Theory]
    [InlineData("PX_Game", "3001")]
    [InlineData("OV_Game", "Role3001")]
    public void Quellin_puts_the_main_role_right_a_line_without_a_speaker_shows_the_empty_picture_and_the_dust_follows_the_car(string first, string mainPicture)
    {
        Start(MiddleCanvasHostTest.Quellin);
        Game.DataManager.gameConfig = new Game.GameConfig { list = [new Game.GameItemData { ID = 1, GameID = first }] };
        var texts = Scrpts.Game01.LanguageManager.Instance.m_TextDic;
        (texts["3001"], texts["3002"]) = ("Hero", "Guard");
        // Code 3001 is the main role, 3002 the other speaker, and 0 marks a line without a
        // speaker.
        foreach (var (id, code) in new[] { ("g", 3002), ("h", 3001), ("n", 0), ("h2", 3001) })
        {
            texts[id] = "Line " + id;
            Scrpts.Game01.GameDataManager.m_ChatManDic[id] = code;
        }
        Scrpts.Game01.GameDataManager.m_ChatParagraphDic["9"] = ["g", "h", "n", "h2"];
        // Saves the car's flag before the start, so that the dust may show during this dialogue.
        Scrpts.Game01.GameDataManager.SaveOperationData(Scrpts.Game01.Window_Chat.CarMoveFlag);
        var window = Scrpts.Game01.Window_Chat.GetWindow()!;
        window.StartChat("9", null, false);
        var seen = new List<(string Left, string Right, string? LeftPicture, string? RightPicture, float Dust)>();
        var view = Chat.View;
        Host.Step();
        for (int i = 0; i < 4; i++)
        {
            if (i > 0) Tap();
            seen.Add((view.NameOn(0), view.NameOn(1), view.Picture(0)!.Sprite?.Name, view.Picture(1)!.Sprite?.Name, window.Dust!.Color.a));
            Tap();
        }

        // The line without a speaker clears the left name and puts the empty picture there, and
        // both stay so when the main role speaks again. The dust is invisible on the guard's line
        // and visible from the next one on.
        Assert.Equal(
        [
            ("Guard", "", "3002", null, 0f),
            ("Guard", "Hero", "3002", mainPicture, 1f),
            ("", "Hero", Scrpts.Game01.Window_Chat.EmptyPicture, mainPicture, 1f),
            ("", "Hero", Scrpts.Game01.Window_Chat.EmptyPicture, mainPicture, 1f),
        ], seen);
        Assert.Equal(RightCodePlacement.Dim, window.Dust!.Color);
        Assert.Equal(RightCodePlacement.Dim, view.Picture(0)!.Color);
        Assert.Equal(Vector2.Zero, view.Plate(0)!.SizeDelta);

        // The last line is already complete, so this tap closes the dialogue, and the dust must go
        // with it.
        Tap();
        Assert.Equal(0f, window.Dust!.Color.a);
        Assert.Empty(Lines(LogKind.Error));
    }
}
