using Engine;
using Mirelund;
using K = Mirelund.MrKeys.Chapter1;

namespace GameContent;

/// <summary>
/// Chapter 1's item close-ups in its templates, each named by its item's key: the cupboard key's
/// four dials (0 to 4 each, from 0 0 0 0), whose answer the ward's door plate shows in digits.
/// </summary>
public static class Chapter1ItemCloseUps
{
    public const int Dials = 4, DialValues = 5;

    /// <summary>The cupboard key's answer; the ward's door plate reads it.</summary>
    public static readonly int[] CupboardAnswer = [3, 1, 4, 2];

    public const string DoorPlate = "Spot_DoorPlate";

    public static string DoorPlateCaption => "Room " + string.Concat(CupboardAnswer.Select(StoredText.Of));

    public static void Build(PackageSource textures, PicturedButtons buttons, PackageSource prefabs)
    {
        var node = MirelundCloseUps.Pop(textures, buttons, "MirScene_" + K.CupboardKey, K.CupboardKey, "", out MRL_1YC_CupboardKey key);
        (key.m_PopType, key.m_IsMoveScene, key.m_OpreationName, key.m_MaxKey, key.m_CompleteClose) = (PopType.PopItem, false, K.CupboardKeyLock, DialValues, true);
        var digits = Enumerable.Range(0, DialValues).Select(v => textures.Sprite("MirScene_Dial" + StoredText.Of(v), Art.Button(StoredText.Of(v), 80, 100))).ToArray();
        key.m_Sprites = [.. Enumerable.Range(0, Dials).SelectMany(_ => digits)];
        var dials = Enumerable.Range(0, Dials).Select(i => Node.Spot("Dial" + StoredText.Of(i), -165 + 110 * i, -20, 80, 100).Sprite(digits[0]).With<Button>()).ToArray();
        node.Add(dials);
        (key.m_Triggers, key.m_SpriteImage, key.m_MyKey, key.m_Key) = ([.. dials.Select(d => d.Get<Image>())], [.. dials.Select(d => d.Get<Image>())], new int[Dials], [.. CupboardAnswer]);
        prefabs.Template(K.CupboardKey, node);
    }
}
