using System.Collections.Immutable;
using Veskaro;
using K = Veskaro.VkKeys.Chapter4;

namespace GameContent;

public static partial class VeskaroStory
{
    public static partial class Chapter4
    {
        // The house, scenes 34 to 38.

        /// <summary>The fruit knife, the small key in the apple, the wardrobe handle.</summary>
        private static IEnumerable<BagInfo> HouseItems => [BagRows.Item(K.FruitKnife), BagRows.Item(K.SmallKey), BagRows.Item(K.Handle)];

        /// <summary>The living room after its film; the bedside wheels refusing.</summary>
        private static IEnumerable<ChatParagraphs.Paragraph> HouseParagraphs =>
        [
            new(K.LivingRoomChat, "10314", "Someone lives here. The clown's trail ends at this house."),
            new(K.BedsideFailChat, "10315", "Turning the wheels at random gets me nowhere. The symbols must be written down somewhere."),
        ];

        /// <summary>The crystal door without a crystal, the knife's spots without the knife, the keyhole and the socket.</summary>
        private static IEnumerable<KeyValuePair<string, string>> HouseTexts =>
        [
            new(K.NoCrystalText, "The door has three empty crystal slots."),
            new(K.NeedKnifeText, "It needs cutting open."),
            new(K.NeedSmallKeyText, "The wardrobe is locked with a small key."),
            new(K.NeedHandleText, "The wardrobe has no handle to pull it open."),
        ];
    }
}
