/// <summary>What a mission manager asks of a copy's scene base.</summary>
public interface IMissionScene<TName> : IShownScene where TName : struct, Enum
{
    /// <summary>The scene's own member, set by <see cref="Init"/>.</summary>
    TName MissionName { get; }

    /// <summary>When set, the scene is destroyed when it is closed instead of being kept.</summary>
    bool CloseDestroy { get; }

    /// <summary>Once, right after the scene was built.</summary>
    void Init(TName Name);
}
