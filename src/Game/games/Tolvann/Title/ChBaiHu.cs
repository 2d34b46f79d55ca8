using Engine;

namespace tolvann;

/// <summary>
/// The third title figure, unlocked by the won boss fight: at its first frame each tail part gets
/// an endless yoyo punch of its rotation by (10 to 19, 2 to 4, 2 or 3) degrees over 4 or 5 s,
/// drawn once; the punches pause while the figure is disabled.
/// </summary>
public class ChBaiHu : ChacaterBase
{
    /// <summary>The tail parts.</summary>
    public List<Transform?> m_TailTrans = [];

    private bool _started;

    protected override void Start()
    {
        var random = RandomSource.Shared;
        foreach (var tail in m_TailTrans)
        {
            if (tail == null) continue;
            var punch = new Vector3(random.Range(10, 20), random.Range(2, 5), random.Range(2, 4));
            tail.PunchRotation(punch, random.Range(4, 6), vibrato: 0, elasticity: 1f).Eased(Ease.Linear).Looped(Tween.Endless, LoopKind.Yoyo).KeepAfterEnd();
        }
        _started = true;
    }

    protected override void OnEnable()
    {
        if (_started) Each(t => t.PlayTweens());
    }

    protected override void OnDisable() => Each(t => t.PauseTweens());

    private void Each(Action<Transform> act)
    {
        foreach (var tail in m_TailTrans)
            if (tail != null) act(tail);
    }
}
