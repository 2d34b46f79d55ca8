using System.Globalization;
using Engine;

/// <summary>The steps the middle copies' panels share: the fade flag the mission manager reads and the walk over listed operations.</summary>
public static class MiddlePanels
{
    /// <summary>Entry 0 of a panel's <c>m_IsDrakOpenClose</c>: the mission manager opens and closes it behind a fade to black.</summary>
    public static bool DarkOpenClose(bool[]? flags) => flags is { Length: > 0 } && flags[0];

    /// <summary>
    /// Initialises every listed operation in order. An empty slot is passed over; with
    /// <paramref name="reportEmpty"/> it gets one error line naming the panel and the slot, since
    /// that panel's template expects every slot to be set.
    /// </summary>
    public static void InitAll<T>(IReadOnlyList<T?>? operations, Component panel, string list, bool reportEmpty, Action<T> init) where T : Component
    {
        if (operations is null) return;
        for (int i = 0; i < operations.Count; i++)
        {
            var operation = operations[i];
            if (operation != null)
            {
                init(operation);
                continue;
            }
            if (reportEmpty)
                EngineLog.Error($"The panel \"{panel.GameObject.Name}\" has no operation in slot {i.ToString(CultureInfo.InvariantCulture)} of {list}; it is passed over.");
        }
    }
}
