using Engine;

/// <summary>An oldest copy's root canvas as the shared core reaches it.</summary>
public interface IOldGenCanvas
{
    /// <summary>The parent of the rooms: the mission panel.</summary>
    Transform? Rooms { get; }

    /// <summary>The parent of the windows: the one window panel.</summary>
    Transform? Windows { get; }

    /// <summary>The tap effect at the pointer.</summary>
    void ShowClickEffect();

    /// <summary>The loading sign stops and hides.</summary>
    void CloseLoading();

    /// <summary>The top tip bar with the language text of the id.</summary>
    void ShowTop(string ID);
}
