namespace Game.Tests.Framework.Core.Veskaro;

/// <summary>A Veskaro controller that only hosts the sub-game's services: it becomes the instance and boots nothing.</summary>
public sealed class UnbootedGameManager : global::Veskaro.GameManager
{
    private protected override void Boot() { }
}
