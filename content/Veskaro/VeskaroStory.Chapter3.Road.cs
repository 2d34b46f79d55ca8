using Veskaro;
using K = Veskaro.VkKeys.Chapter3;

namespace GameContent;

public static partial class VeskaroStory
{
    public static partial class Chapter3
    {
        // The chapter's road (Chapter3Scenes). Properties, not fields: the rows read them while the class is set up.

        /// <summary>
        /// The road's items. They are chapter 2's rows: chapters 2 and 3 share the second content
        /// package, whose textures the bag reads. The telescope, bottle, paper, sodium solution and
        /// learning machine are the framework's rows (the role switch's clean-up table names them).
        /// </summary>
        public static IEnumerable<BagInfo> RoadItems => new[] { K.Cut, K.Rope, K.Insecticide, K.Key }.Select(item => BagRows.Item(item));

        private static IEnumerable<ChatParagraphs.Paragraph> RoadParagraphs =>
        [
            new(K.PendantChat, "10236", "A pendant on a chain. It opens... there is a photo inside."),
            new(K.PendantAfterChat, "10285", "The photo of a girl. Someone here is looking for her too."),
            new(K.ExitChat, "10259", "The sewer's exit. Fresh air comes through the door."),
            new(K.HornetsChat, "10260", "Hornets! One can won't be enough for the whole nest."),
            new(K.InsecticideThrowChat, "10261", "The last of the insecticide sinks. No more hornets down there."),
            new(K.DoorChat, "10267", "Whatever waits outside, we go together."),
            new(K.TelescopeRefusedChat, "10392", "Not yet. I still need the telescope to signal with the harbour lamp."),
            new(K.EndChat, "10394", "Someone is waiting in the dark. Get down!"),
            new(K.TelescopeThrowChat, "10300", "The telescope sinks. The fountain's light flickers."),
            new(K.CutThrowChat, "10301", "The cut sinks to the bottom. Something clicks under the water."),
            new(K.RopeThrowChat, "10302", "The rope coils down into the fountain."),
        ];

        private static IEnumerable<KeyValuePair<string, string>> RoadTexts =>
        [
            new(K.NothingToThrowText, "The fountain doesn't need that."),
            new(K.ExitLockedText, "The door is locked from the outside."),
            new(K.SwitchDeadText, "The switch box is dead. Water still runs in through the windows."),
            new(K.WellLidStuckText, "The lid won't move while the pumps are off."),
            new(K.NeedTelescopeText, "The lamp is too far away to see clearly."),
            new(K.NeedSodiumText, "The channel runs toward the promenade's wall."),
            new(K.NeedKeyText, "The blocks are locked. A key would fit here."),
            new(K.NeedInsecticideText, "The hornets are too many to come near."),
        ];
    }
}
