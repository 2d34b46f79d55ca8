using Engine;
using Game;

/// <summary>The Brasko launcher: the base steps, but the controller's <c>StartGame</c> always (it shows its own start window).</summary>
public sealed class WD_Game : GameBase<WD_Game>
{
    public const string ver = "1.2";

    public WD_Game() : base(GameName.Brasko, ver, "74.8", 2, "WD_GameManager") { }

    protected override void EnterController(SceneObject root, bool continueGame) => Take<Game02.GameManager>(root).StartGame();
}
