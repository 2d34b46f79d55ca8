using Engine;
using Mirelund;
using K = Mirelund.MrKeys.Chapter1;
using S = GameContent.MirelundStory;

namespace GameContent;

/// <summary>
/// Chapter 1's item close-ups in its templates, each named by its item's key: the cupboard key's
/// four dials (0 to 4 each, from 0 0 0 0), whose answer the ward's door plate shows as quarter turns; the
/// gold pocket watch, whose lid opened turns its three hands to the corridor clock's hours; the
/// paper strips with their coloured light. The corridor clock itself is a close-up of the corridor.
/// </summary>
public static class Chapter1ItemCloseUps
{
    public const int Dials = 4, DialValues = 5, Hours = 12;

    /// <summary>The values of the cupboard key's answer, shuffled once by whichever of the key and the ward's door plate sets it up first.</summary>
    public static readonly int[] CupboardAnswer = [3, 1, 4, 2];

    /// <summary>The corridor clock's three dials (hours, 0 for twelve), which the watch's hands show.</summary>
    public static readonly int[] ClockAnswer = [3, 7, 1];

    public const string DoorPlate = "Spot_DoorPlate", WatchLid = "Lid", PaperLight = "Light", ClockPop = "CorridorClock";

    /// <summary>The watch's hands, short to long; the corridor clock's dials carry the same colours in the same order.</summary>
    private static readonly Color[] HandColours = [new(0.15f, 0.12f, 0.1f), new(0.55f, 0.1f, 0.1f), new(0.1f, 0.2f, 0.55f)];

    public static void Build(PackageSource textures, PicturedButtons buttons, PackageSource prefabs)
    {
        var node = MirelundCloseUps.Pop(textures, buttons, "MirScene_" + K.CupboardKey, K.CupboardKey, "", out MRL_1YC_CupboardKey key);
        (key.m_PopType, key.m_IsMoveScene, key.m_OpreationName, key.m_MaxKey, key.m_CompleteClose) = (PopType.PopItem, false, K.CupboardKeyLock, DialValues, true);
        var digits = Enumerable.Range(0, DialValues).Select(v => textures.Sprite("MirScene_Dial" + StoredText.Of(v), Art.Button(StoredText.Of(v), 80, 100))).ToArray();
        key.m_Sprites = [.. Enumerable.Range(0, Dials).SelectMany(_ => digits)];
        var dials = Enumerable.Range(0, Dials).Select(i => Node.Spot("Dial" + StoredText.Of(i), -165 + 110 * i, -20, 80, 100).Sprite(digits[0]).With<Button>()).ToArray();
        node.Add(dials);
        (key.m_Triggers, key.m_SpriteImage, key.m_MyKey, key.m_Key, key.m_RandomKeyType) = ([.. dials.Select(d => d.Get<Image>())], [.. dials.Select(d => d.Get<Image>())], new int[Dials], [.. CupboardAnswer], 3);
        prefabs.Template(K.CupboardKey, node);
        prefabs.Template(K.GoldPocketWatch, Watch(textures, buttons));
        prefabs.Template(K.PaperStrips, PaperStrips(textures, buttons));
    }

