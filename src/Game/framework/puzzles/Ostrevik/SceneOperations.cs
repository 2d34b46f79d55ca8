namespace Ostrevik;

/// <summary>This copy's operation contract: its subset (see <see cref="OperationCopy.OstrevikSteps"/>), on its own save data, bag, dialogues, sounds and canvas.</summary>
public static class SceneOperations
{
    public static readonly OperationServices Services = new(CopyServices.Shared, OperationReach.Sounds | OperationReach.ButtonSound | OperationReach.Chats);

    public static readonly OperationCopy Copy = new() { Steps = OperationCopy.OstrevikSteps, Rules = OperationRules.Ostrevik, Services = Services };
}
