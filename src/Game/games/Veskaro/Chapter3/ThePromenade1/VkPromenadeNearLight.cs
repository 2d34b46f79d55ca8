using Engine;

namespace Veskaro;

/// <summary>
/// The near light's close-up: it blinks a colour code, five groups of (colour picture, blinks),
/// each blink a 0.5 s fade in and a 0.5 s fade out; after the fifth group the whole code has been
/// shown ("VkNearLightActionOver"), a 1 s pause, and again (18 s a cycle). Every opening starts the
/// code from its first group; closing stops it.
/// </summary>
public class VkPromenadeNearLight : BagPopBase
{
    /// <summary>The code: colour picture and blinks of each group.</summary>
    public static readonly (int Picture, int Blinks)[] Code = [(2, 3), (3, 5), (1, 3), (2, 4), (0, 2)];

    public const float BlinkHalf = 0.5f, CyclePause = 1f;

    public Image? m_nearLightImage;
    public Sprite?[] m_nearLightSprite = [];

    /// <summary>The running blink sequence.</summary>
    [NonSerialized] public Sequence? lightSeq;

    /// <summary>Seconds of one cycle: every blink and the pause.</summary>
    public static float CycleSeconds => Code.Sum(g => g.Blinks) * 2 * BlinkHalf + CyclePause;

    protected override void Start() => NearLightAction();

    public void NearLightAction()
    {
        if (lightSeq is { IsAlive: true }) lightSeq.Kill();
        lightSeq = null;
        var light = m_nearLightImage;
        if (light == null) return;
        light.Color = light.Color.WithAlpha(0f);
        var seq = new Sequence();
        foreach (var (picture, blinks) in Code)
        {
            seq.ThenCall(() => Show(picture));
            for (int b = 0; b < blinks; b++) seq.Then(light.FadeTo(1f, BlinkHalf)).Then(light.FadeTo(0f, BlinkHalf));
        }
        seq.ThenCall(() => GameDataManager.SaveOperationData(VkKeys.Chapter3.NearLightOver)).Wait(CyclePause);
        lightSeq = seq.Looped(Tween.Endless);
    }

    private void Show(int picture)
    {
        var sprite = picture < m_nearLightSprite.Length ? m_nearLightSprite[picture] : null;
        if (m_nearLightImage != null && sprite != null) m_nearLightImage.Sprite = sprite;
    }

    public override void Open()
    {
        base.Open();
        NearLightAction();
    }

    public override void Close()
    {
        base.Close();
        if (lightSeq is { IsAlive: true }) lightSeq.Kill();
        lightSeq = null;
    }
}
