namespace Game02;

/// <summary>What this copy's operations on <see cref="OperationBaseNew"/> reach: its save data, bag, dialogues, sounds, canvas, the SDK's delays and the global fades.</summary>
public static class SceneOperations
{
    public static readonly OperationServices Services = new(CopyServices.Shared, OperationReach.Sounds | OperationReach.Chats);
}
