using Veskaro;

namespace GameContent;

public static partial class VeskaroStory
{
    public static partial class Chapter1
    {
        // The park's first part, from the entrance to the plaza gate. Properties, not fields: the
        // rows read them while the class is being set up, whatever order the parts' fields run in.

        /// <summary>The half forceps take the half pliers and make the forceps; the stall's key, the iron rod string, the air gun.</summary>
        private static IEnumerable<BagInfo> Park1Items =>
        [
            BagRows.Host(VkKeys.Chapter1.HalfForceps, [VkKeys.Chapter1.HalfPliers], [VkKeys.Chapter1.Forceps]),
            BagRows.Item(VkKeys.Chapter1.HalfPliers),
            BagRows.Item(VkKeys.Chapter1.Forceps),
            BagRows.Item(VkKeys.Chapter1.BalloonKey),
            BagRows.Item(VkKeys.Chapter1.IronRodString),
            BagRows.Item(VkKeys.Chapter1.AirGun),
        ];

        private static IEnumerable<ChatParagraphs.Paragraph> Park1Paragraphs =>
        [
            new(VkKeys.Chapter1.InletChat, "10001", "The park is closed. The lights are off and the gate is barred."),
            new(VkKeys.Chapter1.SwitchChat, "10004", "Nothing. The power must be cut somewhere inside."),
            new(VkKeys.Chapter1.GuardRoomChat, "10007", "The guard's room. Someone left in a hurry."),
            new(VkKeys.Chapter1.LobbyChat, "10008", "The ticket lobby. The way in is behind a steel net."),
            new(VkKeys.Chapter1.BeforePlazaChat, "10013", "The square before the plaza. The plaza gate is wired shut."),
            new(VkKeys.Chapter1.BombChat, "10036", "The wheel is on fire! Something up there exploded."),
            new(VkKeys.Chapter1.LookFireChat, "10037", "Something hangs in the burning carriage."),
            new(VkKeys.Chapter1.GateShutChat, "10054", "The gate is wired shut. I need something to force the wire."),
            new(VkKeys.Chapter1.GearsChat, "10074", "The gears mesh: two touching gears cannot stand alike."),
            new(VkKeys.Chapter1.LightsChat, "10104", "The wheel's lights are on. Now the controls should work."),
            new(VkKeys.Chapter1.RoomShutChat, "10108", "The control room is full of smoke. I cannot go back in."),
            new(VkKeys.Chapter1.HalvesChat, "10166", "Two halves of the same forceps. They should fit together."),
        ];

        private static IEnumerable<KeyValuePair<string, string>> Park1Texts =>
        [
            new(VkKeys.Chapter1.NoPowerText, "There is no power. The meter box must be fixed first."),
            new(VkKeys.Chapter1.RoomShutText, "The control room is shut."),
            new(VkKeys.Chapter1.LeverDeadText, "The lever does nothing. The wheel's controls are set in the control room."),
            new(VkKeys.Chapter1.NeedsItemText, "Something from the bag is needed here."),
        ];
    }
}
