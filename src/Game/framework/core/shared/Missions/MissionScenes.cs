using Engine;

/// <summary>Helpers the copies' scene bases share: listed parts, member names and story steps.</summary>
public static class MissionScenes
{
    /// <summary>Initialises the listed pop-ups (with an empty argument list) and panels, pop-ups first or panels first.</summary>
    public static void InitListed<TPop, TPanel>(IEnumerable<TPop?>? pops, IEnumerable<TPanel?>? panels, bool popsFirst)
        where TPop : Behaviour, IMissionPop where TPanel : Behaviour, IMissionPanel
    {
        if (!popsFirst) InitPanels(panels);
        foreach (var pop in pops ?? [])
            if (pop != null) pop.Init([]);
        if (popsFirst) InitPanels(panels);
    }

    private static void InitPanels<TPanel>(IEnumerable<TPanel?>? panels) where TPanel : Behaviour, IMissionPanel
    {
        foreach (var panel in panels ?? [])
            if (panel != null) panel.Init();
    }

    /// <summary>The member whose name is exactly <paramref name="text"/>; false for any other text, numbers included.</summary>
    public static bool TryParseMember<TName>(string? text, out TName member) where TName : struct, Enum
    {
        member = default;
        return text is not null && Enum.GetNames<TName>().Contains(text, StringComparer.Ordinal) && Enum.TryParse(text, out member);
    }

    /// <summary>Every descendant of <paramref name="root"/>, inactive ones included, in hierarchy order (the root itself not).</summary>
    public static List<Transform> Descendants(Transform root)
    {
        var all = new List<Transform>();
        void Walk(Transform parent)
        {
            foreach (var child in parent.Children)
            {
                all.Add(child);
                Walk(child);
            }
        }
        Walk(root);
        return all;
    }

    /// <summary>
    /// Applies the story steps from <paramref name="from"/> up to, not including, <paramref name="current"/>,
    /// and not past the last operation slot: per step its chapter locks, then its operations.
    /// Returns <paramref name="current"/>, the index the scene has now reached.
    /// </summary>
    public static int ApplyStorySteps<TLock, TOperation>(int from, int current,
        IReadOnlyList<MiddleChapterLocks<TLock>?>? locks, IReadOnlyList<MiddleChapterOperationDatas<TOperation>?>? operations)
        where TLock : MiddleChapterLock where TOperation : SceneOperation
    {
        var slots = operations ?? [];
        for (int i = Math.Max(from, 0); i < current && i < slots.Count; i++)
        {
            if (locks is not null && i < locks.Count)
                foreach (var chapterLock in locks[i]?.m_Locks ?? []) chapterLock?.Init();
            foreach (var operation in slots[i]?.m_ChapterOperationDatas ?? [])
                if (operation != null) operation.Init();
        }
        return current;
    }
}
