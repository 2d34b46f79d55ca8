using Engine;

namespace Veskaro;

/// <summary>
/// Scene 51, the common room: once the boiling kettle is used here, steam rises over it in two
/// endless loops, the second pair a second behind the first. Each loop is killed before it is
/// built again, so a second <see cref="HotGasAction"/> restarts both without doubling them.
/// </summary>
public class VkCommonRoom : MissionBase
{
    public const float PuffIn = 0.2f, Rise = 1f, Gap = 0.5f, SecondPairDelay = 1f;

    /// <summary>The first pair's top and rest heights, and the second pair's.</summary>
    public const float FirstTop = 140f, FirstRest = 94f, SecondTop = 180f, SecondRest = 122f;

    /// <summary>Four steam pictures: 0 and 1 the first pair, 2 and 3 the second.</summary>
    public Image?[] m_hotGasImage = [];

    [NonSerialized] public Sequence? m_seq, m_seq2;

    public override void Init(MissionName Name)
    {
        base.Init(Name);
        if (GameDataManager.GetOpreationData(VkKeys.Chapter6.BoilingKettleUsed)) HotGasAction();
    }

    [Engine.Bindable]
    public void HotGasAction()
    {
        HotAction();
        HotAction2();
    }

    public void HotAction()
    {
        m_seq?.Kill();
        m_seq = Steam(0f, 0, 1, FirstTop, FirstRest);
    }

    public void HotAction2()
    {
        m_seq2?.Kill();
        m_seq2 = Steam(SecondPairDelay, 2, 3, SecondTop, SecondRest);
    }

    /// <summary>
    /// One pair's loop (the pause included in every round): each puff fades in, then rises and
    /// fades out at once, half a second before the other puff starts; each drops back to rest
    /// half a second apart once both have risen.
    /// </summary>
    private Sequence? Steam(float delay, int a, int b, float top, float rest)
    {
        if (m_hotGasImage.Length <= b || m_hotGasImage[a] is not Image first || m_hotGasImage[b] is not Image second) return null;
        float secondAt = delay + PuffIn + Gap, restAt = secondAt + PuffIn + Gap;
        var loop = new Sequence();
        Puff(loop, first, delay, top);
        Puff(loop, second, secondAt, top);
        return loop
            .CallAt(restAt, () => first.Transform.AnchoredPosition = new Vector2(first.Transform.AnchoredPosition.x, rest))
            .CallAt(restAt + Gap, () => second.Transform.AnchoredPosition = new Vector2(second.Transform.AnchoredPosition.x, rest))
            .Looped(-1).WithTarget(Transform);
    }

    private static void Puff(Sequence loop, Image puff, float at, float top) => loop
        .At(at, puff.FadeTo(1f, PuffIn))
        .At(at + PuffIn, puff.Transform.AnchorMoveYTo(top, Rise))
        .At(at + PuffIn, puff.FadeTo(0f, Rise));
}
