using Engine;
using Game;

/// <summary>The Quellin launcher: the base steps; its start window takes no delegate (its own start control opens the list), and no stopwatch line.</summary>
public sealed class PX_Game : GameBase<PX_Game>
{
    public const string ver = "1.2";

    public PX_Game() : base(GameName.Quellin, ver, "47", 1, "PX_GameManager") { }

    protected override bool LogsTotal => false;

    protected override void EnterController(SceneObject root, bool continueGame)
    {
        var controller = Take<Scrpts.Game01.GameManager>(root);
        if (continueGame) controller.StartGame();
        else controller.ShowStartWindow();
    }
}
