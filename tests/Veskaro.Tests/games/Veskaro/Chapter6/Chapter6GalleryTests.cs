/*
 * Plays the chat puzzle on its own gallery entry, where pieces are dragged onto outlines until a
 * message is answered and the next one appears. The single test goes through start, greeting,
 * message 0 and message 1 in that order, since each follows from the one before. DropAt and
 * WaitForMessage find the parts by the paths that Board and Piece build.
 */
using Engine;
using Game.Tests.Framework.Puzzles;
using L = GameContent.Chapter6Locks;
using Vsk = global::Veskaro;

namespace Game.Tests.Games.Veskaro;

/// <summary>The chat with the child on its gallery entry: started from the bar, a piece dropped wide goes back, reset returns only the first message's pieces.</summary>
public sealed class Chapter6GalleryTests : LockGalleryTest
{
    private string Board => RoomPath + "/" + GameContent.VeskaroChapter6Entries.Board;

    /// <summary>
    /// Messages count from 0 but pieces from 1, so piece 1 of message 0 belongs to Places[0] and
    /// m_Parts1[0].
    /// </summary>
    private string Piece(int message, int n) => $"{Board}/{L.Message(message)}/{L.Pieces}/{L.Piece(n)}";

    private Vsk.VkChatPuzzleLock Chat => Component<Vsk.VkChatPuzzleLock>(Board);

    /// <summary>Drags a piece slowly onto <paramref name="target"/> plus <paramref name="off"/> canvas units (y up).</summary>
    private void DropAt(int message, int n, Vector2 target, Vector2 off)
    {
        var start = Play.Ui.ReachablePoint(Piece(message, n), "drag");
        var piece = Host.World.Find(Piece(message, n))!.Transform.AnchoredPosition;
        // The pointer moves by the distance the piece has to go, not to the target itself, so the
        // point where the piece is gripped does not matter.
        Play.Ui.DragAt(start, start + (target - piece) + off, 60);
        Host.StepSeconds(0.3);
    }

    /// <summary>
    /// The background must also have reached a scale of 0.75, or a drag could start while the
    /// message is still growing.
    /// </summary>
    private void WaitForMessage(int message) => Play.WaitUntil(() => Shows(Board + "/" + L.Message(message)) && Chat.m_chatBgImage!.Transform.LocalScale.x >= 0.75f, "message " + message, 10);

    [Fact]
    public void A_wide_drop_goes_back_and_reset_returns_only_the_first_messages_pieces()
    {
        // Message 1 needs a placed piece before the reset; only then can the check show m_Parts1
        // falling from three to none while m_Parts2[0] stays.
        BootRoom("Veskaro." + nameof(Vsk.VkChatPuzzleLock))
            .Step("start the chat", () => TapBar(GameContent.VeskaroChapter6Entries.StartButton))
            .Until("the child greets", () => ChatShown() == Vsk.VkKeys.Chapter6.ChildChat, 10 * 60)
            .Step("the greeting", EndChat)
            .Step("message 0", () => WaitForMessage(0))
            .Step("piece 1 dropped 30 units wide", () => DropAt(0, 1, L.Places[0], new Vector2(30, 0)))
            .Check("it went back to its start", () => (Chat.m_Parts1[0]!.m_Complete, Host.World.Find(Piece(0, 1))!.Transform.AnchoredPosition.y), (false, L.StartRow))
            .Step("the three pieces on their outlines", () =>
            {
                DropAt(0, 1, L.Places[0], Vector2.Zero);
                DropAt(0, 2, L.Places[1], Vector2.Zero);
                DropAt(0, 3, L.Places[2], Vector2.Zero);
            })
            .Check("message 0 answered, all in place", () => Chat.m_Parts1.All(p => p!.m_Complete), true)
            .Step("message 1", () => WaitForMessage(1))
            .Step("one piece of message 1 placed", () => DropAt(1, 1, L.Places[0], Vector2.Zero))
            .Step("reset", () => Chat.LockReset())
            .Wait("the pieces glide", 0.3)
            .Check("message 0's pieces went back, message 1's stays", () => (Chat.m_Parts1.Count(p => p!.m_Complete), Chat.m_Parts2[0]!.m_Complete), (0, true))
            .Check("message 1 still shows", () => Shows(Board + "/" + L.Message(1)), true)
            .Run();
    }
}
