using Engine;

namespace Game02;

/// <summary>
/// Picture dials, each cycling through its own group's pictures: when every dial shows its right
/// picture the closing animation (<see cref="m_AnimInfos"/>, laid out as an animation operation's
/// steps) plays and its end opens the lock; without steps it opens at once. A restored lock shows
/// the right pictures and its animation at its end, without running the end again.
/// </summary>
public class LockSpriteGroupAnimaion : LockBase
{
    public LSpriteGroup[] m_SpriteGroup = [];
    public List<AnimationInfo> m_AnimInfos = [];

    private StepTimeline? _timeline;

    private StepTimeline Timeline => _timeline ??= new StepTimeline(this, StepRules.Brasko);

    /// <summary>The prepared animation; null before it is built.</summary>
    public Sequence? m_Tweener => Timeline.Sequence;

    /// <summary>Animation steps ended so far.</summary>
    public int index => Timeline.Index;

    /// <summary>Solved: the solved look first, so the animation is built on it; then the animation and the base.</summary>
    public override void Init(List<string> itemName)
    {
        if (GameDataManager.GetOpreationData(m_Lock.m_OpreationName)) OpenInit();
        GenerateSequence();
        base.Init(itemName);
    }

    public override void OpenInit()
    {
        for (int i = 0; i < m_SpriteGroup.Length; i++)
        {
            var group = m_SpriteGroup[i];
            Draw(i, group.m_Key);
        }
        // The settled choice: the jump to the end runs no end callback, so a restore never opens the lock again.
        if (Timeline.Sequence is { IsAlive: true } sequence) sequence.Complete(withCallbacks: false);
        base.OpenInit();
    }

    [Bindable]
    public override void Btn_TriggerClick(int index)
    {
        BraskoSounds.Effect(SoundName.button);
        if (!m_Lock.Within(index, m_SpriteGroup.Length, "m_SpriteGroup")) return;
        var group = m_SpriteGroup[index];
        if (group.m_Sprites.Length == 0) return;
        group.m_MyKey = (group.m_MyKey + 1) % group.m_Sprites.Length;
        Draw(index, group.m_MyKey);
        if (!m_SpriteGroup.All(g => g.m_MyKey == g.m_Key)) return;
        if (m_AnimInfos.Count > 0 && Timeline.Sequence is { IsAlive: true }) Timeline.PlayForward();
        else LockOpen();
    }

    /// <summary>The paused animation of the steps, each at its delay; its end opens the lock.</summary>
    public virtual void GenerateSequence() => Timeline.Build([.. m_AnimInfos.Select(i => i.ToStep())], CompleteTween, () => { });

    public void CompleteTween() => LockOpen();

    private void Draw(int trigger, int picture)
    {
        var image = trigger < m_Lock.m_Triggers.Length ? m_Lock.m_Triggers[trigger] : null;
        if (trigger < m_SpriteGroup.Length) SpriteLock.Draw(m_SpriteGroup[trigger].m_Sprites, image, picture);
    }
}
