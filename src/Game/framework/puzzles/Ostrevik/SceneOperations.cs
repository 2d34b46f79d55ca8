using Engine;

namespace Ostrevik;

/// <summary>This copy's operation contract: its subset (see <see cref="OperationCopy.OstrevikSteps"/>), on its own save data, bag, dialogues, sounds, canvas and checking fades.</summary>
public static class SceneOperations
{
    public static readonly OperationServices Services = new()
    {
        ReadValue = GameDataManager.GetMissionData,
        WriteValue = GameDataManager.SaveMissionData,
        IsDone = GameDataManager.GetOpreationData,
        MarkDone = GameDataManager.SaveOperationData,
        PlaySound = sound => Sound(manager => manager.PlayEffect((SoundName)sound)),
        PlayButton = () => Sound(manager => manager.PlayEffect(SoundName.button)),
        StartChat = Window_Chat.ChargeStartChat,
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
        Delay = (seconds, action) =>
        {
            var routines = CoroutineManager.Instance;
            if (routines != null) routines.DelayStart(seconds, action);
        },
        Images = new OperationImages
        {
            Show = image => image.Show(),
            Hide = image => image.Hide(),
            Visiable = image => image.Visiable(),
            InVisiable = image => image.InVisiable(),
            ShowText = text => text.Show(1f),
            HideText = text => text.Hide(1f),
            VisiableText = text => text.Visiable(),
            InVisiableText = text => text.InVisiable(),
        },
    };

    public static readonly OperationCopy Copy = new() { Steps = OperationCopy.OstrevikSteps, Rules = OperationRules.Ostrevik, Services = Services };

    private static void Sound(Action<SoundManager> play)
    {
        var sound = SoundManager.Instance;
        if (sound != null) play(sound);
    }
}
