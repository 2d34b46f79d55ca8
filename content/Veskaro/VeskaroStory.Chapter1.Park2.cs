using Veskaro;
using K = Veskaro.VkKeys.Chapter1;

namespace GameContent;

public static partial class VeskaroStory
{
    public static partial class Chapter1
    {
        // The inner park, from the plaza to the circus back door. Properties, not fields: the rows
        // read them while the class is being set up, whatever order the parts' fields run in.

        /// <summary>The lamp takes the kerosene and makes the lit lamp (its row is the shared table's, for the title's circus shortcut); the photo has its large picture.</summary>
        private static IEnumerable<BagInfo> Park2Items =>
        [
            BagRows.Host(K.Lamp, [K.Kerosene], [K.LightLamp]),
            BagRows.Item(K.Kerosene),
            BagRows.WithBigPicture(K.Photo),
            BagRows.Item(K.Wing),
            BagRows.Item(K.DollHead),
            BagRows.Item(K.Pliers),
            BagRows.Item(K.MatchLeft),
            BagRows.Item(K.MatchRight),
        ];

        private static IEnumerable<ChatParagraphs.Paragraph> Park2Paragraphs =>
        [
            new(K.PlazaChat, "10027", "The plaza. Every attraction of the park opens onto it."),
            new(K.PassageChat, "10031", "The circus door stood open. A clown looked out, then it slammed shut."),
            new(K.HauntedHouseLeaveChat, "10042", "The merry-go-round is turning now. I heard it from here."),
            new(K.WhirligigWingChat, "10043", "With the wing back in place the merry-go-round lights up."),
            new(K.CircusChat, "10044", "The circus. Its back door must lead somewhere."),
            new(K.BackDoorDarkChat, "10046", "It is pitch black behind this door. I need a light."),
            new(K.PassageKeroseneChat, "10050", "Kerosene. With a lamp, I could see in the dark."),
            new(K.BridgeChat, "10087", "What was that noise? It came from the bridge."),
            new(K.BridgeBrokenChat, "10088", "The bridge broke. There is no going back that way."),
            new(K.DemonChat, "10109", "The demon's head is missing. It stares at me all the same."),
            new(K.DemonHeadChat, "10110", "The doll's head... The demon seems to grin."),
            new(K.RectBoxWrongChat, "10163", "Wrong order. The buttons pop back up."),
            new(K.HauntedHouseChat, "10183", "The haunted house. It is too dark to see anything."),
        ];

        private static IEnumerable<KeyValuePair<string, string>> Park2Texts =>
        [
            new(K.DemonText, "The demon says nothing more."),
            new(K.BackDoorDarkText, "It is too dark to go through without a light."),
        ];
    }
}
