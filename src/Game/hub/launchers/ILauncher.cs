using Engine;
using Game;

/// <summary>What the hub asks of any launcher, whatever its sub-game.</summary>
public interface ILauncher
{
    /// <summary>The sub-game's name followed by its content version ("Brasko1.2").</summary>
    string VersionKey { get; }

    bool IsDownRes(GameItemData itemData);

    void StartGame(Behaviour mb, GameItemData itemData, bool isStart);

    void ShowStartWindow(Behaviour mb, GameItemData itemData);
}
