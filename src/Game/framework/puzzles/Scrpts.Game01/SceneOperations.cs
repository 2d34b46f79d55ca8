namespace Scrpts.Game01;

/// <summary>This copy's operation contract: the six image lists on the global fades, its save data, bag and canvas; no sounds, texts, dialogues or events.</summary>
public static class SceneOperations
{
    public static readonly OperationServices Services = new()
    {
        ReadValue = GameDataManager.GetMissionData,
        WriteValue = GameDataManager.SaveMissionData,
        IsDone = GameDataManager.GetOpreationData,
        MarkDone = GameDataManager.SaveOperationData,
        ShowTop = id => Canvas(canvas => canvas.ShowTop(id)),
        ShowTopItem = id => Canvas(canvas => canvas.ShowTopItem(id)),
        Bag = () =>
        {
            var bag = Window_Bag.GetWindow();
            if (bag == null) return null;
            return new OperationBag(bag.IsSelect, () => bag.Core.IsSelectItem, name => bag.GetItem(GameDataManager.GetItemInfo(name), true, true), name => bag.DeleteItem(name), bag.Core.HasItem);
        },
        Delay = (seconds, action) => DelayCallAction.Instance.DelayStart(seconds, action),
        Images = OperationImages.Global,
    };

    public static readonly OperationCopy Copy = new() { Steps = OperationCopy.QuellinSteps, Rules = OperationRules.Quellin, Services = Services };

    private static void Canvas(Action<UIRoot> act)
    {
        var canvas = UIRoot.Instance;
        if (canvas != null) act(canvas);
    }
}
