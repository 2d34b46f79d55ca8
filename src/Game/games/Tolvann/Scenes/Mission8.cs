using Engine;

namespace tolvann;

/// <summary>
/// Place 2's rainy version: lightning and ripples; the hook rope lowered into the well takes the
/// bucket along, the bucket tied and pulled pours its water. Its story check plays "61" once.
/// </summary>
public class Mission8 : TolvannScene
{
    /// <summary>The rope comes down to the bucket in 1 s, then goes on down with it in 1 s; the hook spot waits the 2 s.</summary>
    public const float RopeToBucket = 110f, RopeDown = -50f, RopeSeconds = 1f, HookSeconds = 2 * RopeSeconds;

    public Image? m_FlashImage;
    public List<Image?> m_WaveImages = [];
    [NonSerialized] public List<Tween> m_WaveTweeners = [];
    public Transform? m_HookBukkitTrans;
    public Transform? m_HookRopeTrans;
    public PlayFrameBySprites? m_WaterAnim;

    /// <summary>The running lowering (kept for tests).</summary>
    [NonSerialized] public Sequence? m_Hook;

    public override void Init(MissionManager manager, MissionName name)
    {
        base.Init(manager, name);
        m_WaveTweeners = QuickRipples(m_WaveImages, 1f, 0.1f);
    }

    public override void Open()
    {
        base.Open();
        PlayMusic(SoundName.bgm_realscene);
        SetRain(true);
        StartLightning(m_FlashImage);
    }

    public override void ChargeChat() => TryChat("61", true);

    /// <summary>The rope comes down to the bucket, takes it (where it stands on screen) and goes on down with it.</summary>
    [Bindable]
    public void PreHookBukkit()
    {
        var rope = m_HookRopeTrans;
        if (rope == null) return;
        m_Hook = new Sequence()
            .Then(rope.AnchorMoveYTo(RopeToBucket, RopeSeconds))
            .ThenCall(() =>
            {
                if (m_HookBukkitTrans != null) m_HookBukkitTrans.SetParent(rope, keepWorld: true);
            })
            .Then(rope.AnchorMoveYTo(RopeDown, RopeSeconds));
    }

    [Bindable]
    public void SetM8BukkitRope() => PourWater();

    [Bindable]
    public void PullM8Bukkit() => PourWater();

    private void PourWater()
    {
        if (m_WaterAnim != null) m_WaterAnim.Play();
    }
}
