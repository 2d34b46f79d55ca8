using Engine;

namespace Game02;

/// <summary>An item close-up whose compass needle swings to −30° and back, 0.3 s each way, for as long as the close-up exists (also while it is hidden).</summary>
public class CompassBag : BagPopBase
{
    public const float SwingAngle = -30f, SwingSeconds = 0.3f;

    public Image? m_compassImage;

    /// <summary>The endless swing.</summary>
    [NonSerialized] public Sequence? m_Swing;

    public override void Init(List<string> args)
    {
        base.Init(args);
        if (m_compassImage == null || m_Swing is { IsAlive: true }) return;
        var needle = m_compassImage.Transform;
        m_Swing = Tweens.Sequence()
            .Then(needle.LocalRotateTo(new Vector3(0f, 0f, SwingAngle), SwingSeconds))
            .Then(needle.LocalRotateTo(Vector3.Zero, SwingSeconds))
            .Looped(Tween.Endless);
    }

    protected override void OnDestroy()
    {
        if (m_Swing is { IsAlive: true }) m_Swing.Kill();
        base.OnDestroy();
    }
}
