namespace Game.Tests.Framework.Core.Ostrevik;

/// <summary>An Ostrevik controller that only hosts the sub-game's services: it becomes the instance and reads its settings file, nothing more.</summary>
public sealed class UnbootedGameManager : global::Ostrevik.GameManager
{
    private protected override void Boot() => global::Ostrevik.GameDataManager.InitSettingData();
}
