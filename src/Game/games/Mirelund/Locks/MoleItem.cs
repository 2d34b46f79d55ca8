using Engine;

namespace Mirelund;

/// <summary>
/// One mole of the whack-a-mole close-up: it rises from below its hole (anchored y -100) to 0, stays
/// up, goes down again and then reports itself missed. A hit plain mole shows its beaten look, bobs
/// once and reports itself beaten; a helmeted one first loses its helmet. A cheese is a mole whose hit
/// the lock treats apart.
/// </summary>
public class MoleItem : Behaviour
{
    public enum MoleType
    {
        MoleNone = 0,
        MoleCap = 1,
        MoleCheese = 2,
    }

    /// <summary>Anchored y of a mole out of sight below its hole, of one at least half up, and of one fully up.</summary>
    public const float DownY = -100, HalfUpY = -50, UpY = 0;

    /// <summary>The fall at every speed, the beaten mole's bob, and the helmet's fade.</summary>
    public const float FallSeconds = 0.2f, BeatenStepSeconds = 0.2f, HelmetFadeSeconds = 0.2f;

    /// <summary>Rise time, time spent up and fall time by speed class.</summary>
    public static readonly (float Rise, float Up, float Fall)[] Speeds = [(0.5f, 1.5f, FallSeconds), (0.4f, 1f, FallSeconds), (0.2f, 0.5f, FallSeconds)];

    /// <summary>The image on the mole's own object, which moves.</summary>
    public Image? m_MoleImage;

    public Sprite? m_BeatenSprite;

    /// <summary>The helmet of a capped mole.</summary>
    public Image? m_Helmet;

    [NonSerialized] public int m_Index;
    [NonSerialized] public MoleType m_Type;
    [NonSerialized] public bool m_IsCap;
    [NonSerialized] public bool m_IsDie;
    [NonSerialized] public Sequence? m_Seq;

    /// <summary>Starts the mole from below hole <paramref name="index"/>; <paramref name="action"/> is called with it once it has gone back down unhit.</summary>
    public void Init(MoleType type, int index, Action<MoleItem> action, int speed)
    {
        m_Type = type;
        m_Index = index;
        if (type == MoleType.MoleCap) m_IsCap = true;
        Transform.LocalScale = Vector3.One;
        Transform.AnchoredPosition = new Vector2(0, DownY);
        var (rise, up, fall) = Speeds[Math.Clamp(speed, 0, Speeds.Length - 1)];
        var moving = m_MoleImage == null ? Transform : m_MoleImage.Transform;
        m_Seq = new Sequence()
            .Then(moving.AnchorMoveYTo(UpY, rise))
            .Wait(up)
            .Then(moving.AnchorMoveYTo(DownY, fall));
        m_Seq.WhenDone(() => action(this));
    }

    /// <summary>The mole stands at least half up: its anchored y lies from -50 to 0.</summary>
    public bool IsAttack()
    {
        float y = (m_MoleImage == null ? Transform : m_MoleImage.Transform).AnchoredPosition.y;
        return y >= HalfUpY && y <= UpY;
    }

    /// <summary>
    /// The hit: a beaten mole ignores it; a plain one stops, shows its beaten look at native size, bobs
    /// up, waits and goes down, then <paramref name="action"/>; a capped one loses its helmet over
    /// 0.2 s and goes on moving, so a second hit while it is up beats it.
    /// </summary>
    public void AttackMole(Action<MoleItem> action)
    {
        if (m_IsDie) return;
        if (m_IsCap)
        {
            if (m_Helmet != null) m_Helmet.FadeTo(0f, HelmetFadeSeconds).WhenDone(() => m_IsCap = false);
            return;
        }
        m_IsDie = true;
        m_Seq?.Kill();
        var image = m_MoleImage;
        if (image != null && m_BeatenSprite != null)
        {
            image.Sprite = m_BeatenSprite;
            image.SetNativeSize();
        }
        var moving = image == null ? Transform : image.Transform;
        m_Seq = new Sequence()
            .Then(moving.AnchorMoveYTo(UpY, BeatenStepSeconds))
            .Wait(BeatenStepSeconds)
            .Then(moving.AnchorMoveYTo(DownY, BeatenStepSeconds));
        m_Seq.WhenDone(() => action(this));
    }

    /// <summary>Holds the mole where it is, its helmet's fade too, while its close-up is closed.</summary>
    public void Pause()
    {
        m_Seq?.Pause();
        if (m_Helmet != null) m_Helmet.PauseTweens();
    }

    /// <summary>Goes on from where <see cref="Pause"/> held it.</summary>
    public void Resume()
    {
        m_Seq?.Play();
        if (m_Helmet != null) m_Helmet.PlayTweens();
    }

    public MoleType GetMoleType() => m_Type;

    public bool IsDie() => m_IsDie;

    // A mole taken off the board stops moving, so its end calls nothing.
    protected override void OnDestroy()
    {
        m_Seq?.Kill();
        if (m_Helmet != null) m_Helmet.KillTweens(complete: false);
    }
}
