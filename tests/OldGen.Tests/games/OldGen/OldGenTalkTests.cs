using Engine;

namespace Game.Tests.Games.OldGen;

/// <summary>
/// The dialogues of both oldest copies as a player meets them: every room opens with its
/// paragraph, typed at 0.1 s a character, the main role on the right and the others on the left,
/// tapped through to its end, which runs the room's action; a missing paragraph runs its action
/// at once.
/// </summary>
public sealed class OldGenTalkTests : OldGenRoute
{
    private static string Left(OldGenCopy copy) => Chat(copy) + "/NamePlate0/Name";

    private static string Right(OldGenCopy copy) => Chat(copy) + "/NamePlate1/Name";

    private static string Shown(string path) => SceneObject.Find(path)?.GetComponent<Text>()?.Content ?? "";

    private static RoomOpeningStandIn? Opening(OldGenCopy copy, int room) => SceneObject.Find(copy.Room(room))?.GetComponent<RoomOpeningStandIn>();

    /// <summary>The three lines of a room's opening: the main role, the keeper, the main role again.</summary>
    private void PlayOpening(OldGenCopy copy, int room, string paragraph, string keeper)
    {
        string first = paragraph + "_1";
        Play.WaitUntil(() => Shows(Chat(copy)) && TextIds.Shows(Line(copy), first), $"{copy} room {room} types its first line {first} (shows \"{Line(copy)}\")", 10);
        Assert.Equal(("Ren", ""), (Shown(Right(copy)), Shown(Left(copy))));
        Tap(ChatTap(copy));
        Tap(ChatTap(copy));
        Assert.True(TextIds.Shows(Line(copy), paragraph + "_2"), $"the second line {paragraph}_2 shows, found \"{Line(copy)}\"");
        Assert.Equal((keeper, "Ren"), (Shown(Left(copy)), Shown(Right(copy))));
        Tap(ChatTap(copy));
        Tap(ChatTap(copy));
        // A room with its own script runs its own end steps (a next chat, a gift); the stand-in marks its end.
        var standIn = Opening(copy, room);
        Assert.True(standIn is null or { m_Played: false }, "the action waits for the last tap");
        Tap(ChatTap(copy));
        if (standIn is null) return;
        Assert.False(Shows(Chat(copy)), "the last tap closes the window");
        Assert.True(standIn.m_Played, "the end runs the room's action");
    }

    private static readonly int[] KwptOpenings = [1, 2, 5, 6, 7, 8, 9, 10, 11, 13];

    [Theory]
    [InlineData("KWPT", "C10", "The butler", "The maid")]
    [InlineData("ZFQ7", "", "The guard", "The clerk")]
    public void Every_room_opens_with_its_paragraph_tapped_through_to_its_end(string cell, string prefix, string odd, string even)
    {
        var copy = OldGenCopy.Of(cell);
        var script = Enter(copy);
        for (int room = 1; room <= 10; room++)
        {
            int here = room;
            // KWPT's rooms open on their own paragraphs (room 2 chains three, room 9 has its collapse's second).
            int number = prefix.Length == 0 ? here : KwptOpenings[here - 1];
            string paragraph = prefix.Length == 0 ? number.ToString(System.Globalization.CultureInfo.InvariantCulture) : prefix + number.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
            script.Step($"room {here} plays {paragraph}", () => PlayOpening(copy, here, paragraph, here % 2 == 1 ? odd : even));
            if (here < 10) script = Walk(script, copy, here, here + 1);
        }
        script.Check("no error lines", () => Errors, Array.Empty<string>()).Run();
    }

    [Fact]
    public void A_line_types_at_a_tenth_of_a_second_a_character_and_a_tap_completes_it()
    {
        var copy = OldGenCopy.Kwpt;
        int before = 0;
        Enter(copy)
            .Step("wait for the first line to start", () => Play.WaitUntil(() => Line(copy).Length > 0, "typing starts", 10))
            .Step("one second", () =>
            {
                before = Line(copy).Length;
                Play.Wait(1);
            })
            // A frame's step either side of the second.
            .Check("ten more characters typed, within a frame", () => Line(copy).Length - before is 10 or 11)
            .Step("tap", () => Tap(ChatTap(copy)))
            .Check("the whole line shows", () => TextIds.Shows(Line(copy), "C1001_1"))
            .Run();
    }

    [Theory]
    [InlineData("KWPT")]
    [InlineData("ZFQ7")]
    public void A_missing_paragraph_runs_its_action_at_once_and_closes_the_window(string cell)
    {
        var copy = OldGenCopy.Of(cell);
        bool ran = false;
        Enter(copy)
            .Step("talk through the opening", () => TalkThrough(copy))
            .Step("start a paragraph the table lacks", () =>
                SceneObject.Find(copy.Room(1))!.GetComponent<IOldGenChatRoom>()!.Chat!.StartChat("NoSuchTalk", () => ran = true))
            .Check("the action ran and the window is closed", () => (ran, Shows(Chat(copy))), (true, false))
            .Check("the error line", () => Errors, ["=====没有对话ID=====:NoSuchTalk"])
            .Run();
    }
}
