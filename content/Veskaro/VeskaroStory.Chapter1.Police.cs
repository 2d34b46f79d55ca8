using Veskaro;
using K = Veskaro.VkKeys.Chapter1;

namespace GameContent;

public static partial class VeskaroStory
{
    public static partial class Chapter1
    {
        /// <summary>The police station's rows: its items, the tutorial's dialogues, the refusals' texts and the tutorial's levels.</summary>
        public static class Police
        {
            /// <summary>The key, the pistol that takes the clip, the clip, the permit and the necktie ("Vk_Police_Pistol", the result, is a row of the framework's table).</summary>
            public static readonly BagInfo[] Items =
            [
                BagRows.Item(K.PoliceKey),
                BagRows.Host(K.PistolLack, [K.Ammunition], [K.Pistol]),
                BagRows.Item(K.Ammunition),
                BagRows.Item(K.WorkPermit),
                BagRows.Item(K.Necktie),
            ];

            /// <summary>The tutorial's dialogues, one line each (the officer speaks), in the order of play; the exit's two at the end.</summary>
            public static readonly ChatParagraphs.Paragraph[] Paragraphs =
            [
                new(K.WelcomeChat, "10075", "Morning, Inspector. If you are ever stuck, the magnifier at the top gives hints."),
                new(K.HintChat, "10076", "A hint shows a picture of the next step. The first one is free. Close it when you have seen it."),
                new(K.CabinetHintChat, "10077", "Your gear is in the cabinet. Tap its lock for a closer look."),
                new(K.CabinetChat, "10078", "It wants your key. Tap the key in the bag to take it in hand."),
                new(K.CabinetOpenChat, "10079", "There they are: your pistol and its clip. Take both."),
                new(K.PickedUpChat, "10080", "What you take goes into the bag on the right. Open the hints once more."),
                new(K.NextHintChat, "10081", "This next hint was free; later ones cost gold. Spend it when you are stuck."),
                new(K.PistolSlotChat, "10082", "Tap the pistol in the bag to see what it needs, then give it the clip."),
                new(K.ExitChat, "10056", "You cannot go out like that. Load your pistol, then take your permit and your necktie."),
                new(K.GatheredChat, "10057", "That is everything. Time to dress for work."),
            ];

            /// <summary>The refusals of the cabinet's pick-ups, of the permit and the necktie, and of the keyhole.</summary>
            public static readonly IReadOnlyDictionary<string, string> Texts = new Dictionary<string, string>(StringComparer.Ordinal)
            {
                [K.CabinetLockedText] = "The cabinet is locked.",
                [K.PistolFirstText] = "Load the pistol first.",
                [K.CabinetNeedsKeyText] = "The lock needs its key.",
            };

            public static readonly string[] Levels = [K.FirstHintLevel, K.UseKeyLevel, K.SecondHintLevel, K.PistolLevel];
        }
    }
}
