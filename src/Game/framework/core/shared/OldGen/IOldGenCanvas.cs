using Engine;

/// <summary>An oldest copy's root canvas as the shared core reaches it.</summary>
public interface IOldGenCanvas
{
    /// <summary>The parent of the rooms: the mission panel.</summary>
    Transform? Rooms { get; }

    /// <summary>The tap effect at the pointer.</summary>
    void ShowClickEffect();
}
