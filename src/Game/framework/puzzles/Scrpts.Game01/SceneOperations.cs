namespace Scrpts.Game01;

/// <summary>This copy's operation contract: the six image lists on the global fades, its save data, bag and canvas, given items named on the top line; no sounds, texts, dialogues or events.</summary>
public static class SceneOperations
{
    public static readonly OperationServices Services = new(CopyServices.Shared, OperationReach.TopItems);

    public static readonly OperationCopy Copy = new() { Steps = OperationCopy.QuellinSteps, Rules = OperationRules.Quellin, Services = Services };
}
