using Engine;

namespace Mirelund;

/// <summary>
/// The traffic light's close-up: once its power is on (the line's operation done), its lights
/// flash in order, each up over 1 s and down over 1 s, in one endless sequence restarted from its
/// beginning on every opening.
/// </summary>
public class M1SPTrafficLightPop : BagPopBase
{
    public const float FlashSeconds = 1f;

    public Image?[] m_LightImage = [];
    [NonSerialized] public Sequence? m_Seq;
    public OperationBase? m_LineItem;

    public override void Init(string[] strs)
    {
        BuildSequence();
        base.Init(strs);
    }

    // One endless paused sequence over the lights in order.
    private void BuildSequence()
    {
        m_Seq?.Kill();
        var seq = new Sequence();
        foreach (var light in m_LightImage)
        {
            if (light == null) continue;
            light.Color = light.Color.WithAlpha(0f);
            seq.Then(light.FadeTo(1f, FlashSeconds)).Then(light.FadeTo(0f, FlashSeconds));
        }
        m_Seq = seq.Looped(Tween.Endless).KeepAfterEnd().Paused();
    }

    public override void Open()
    {
        base.Open();
        if (m_LineItem != null && m_LineItem.m_Value == 1) LIghtPlay();
    }

    /// <summary>Restarts the flashing from its beginning.</summary>
    [Bindable]
    public void LIghtPlay()
    {
        if (m_Seq == null || !m_Seq.IsAlive) BuildSequence();
        if (m_Seq == null) return;
        foreach (var light in m_LightImage)
            if (light != null) light.Color = light.Color.WithAlpha(0f);
        m_Seq.Restart();
    }

    /// <summary>The flashing runs.</summary>
    public bool Flashing => m_Seq is { IsPlaying: true };
}
