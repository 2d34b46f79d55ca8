using C_SDK;
using Engine;

namespace KWPT;

/// <summary>What the KWPT rooms share: gifts to the bag (with the flight, or silently), the opening's interstitial, the room shake.</summary>
internal static class RoomSteps
{
    /// <summary>Gives a new item to the room's bag, its icon flying in.</summary>
    public static void Give(MissionBase room, string name, Sprite? sprite, ItemType type, Sprite? big = null) => Add(room, new ItemInfo(name, sprite, type, big), true);

    public static void Add(MissionBase room, ItemInfo item, bool floating)
    {
        if (room.m_Bag != null) room.m_Bag.GetItem(item, floating);
    }

    /// <summary>Gives a new item without the flight and without the pick-up sound.</summary>
    public static void GiveSilently(MissionBase room, string name, Sprite? sprite, ItemType type, Sprite? big = null) =>
        Silently(() => Add(room, new ItemInfo(name, sprite, type, big), false));

    /// <summary>Runs <paramref name="steps"/> with the pick-up sound switched off, and switches it back on.</summary>
    public static void Silently(Action steps)
    {
        var sound = CopyServices.Shared.Sound;
        if (sound != null) sound.m_PlayItemSound = false;
        try { steps(); }
        finally
        {
            if (sound != null) sound.m_PlayItemSound = true;
        }
    }

    /// <summary>The interstitial each room from the third on asks for as it opens.</summary>
    public static void Interstitial(MissionBase room)
    {
        if (room.m_AdManager != null) room.m_AdManager.ShowInterstitialAd(ADTYPE.A_Auto);
    }

    /// <summary>Opens a close-up or sub-view the room links to, when the template has it.</summary>
    public static void Open(PopBase? pop)
    {
        if (pop != null) pop.Open();
    }

    public static void Open(PanelBase? panel)
    {
        if (panel != null) panel.Open();
    }

    /// <summary>The room's rectangle trembles for 999 s (strength 6, vibrato 10, randomness 90, fading out).</summary>
    public static ShakeTween Shake(Transform rect) =>
        new ShakeTween(() => rect.AnchoredPosition, v => rect.AnchoredPosition = v, 999f, new Vector3(6f, 6f, 0f), 10, 90f, false, true, null).WithTarget(rect);

    /// <summary>The chat of <paramref name="id"/>, then <paramref name="then"/>.</summary>
    public static void Chat(MissionBase room, string id, Action? then = null)
    {
        if (room.m_Chat != null) room.m_Chat.StartChat(id, then);
        else then?.Invoke();
    }

    public static void GoNext()
    {
        var game = GameManager.Instance;
        if (game != null) game.GoNext();
    }

    public static void Save(string flag) => GameDataManager.SaveOperationData(flag);
}