    /// <summary>The watch: its face, three hands pivoting at the centre (all on twelve), and the closed lid over them, an operation whose end turns the hands.</summary>
    private static Node Watch(PackageSource textures, PicturedButtons buttons)
    {
        var node = MirelundCloseUps.Pop(textures, buttons, "MirScene_" + K.GoldPocketWatch, K.GoldPocketWatch, "", out MRL_1YC_GoldPocketWatch watch);
        (watch.m_PopType, watch.m_IsMoveScene, watch.isCheckDelete) = (PopType.PopItem, false, false);
        var face = textures.Sprite("MirScene_WatchFace", Art.Plain(new Color(0.96f, 0.92f, 0.8f), 240, 240, PlaceholderShape.Ellipse));
        float[] lengths = [70, 95, 110];
        var hands = Enumerable.Range(0, lengths.Length).Select(i => Node.Spot("Hand" + StoredText.Of(i), 0, 0, 0, 0)
            .Add(Node.Spot("Needle", 0, lengths[i] / 2, 8 - 2 * i, lengths[i]).Sprite(textures.Sprite("MirScene_WatchHand" + StoredText.Of(i), Art.Plain(HandColours[i], 8 - 2 * i, (int)lengths[i])), raycastTarget: false))).ToArray();
        var lid = Node.Spot(WatchLid, 0, 0, 260, 260).Sprite(textures.Sprite("MirScene_" + K.OpenWatch, Art.Spot("", 260, 260))).With(out OperationItem open);
        open.m_OperationName = K.OpenWatch;
        (open.m_HideImages, open.m_RayCastFalseImages) = ([lid.Get<Image>()], [lid.Get<Image>()]);
        open.m_CompleteCall = new EventTrigger();
        open.m_CompleteCall.m_CallBackEvent!.BoundCalls.Add(Calls.To(watch, nameof(MRL_1YC_GoldPocketWatch.MovePointer)));
        (watch.m_UseItem, watch.m_Pointer, watch.m_Operations) = (open, [.. hands.Select(h => h.Transform)], [open]);
        return node.Add(Node.Spot("Face", 0, -10, 240, 240).Sprite(face, raycastTarget: false)).Add(hands).Add(lid);
    }

    /// <summary>The paper strips, with the coloured light over them that the decorative paintings bring out.</summary>
    private static Node PaperStrips(PackageSource textures, PicturedButtons buttons)
    {
        var node = MirelundCloseUps.Pop(textures, buttons, "MirScene_" + K.PaperStrips, K.PaperStrips, "", out MRL_1YC_PaperStrips strips);
        (strips.m_PopType, strips.m_IsMoveScene) = (PopType.PopItem, false);
        var light = Node.Spot(PaperLight, 0, -10, 300, 200).Sprite(textures.Sprite("MirScene_PaperStripsLight", Art.Plain(new Color(0.95f, 0.4f, 0.6f, 0.45f), 300, 200)), raycastTarget: false).Hidden();
        strips.m_LightObject = light.Object;
        return node.Add(light);
    }

    /// <summary>
    /// The corridor clock: three dials each turning through the twelve hours, which opens with them
    /// on <see cref="ClockAnswer"/>, giving what its road spot gives; mission 1 names it for the watch.
    /// </summary>
    public static Node Clock(PackageSource textures, PicturedButtons buttons, out LockSpriteBase clock)
    {
        var node = MirelundCloseUps.Pop(textures, buttons, "MirScene_" + ClockPop, ClockPop, "", out clock);
        var spot = S.Chapter1Spots.Single(s => s.Operation == K.ClockLock);
        (clock.m_PopType, clock.m_OpenType, clock.m_OpreationName, clock.m_CompleteClose, clock.m_GetItemNames) = (PopType.PopNormal, OpenType.OpenTypeNone, K.ClockLock, true, [spot.Gives]);
        var hours = Enumerable.Range(0, Hours).Select(h => textures.Sprite("MirScene_Hour" + StoredText.Of(h), Art.Button(StoredText.Of(h == 0 ? Hours : h), 90, 90))).ToArray();
        var dials = Enumerable.Range(0, ClockAnswer.Length).Select(i => Node.Spot("Dial" + StoredText.Of(i), -120 + 120 * i, -20, 90, 90).Sprite(hours[0]).With<Button>()).ToArray();
        var marks = Enumerable.Range(0, ClockAnswer.Length).Select(i => Node.Spot("Mark" + StoredText.Of(i), -120 + 120 * i, -80, 70, 12)
            .Sprite(textures.Sprite("MirScene_ClockMark" + StoredText.Of(i), Art.Plain(HandColours[i], 70, 12)), raycastTarget: false)).ToArray();
        node.Add(dials).Add(marks);
        (clock.m_Sprites, clock.m_Triggers, clock.m_SpriteImage) = (hours, [.. dials.Select(d => d.Get<Image>())], [.. dials.Select(d => d.Get<Image>())]);
        (clock.m_InitKey, clock.m_MyKey, clock.m_Key) = (new int[ClockAnswer.Length], new int[ClockAnswer.Length], [.. ClockAnswer]);
        return node;
    }
}
