/*
 * Enters the KWPT controller on the root object the base supplies, either continuing the game or
 * showing its start window.
 */
using Engine;
using Game;

/// <summary>The KWPT launcher: the base steps.</summary>
public sealed class KWPT_Game : GameBase<KWPT_Game>
{
    public const string ver = "1.0";

    public KWPT_Game() : base(GameName.KWPT, ver, "43", 2, "KWPT_GameManager") { }

    protected override void EnterController(SceneObject root, bool continueGame)
    {
        var controller = Take<KWPT.GameManager>(root);
        // Only the start window receives StartDelegate; continuing bypasses it.
        if (continueGame) controller.StartGame();
        else controller.ShowStartWindow(StartDelegate);
    }
}
