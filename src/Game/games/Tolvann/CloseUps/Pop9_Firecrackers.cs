using Engine;

namespace tolvann;

/// <summary>
/// The rainy shrine's firecrackers: lit with the second fire starter they go off in fireworks and
/// leave the painting pieces behind them free to take.
/// </summary>
public class Pop9_Firecrackers : LockBase
{
    public const string FireStarter = "M6FireSuriko";

    public Image? m_FirecrackersImage;
    public Image?[] m_PaintParts = [];
    public ParticleEffect? m_Paticle;

    [NonSerialized] public Window_Bag? m_Bag;

    public override void Init(List<string> args)
    {
        base.Init(args);
        m_Bag = CloseUpKit.Bag;
    }

    public override void CloseInit()
    {
        foreach (var part in m_PaintParts)
            if (part != null) part.RaycastTarget = false;
    }

    [Bindable]
    public void Btn_Fire()
    {
        if (m_LockOpen || !CloseUpKit.Selected(FireStarter)) return;
        CloseUpKit.UseSelected();
        LockOpen();
        CloseUpKit.Sound(SoundName.effect_firework);
    }

    public override void LockOpen()
    {
        base.LockOpen();
        if (m_Paticle != null) m_Paticle.Play();
        OpenInit();
    }

    public override void OpenInit()
    {
        m_FirecrackersImage.InVisiable(false);
        foreach (var part in m_PaintParts)
            if (!Pop11_Paint.Taken(part)) part.Visiable(true);
    }
}
