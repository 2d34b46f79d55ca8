namespace QLGame;

/// <summary>The hub's entry into a sub-game controller that has no <c>StartGame</c> / <c>ShowStartWindow</c> of its own.</summary>
public interface ICollection
{
    /// <summary>Continues at the player's last mission.</summary>
    void OnEnterGame();

    /// <summary>Shows the title screen; <paramref name="startAction"/> is what its start button runs.</summary>
    void OnShowStartView(Action startAction);
}
