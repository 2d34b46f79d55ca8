using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// The lock gallery's puzzle of Veskaro's apartment block: the chat with the child
/// (<see cref="Chapter6Locks"/>) on a room of its own, the board in place of the scene (no pop-up:
/// the chat is part of its scene), started by the bar's "Start the chat" as the scene's opening
/// would; the shake is the accelerometer (F3 in the window).
/// </summary>
public static class VeskaroChapter6Entries
{
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [LockGallery.FlagPrefix + nameof(VkChatPuzzleLock)] = "Chat with the child",
    };

    public const string Name = "Veskaro." + nameof(VkChatPuzzleLock), Board = "Chat", StartButton = "Btn_StartChat";

    public static void Build(PackageSource package)
    {
        var room = LockGallery.Room(package, Name, LockGalleryCopy.Veskaro);
        var board = Node.Make(Board).Stretch().With<VkChatPuzzleLock>(out var chat);
        chat.m_Lock.m_OpreationName = LockGallery.FlagPrefix + nameof(VkChatPuzzleLock);
        Chapter6Locks.ChatBoard(package, board, chat);
        room.Root.Add(board);
        room.BarButton(StartButton, "Start the chat", Calls.To(chat, nameof(VkChatPuzzleLock.ChildMove)));
        room.RestartButton();
        room.Build();
    }
}
