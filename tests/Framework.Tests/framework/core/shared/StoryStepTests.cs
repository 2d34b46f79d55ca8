using Engine;

namespace Game.Tests.Framework.Core;

using global::Veskaro;

/// <summary>The story-step applier over a scene's chapter locks and operations, and the chapter lock itself.</summary>
public sealed class StoryStepTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _applied = [];

    public void Dispose() => _host.Dispose();

    /// <summary>An operation that notes its slot when initialised.</summary>
    private sealed class NotingOperation : OperationBase
    {
        public Action? Noted;
        public override void Init()
        {
            base.Init();
            Noted?.Invoke();
        }
    }

    /// <summary>
    /// Slots of one lock and one operation each; an operation notes whether its slot's lock had
    /// already been applied (its trigger red and catching touches) when it ran.
    /// </summary>
    private (ChapterLocks[] Locks, ChapterOperationDatas[] Operations) Slots(int count)
    {
        var locks = new ChapterLocks[count];
        var operations = new ChapterOperationDatas[count];
        for (int i = 0; i < count; i++)
        {
            int slot = i;
            var trigger = new SceneObject("Trigger" + slot).AddComponent<Image>();
            locks[i] = new ChapterLocks { m_Locks = [new ChapterLock { m_Trigger = trigger, m_RayCast = true, m_Color = Color.Red }] };
            var operation = new SceneObject("Operation" + slot).AddComponent<NotingOperation>();
            operation.Noted = () =>
            {
                if (trigger.Color == Color.Red && trigger.RaycastTarget) _applied.Add("lock" + slot);
                _applied.Add("operation" + slot);
            };
            operations[i] = new ChapterOperationDatas { m_ChapterOperationDatas = [operation] };
        }
        return (locks, operations);
    }

    [Theory]
    [InlineData(1, 1, 3, 1, "")]
    [InlineData(1, 3, 4, 3, "lock1 operation1 lock2 operation2")]
    [InlineData(0, 5, 2, 5, "lock0 operation0 lock1 operation1")] // capped by the slot count
    [InlineData(3, 1, 4, 1, "")] // a lower index applies nothing
    public void Steps_from_the_scene_index_up_to_the_current_one_locks_before_operations(int from, int current, int slots, int reached, string applied)
    {
        var (locks, operations) = Slots(slots);
        Assert.Equal(reached, MissionScenes.ApplyStorySteps(from, current, locks, operations));
        Assert.Equal(applied, string.Join(" ", _applied));
    }

    [Fact]
    public void A_default_chapter_lock_makes_its_trigger_transparent_and_lets_touches_through()
    {
        var trigger = new SceneObject("Trigger").AddComponent<Image>();
        new ChapterLock { m_Trigger = trigger }.Init();
        Assert.Equal((new Color(1f, 1f, 1f, 0f), false), (trigger.Color, trigger.RaycastTarget));
    }
}
