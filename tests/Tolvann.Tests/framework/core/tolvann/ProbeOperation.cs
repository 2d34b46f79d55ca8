using Tv = global::tolvann;

namespace Game.Tests.Framework.Core.Tolvann;

/// <summary>A scene operation of a chapter slot that notes each set-up in a shared list.</summary>
public sealed class ProbeOperation : Tv.OperationBase
{
    public List<string>? Notes;

    public override void Init() => Notes?.Add(GameObject.Name);

    /// <summary>A slot of one probe operation named <paramref name="name"/>, and a slot of one trigger switch on a fresh white picture that takes touches.</summary>
    public static (Tv.ChapterOperationDatas Operations, Tv.ChapterLocks Locks, Engine.Image Trigger) Slot(string name, List<string> notes)
    {
        var probe = new Engine.SceneObject(name).AddComponent<ProbeOperation>();
        probe.Notes = notes;
        var trigger = new Engine.SceneObject(name + "Trigger").AddComponent<Engine.Image>();
        trigger.RaycastTarget = true;
        // The switch turns the picture red and lets touches through.
        var chapterLock = new Tv.ChapterLock { m_Trigger = trigger, m_RayCast = false, m_Color = new Engine.Color(1f, 0f, 0f, 1f) };
        return (new Tv.ChapterOperationDatas { m_ChapterOperationDatas = [probe] }, new Tv.ChapterLocks { m_Locks = [chapterLock] }, trigger);
    }
}
