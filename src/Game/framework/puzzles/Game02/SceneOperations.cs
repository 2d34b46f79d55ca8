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
            return new OperationBag(bag.IsSelect, bag.IsSelectItem, name => Give(bag, name), name => bag.DeleteItem(name), bag.IsContain);
        },
        Delay = (seconds, action) => DelayCallAction.Instance.DelayStart(seconds, action),
        Images = OperationImages.Global,
    };

    /// <summary>Gives the item of that key; a key without a "BagItems" row is logged and skipped, never handed to the bag as none.</summary>
    private static void Give(Window_Bag bag, string key)
    {
        var info = GameDataManager.GetItemInfo(key);
        if (info == null) EngineLog.Error("Item '" + key + "' has no row in BagItems; nothing given.");
        else bag.GetItem(info, true, true);
    }
}
