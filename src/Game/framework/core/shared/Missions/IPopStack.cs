using Engine;

/// <summary>The open pop-ups of a copy's mission manager, as a solved lock closes itself through them.</summary>
public interface IPopStack
{
    /// <summary>Closes the top pop-up.</summary>
    void ClosePop();

    /// <summary>True when <paramref name="pop"/> is the top pop-up.</summary>
    bool IsTopPop(Component pop);
}
