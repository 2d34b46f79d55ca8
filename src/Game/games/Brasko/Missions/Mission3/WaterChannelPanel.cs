using Engine;
using System.Collections.Immutable;

namespace Game02;

/// <summary>
/// The laboratory's four water channels: a beaker poured into an inlet (one pour at a time, the
/// beaker kept) fills that inlet and the next channel with its colour; with every inlet right
/// the lock opens and the beakers are used up. Four pours since the last reset without that
/// clear the channels ("2309" when the fourth was wrong). The end-of-pour rule is
/// <see cref="AfterPour"/>, apart from the tweens.
/// </summary>
public class WaterChannelPanel : LockBase
{
    public const string NoBeakerText = "2303", WrongText = "2309";

    /// <summary>Pours before the channels clear.</summary>
    public const int Pours = 4;

    /// <summary>Why a second: each stage of a pour fades over one.</summary>
    public const float StageSeconds = 1f;

    /// <summary>Where the pouring water stands over each inlet (local x, and the shared y).</summary>
    public static readonly ImmutableArray<float> InletX = [-341, -152, 19, 205];
    public const float PourY = 151;

    [NonSerialized] public Sequence? seq;
    public Image? m_utensilImage;
    public Image? m_utensilWaterImage;
    public Image?[] m_waterImage = [];
    public Image?[] m_waterChannelImage = [];
    public Sprite?[] m_waterColorSprite = [];
    public WaterColor waterColorType = WaterColor.WaterColorNone;

    /// <summary>Pours since the last reset.</summary>
    public int m_index;

    /// <summary>The right colour per inlet, and the colour poured (−1 for none).</summary>
    public int[] m_Key = [];
    public int[] m_MyKey = [];

    /// <summary>The inlet of the running pour.</summary>
    public int m_keyIndex;

    /// <summary>A pour is running: taps are refused.</summary>
    public bool isEnable;

    /// <summary>What ends a pour: solved, the channels cleared (with the wrong text or without), or nothing yet.</summary>
    public enum PourEnd { Pending, Solved, Cleared, ClearedWrong }

    /// <summary>
    /// The end of a pour into <paramref name="inlet"/>, the <paramref name="pours"/>th since the
    /// last reset: solved when every inlet is right, otherwise the channels clear after the fourth.
    /// </summary>
    public static PourEnd AfterPour(int[] poured, int[] key, int inlet, int pours)
    {
        bool right = inlet < poured.Length && inlet < key.Length && poured[inlet] == key[inlet];
        if (right && poured.Length == key.Length && poured.SequenceEqual(key)) return PourEnd.Solved;
        if (pours < Pours) return PourEnd.Pending;
        return right ? PourEnd.Cleared : PourEnd.ClearedWrong;
    }

    public override void CloseInit()
    {
        m_MyKey = [.. m_Key.Select(_ => -1)];
        base.CloseInit();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        if (isEnable || m_LockOpend) return;
        var bag = Window_Bag.GetWindow();
        var water = Pigments.WaterOf(bag is IBagSelection selection ? selection.SelectedItemName : null);
        if (water == WaterColor.WaterColorNone)
        {
            SpotServices.Services.Top(NoBeakerText);
            return;
        }
        if (index < 0 || index >= m_MyKey.Length) return;
        m_MyKey[index] = (int)water;
        runPourWater(index, water);
    }

    /// <summary>The beaker over the inlet pours: beaker, inlet and channel fade in a second each, the beaker and the inlet's water fade out, a second later the pour ends.</summary>
    public void runPourWater(int index, WaterColor water)
    {
        isEnable = true;
        (m_keyIndex, waterColorType) = (index, water);
        var colour = Pigments.Of(water).WithAlpha(0f);
        if (m_utensilWaterImage != null)
        {
            if (index < InletX.Length) m_utensilWaterImage.Transform.LocalPosition = new Vector3(InletX[index], PourY, 0);
            m_utensilWaterImage.Color = colour;
        }
        var inlet = At(m_waterImage, index);
        if (inlet != null) inlet.Color = colour;
        var channel = At(m_waterChannelImage, m_index);
        if (channel != null)
        {
            int sprite = (int)water;
            var picture = sprite < m_waterColorSprite.Length ? m_waterColorSprite[sprite] : null;
            if (picture != null) channel.Sprite = picture;
            channel.Color = Color.White.WithAlpha(0f);
        }
        CopyServices.Shared.PlayEffect(SoundName.usePigment);
        float s = StageSeconds;
        seq = Tweens.Sequence()
            .Then(Fade(m_utensilImage, 1f, s)).With(Fade(m_utensilWaterImage, 1f, s))
            .Then(Fade(inlet, 1f, s))
            .Then(Fade(channel, 1f, s))
            .ThenCall(() =>
            {
                Fade(m_utensilImage, 0f, s);
                Fade(m_utensilWaterImage, 0f, s);
                Fade(inlet, 0f, s);
            })
            .Wait(s)
            .ThenCall(PourOver);
    }

    private void PourOver()
    {
        if (!IsAlive) return;
        m_index++;
        isEnable = false;
        switch (AfterPour(m_MyKey, m_Key, m_keyIndex, m_index))
        {
            case PourEnd.Solved:
                LockOpen();
                var bag = Window_Bag.GetWindow();
                if (bag != null)
                    foreach (var (beaker, _) in Pigments.Beakers) bag.DeleteItem(beaker);
                break;
            case PourEnd.Cleared:
                initPourWater();
                break;
            case PourEnd.ClearedWrong:
                initPourWater();
                SpotServices.Services.Top(WrongText);
                break;
        }
    }

    /// <summary>Every picture of the pours fades out; every inlet counts as empty and the count starts again.</summary>
    public void initPourWater()
    {
        Fade(m_utensilImage, 0f, StageSeconds);
        Fade(m_utensilWaterImage, 0f, StageSeconds);
        foreach (var image in m_waterChannelImage) Fade(image, 0f, StageSeconds);
        foreach (var image in m_waterImage) Fade(image, 0f, StageSeconds);
        m_MyKey = [.. m_Key.Select(_ => -1)];
        m_index = 0;
    }

    /// <summary>The colour of the water poured in; <see cref="WaterColor.WaterColorNone"/> for none.</summary>
    public WaterColor getWaterColor(int inlet) => inlet >= 0 && inlet < m_MyKey.Length && m_MyKey[inlet] >= 0 ? (WaterColor)m_MyKey[inlet] : WaterColor.WaterColorNone;

    private static Image? At(Image?[] images, int index) => index >= 0 && index < images.Length ? images[index] : null;

    private static Tween Fade(Image? image, float alpha, float seconds) => image == null ? Tweens.Call(seconds, () => { }) : image.FadeTo(alpha, seconds);
}
