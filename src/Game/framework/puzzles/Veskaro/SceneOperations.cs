using Engine;

namespace Veskaro;

/// <summary>This copy's operation contract: the whole of it, on its own save data, bag, dialogues, sounds, canvas and fades.</summary>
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
        EffectPlaying = EffectPlaying,
        SoundByName = name => Enum.TryParse<SoundName>(name, out var sound) && Enum.IsDefined(sound) ? (int)sound : null,
        StartChat = Window_Chat.ChargeStartChat,
        ShowTop = id => Canvas(canvas => canvas.ShowTop(id)),
        Bag = Bag,
        Delay = (seconds, action) =>
        {
            var routines = CoroutineManager.Instance;
            if (routines != null) routines.DelayStart(seconds, action);
        },
        BlockTouches = block => Canvas(canvas => canvas.SetTouchRaycastTarget(block)),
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

    public static readonly OperationCopy Copy = new() { Steps = OperationCopy.Full, Rules = OperationRules.Veskaro, Services = Services };

    private static IOperationBag? Bag()
    {
        var bag = Window_Bag.GetWindow();
        if (bag == null) return null;
        return new OperationBag(bag.IsSelect, bag.IsSelectItem, name => bag.GetItem(GameDataManager.GetItemInfo(name), true, true), name => bag.DeleteItem(name), bag.IsContain);
    }

    private static bool EffectPlaying()
    {
        var sound = SoundManager.Instance;
        return sound != null && sound.m_ASEffect != null && sound.m_ASEffect.IsPlaying;
    }

    private static void Sound(Action<SoundManager> play)
    {
        var sound = SoundManager.Instance;
        if (sound != null) play(sound);
    }

    private static void Canvas(Action<UIRoot> act)
    {
        var canvas = UIRoot.Instance;
        if (canvas != null) act(canvas);
    }
}
