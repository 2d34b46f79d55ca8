using Engine;
using Game;

/// <summary>The ZFQ7 launcher: the base steps; it shares the Brasko game type.</summary>
public sealed class ZF_Game : GameBase<ZF_Game>
{
    public const string ver = "1.0";

    public ZF_Game() : base(GameName.Zefran, ver, "40", 2, "Zefran_GameManager") { }

    protected override void EnterController(SceneObject root, bool continueGame)
    {
        var controller = Take<ZFQ7.GameManager>(root);
        if (continueGame) controller.StartGame();
        else controller.ShowStartWindow(StartDelegate);
    }
}
