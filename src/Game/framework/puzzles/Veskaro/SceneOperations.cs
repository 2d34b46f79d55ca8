namespace Veskaro;

/// <summary>This copy's operation contract: the whole of it, on its own save data, bag, dialogues, sounds, canvas and input cover.</summary>
public static class SceneOperations
{
    public static readonly OperationServices Services = new(CopyServices.Shared, OperationReach.Sounds | OperationReach.ButtonSound | OperationReach.NamedSounds | OperationReach.Chats | OperationReach.Touches);

    public static readonly OperationCopy Copy = new() { Steps = OperationCopy.Full, Rules = OperationRules.Veskaro, Services = Services };
}
