using Engine;

namespace Game02;

/// <summary>What this copy's operations on <see cref="OperationBaseNew"/> reach: its save data, bag, dialogues, sounds, canvas, the global delays and fades.</summary>
public static class SceneOperations
{
    public static readonly OperationServices Services = new()
    {
        ReadValue = GameDataManager.GetMissionData,
        WriteValue = GameDataManager.SaveMissionData,
        IsDone = GameDataManager.GetOpreationData,
        MarkDone = GameDataManager.SaveOperationData,
        PlaySound = sound =>
        {
            var manager = SoundManager.Instance;
            if (manager != null) manager.PlayEffect((SoundName)sound);
        },
        // This copy's dialogue start takes no finish callback.
        StartChat = (id, _, save) => Window_Chat.ChargeStartChat(id, save),
        ShowTop = id =>
        {
            var canvas = UIRoot.Instance;
            if (canvas != null) canvas.ShowTop(id);
        },
        Bag = () =>
        {
            var bag = Window_Bag.GetWindow();
            if (bag == null) return null;
            return new OperationBag(bag.IsSelect, bag.IsSelectItem, name => bag.GetItem(GameDataManager.GetItemInfo(name), true, true), name => bag.DeleteItem(name), bag.IsContain);
        },
        Delay = (seconds, action) => DelayCallAction.Instance.DelayStart(seconds, action),
        Images = OperationImages.Global,
    };
}
