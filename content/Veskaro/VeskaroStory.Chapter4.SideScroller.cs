using System.Collections.Immutable;
using Veskaro;
using K = Veskaro.VkKeys.Chapter4;

namespace GameContent;

public static partial class VeskaroStory
{
    public static partial class Chapter4
    {
        // The side-scroller of scene 33. Properties, not fields: the rows read them while the class
        // is being set up, whatever order the parts' fields run in.

        /// <summary>The level's items: the crystals (the two shards make the third), the key, the statue child, the pump, the kettle and its water.</summary>
        private static IEnumerable<BagInfo> SideScrollerItems =>
        [
            BagRows.Item(K.RedCrystal), BagRows.Item(K.Key), BagRows.Item(K.GreenCrystal), BagRows.Item(K.Pump),
            BagRows.Item(K.StatueChild), BagRows.Item(K.Kettle), BagRows.Item(K.KettleWater),
            BagRows.Host(K.IncompleteCrystal1, [K.IncompleteCrystal2], [K.IncompleteCrystal]), BagRows.Item(K.IncompleteCrystal2), BagRows.Item(K.IncompleteCrystal),
        ];

        /// <summary>The fly-in and the gate, then the ending at the exit and the television.</summary>
        private static IEnumerable<ChatParagraphs.Paragraph> SideScrollerParagraphs =>
        [
            new(K.FlyChat, "10307", "I landed inside some kind of game. The gate behind me just slammed shut."),
            new(K.GateChat, "10308", "Locked for good. The only way is forward, to the right."),
            new(K.ExitChat, "10346", "The crystal door is open. Someone is waiting beyond it."),
            new(K.ClownChat, "10310", "The clown! He points at a television in the dark."),
            new(K.TvChat, "10311", "The television shows the park's surveillance pictures."),
            new(K.TvEndChat, "10312", "Every step I took was on that screen."),
            new(K.LastChat, "10313", "The picture goes dark. Time to find the house."),
        ];

        /// <summary>The fish tank tapped with nothing to use on it.</summary>
        private static ImmutableDictionary<string, string> SideScrollerTexts => new Dictionary<string, string>(StringComparer.Ordinal)
        {
            [K.FishTankText] = "Something from the bag could work on the tank.",
        }.ToImmutableDictionary(StringComparer.Ordinal);
    }
}
