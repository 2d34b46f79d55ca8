using Engine;
using Veskaro;

namespace GameContent;

/// <summary>
/// The lock gallery's puzzles of Veskaro's apartment block (<see cref="Chapter6Locks"/>): the chat
/// with the child on a room of its own, the board in place of the scene (no pop-up: the chat is
/// part of its scene), started by the bar's "Start the chat" as the scene's opening would, the
/// shake being the accelerometer (F3 in the window); then one entry per lock: the gate, the bed's
/// blocks, the headboard, the lunch box, the reticles, the phone and a colour lock (the purple
/// beaker opens it; a green and a purple beaker and a bottle in the bag at the start). The breakout needs a
/// taller field than the gallery's pop-up and plays in its room only.
/// </summary>
public static class VeskaroChapter6Entries
{
    public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [LockGallery.FlagPrefix + nameof(VkChatPuzzleLock)] = "Chat with the child",
        [LockGallery.FlagPrefix + nameof(Vk6A1GateLock)] = "Gate",
        [LockGallery.FlagPrefix + nameof(VkCommonRoomBedLock)] = "Bed blocks",
        [LockGallery.FlagPrefix + nameof(VkCRHeadboardLock)] = "Headboard",
        [LockGallery.FlagPrefix + nameof(Vk_6PTFJCF_LunchBox)] = "Lunch box",
        [LockGallery.FlagPrefix + nameof(VkCDReticleLock)] = "Reticles",
        [LockGallery.FlagPrefix + nameof(VkLRPhoneLock)] = "Phone",
        [LockGallery.FlagPrefix + nameof(Vk6LRPourIntoColorLock)] = "Colour lock",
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

        var gate = Entry<Vk6A1GateLock>(package);
        Chapter6Locks.Gate(package, gate.Pop, gate.Logic, gate.Trigger);
        Finish(gate, Chapter6Locks.GateClue);

        var bed = Entry<VkCommonRoomBedLock>(package);
        Chapter6Locks.Bed(package, bed.Pop, bed.Logic, bed.Trigger);
        Finish(bed, Chapter6Locks.BedClue);

        var headboard = Entry<VkCRHeadboardLock>(package);
        Chapter6Locks.Headboard(package, headboard.Pop, headboard.Logic, headboard.Trigger);
        Finish(headboard, Chapter6Locks.HeadboardClue);

        var lunch = Entry<Vk_6PTFJCF_LunchBox>(package);
        Chapter6Locks.LunchBox(package, lunch.Pop, lunch.Logic, lunch.Trigger);
        Finish(lunch, Chapter6Locks.LunchBoxClue);

        var reticle = Entry<VkCDReticleLock>(package);
        Chapter6Locks.Reticles(package, reticle.Pop, reticle.Logic, reticle.Trigger);
        Finish(reticle, Chapter6Locks.ReticleClue);

        var phone = Entry<VkLRPhoneLock>(package);
        Chapter6Locks.Phone(package, phone.Pop, phone.Logic);
        Finish(phone, "Dial " + VkKeys.Chapter6.PhoneNumber);

        var colour = Entry<Vk6LRPourIntoColorLock>(package);
        Chapter6Locks.ColourLock(package, colour.Pop, colour.Logic, colour.Trigger, 4);
        colour.Entry.m_StartItems = [VkKeys.Chapter6.Beakers[2], VkKeys.Chapter6.Beakers[4], VkKeys.Chapter6.RedBottle];
        Finish(colour, "Pour in the purple beaker");
    }

    private static void Finish<TLock>(LockEntry<TLock> entry, string clue) where TLock : LockBase, new()
    {
        entry.Clue(clue);
        entry.Build();
    }

    private static LockEntry<TLock> Entry<TLock>(PackageSource package) where TLock : LockBase, new()
    {
        string name = typeof(TLock).Name;
        var entry = LockGallery.Lock<TLock>(package, "Veskaro." + name, LockGalleryCopy.Veskaro, LockGallery.Title(name), name);
        entry.MoveLid(-280);
        return entry;
    }
}
