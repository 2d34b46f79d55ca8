using System.Globalization;
using Engine;

namespace GameContent;

/// <summary>
/// An oldest copy's hints: "TipConfig" and "Tipsword" in its data package with two hints per
/// room, "N_1" (10 gold: look around, done once the flag "M{N}Look" is saved) and "N_2" (5 gold:
/// the door, "M{N}Door"; a copy's own flags where it names them), and one picture per hint in its textures showing the hint's words. The
/// rooms' own pieces replace the flags with theirs as they land. A copy of one fixed language
/// reads its words from the Chinese column, so that column holds the English sentence there.
/// </summary>
public static class OldGenHintTables
{
    /// <summary>The hints of a room, in table order: step, price, the flag that completes it and the words.</summary>
    private static (int Step, int Gold, string Flag, string Words)[] Steps(int number, RoomName room, Func<int, string, string>? flag) =>
    [
        (1, 10, (flag ?? Flag)(number, "Look"), "Look around " + room.InSentence + " for anything out of place."),
        (2, 5, (flag ?? Flag)(number, "Door"), "Then go through the door of " + room.InSentence + "."),
    ];

    /// <summary>The flag that completes a step of room <paramref name="number"/> (from 1).</summary>
    public static string Flag(int number, string step) => "M" + Number(number) + step;

    /// <summary>The picture of a hint: the copy's prefix, "Tip" and the hint's ID.</summary>
    public static string Picture(string prefix, string id) => prefix + "Tip" + id;

    public static void Build<TName>(PackageSource data, PackageSource textures, OldGenContentCopy<TName> copy) where TName : struct, Enum
    {
        var tips = new Tips();
        var words = new Words();
        foreach (var (room, i) in Enum.GetValues<TName>().Select((room, i) => (room, i)))
        {
            var name = copy.Names[room];
            foreach (var (step, gold, flag, text) in Steps(i + 1, name, copy.HintFlag))
            {
                string id = Number(i + 1) + "_" + Number(step);
                string picture = Picture(copy.Prefix, id);
                tips.tipConfig.Add(new Tip { ID = id, PicName = picture, UseGold = gold, Condition = flag, Des = text });
                words.tipsword.Add(new Word { ID = id, TextCN = copy.FixedLanguage ? text : "提示：" + name.Name, TextEN = text, TextJP = "ヒント：" + name.Name });
                textures.Sprite(picture, Pictured(name, step, text));
            }
        }
        data.Text(OldGenTables.TipConfig, FieldJson.ToJson(tips));
        data.Text(OldGenTables.Tipsword, FieldJson.ToJson(words));
    }

    /// <summary>The hint pictures of each room (by index) in <paramref name="package"/>, for the rooms' own picture lists.</summary>
    public static Sprite[][] RoomPictures<TName>(PackageSource package, OldGenContentCopy<TName> copy) where TName : struct, Enum =>
        [.. Enum.GetValues<TName>().Select((room, i) => Steps(i + 1, copy.Names[room], copy.HintFlag)
            .Select(h => package.Sprite(Picture(copy.Prefix, Number(i + 1) + "_" + Number(h.Step)), Pictured(copy.Names[room], h.Step, h.Words))).ToArray())];

    private static SpritePlaceholder Pictured(RoomName room, int step, string words) => Art.Panel(room.Name + ", hint " + Number(step) + ": " + words, 560, 300);

    /// <summary>ZFQ7's pager pictures "tips" + room index + "-" + step, steps 0 to <paramref name="steps"/>, each naming its room and step.</summary>
    public static void StepPictures<TName>(PackageSource textures, RoomNames<TName> names, int steps) where TName : struct, Enum
    {
        foreach (var (room, i) in Enum.GetValues<TName>().Select((room, i) => (room, i)))
            for (int step = 0; step <= steps; step++)
                textures.Sprite("tips" + Number(i) + "-" + Number(step), Art.Panel(names[room].Name + ": free hint " + Number(step + 1), 560, 300));
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private sealed class Tip : OldGenTipRow;

    private sealed class Tips : OldGenTipTable<Tip>;

    private sealed class Word : OldGenTipWord;

    private sealed class Words : OldGenTipWords<Word>
    {
        protected override int Language => 1;
    }
}
