using Engine;

namespace ZFQ7;

/// <summary>
/// What the ZFQ7 rooms and close-ups do alike: taking an item off a picture (it fades out and,
/// mostly, stops taking taps; the bag takes it with its sound, top line and flag; then the spot's
/// flag and hint step), using the selected item on a spot, opening close-ups and the tip
/// close-up, starting a chat and leaving through the door.
/// </summary>
public static class ZfqItems
{
    private static CopyServices Copy => CopyServices.Shared;

    /// <summary>The room's bag has <paramref name="item"/> selected.</summary>
    public static bool IsSelected(MissionBase? room, string item)
    {
        var bag = room != null ? room.m_Bag : null;
        return bag != null && bag.IsSelect(item);
    }

    /// <summary>With <paramref name="item"/> selected: deselected and gone, and true; else nothing changes.</summary>
    public static bool Use(MissionBase? room, string item)
    {
        if (!IsSelected(room, item)) return false;
        room!.m_Bag!.UseItem(true);
        return true;
    }

    /// <summary>
    /// The item on <paramref name="image"/> into the room's bag: the picture fades out (taking no
    /// more taps unless <paramref name="keepRaycast"/>), the bag takes it with the picture's
    /// sprite, then <paramref name="flag"/> is marked and, from 0, the hint step of the room being played.
    /// Returns the picture's fade.
    /// </summary>
    public static ValueTween<float>? Take(MissionBase? room, Image? image, string item, ItemType type, string flag, int step = -1, Sprite? big = null, bool keepRaycast = false)
    {
        var fade = keepRaycast ? image.HideImage() : image.HideImage(false);
        var bag = room != null ? room.m_Bag : null;
        if (bag != null) bag.GetItem(new ItemInfo(item, image != null ? image.Sprite : null, type, big));
        if (flag.Length > 0) GameDataManager.SetOperData(flag);
        MarkStep(step);
        return fade;
    }

    /// <summary>Marks hint step <paramref name="step"/> of the room being played; a negative step marks none.</summary>
    public static void MarkStep(int step)
    {
        var now = Copy.Room;
        if (step >= 0 && now != null) now.m_StepNow = step;
    }

    /// <summary>The close-up of <paramref name="template"/> opened from the scene, owned by <paramref name="owner"/>.</summary>
    public static T? Open<T>(SceneObject? template, object owner) where T : class
    {
        var root = Copy.Root;
        return root == null || template == null ? null : root.OpenMissionExtends<T>(template, owner, false, null);
    }

    public static void Open(SceneObject? template, object owner) => Open<MissionExtendsBase>(template, owner);

    /// <summary>The tip close-up with <paramref name="sprite"/>; a given <paramref name="flag"/> is marked.</summary>
    public static void Tip(Sprite? sprite, string? flag)
    {
        var root = Copy.Root;
        var tip = root != null ? root.OpenMissionExtendsTip() : null;
        if (tip != null) tip.ShowTip(sprite, flag);
    }

    /// <summary>The room's dialogue <paramref name="id"/>.</summary>
    public static void Chat(MissionBase room, string id, Action? done = null)
    {
        if (room.m_Chat != null) room.m_Chat.StartChat(id, done);
    }

    /// <summary>Marks the room's leaving flag and goes on to the next room.</summary>
    public static void Leave(string flag)
    {
        GameDataManager.SetOperData(flag);
        var game = GameManager.Instance;
        if (game != null) game.GoNext();
    }

    public static void ShowTop(string id) => Copy.ShowTop(id);

    /// <summary>The image's alpha, 0 without one.</summary>
    public static float Alpha(Image? image) => image != null ? image.Color.a : 0f;

    /// <summary>The door rule: while the room's door is shut its door close-up opens; once open the room is left with <paramref name="leaveFlag"/>.</summary>
    public static void Door(bool isOpen, SceneObject? door, MissionBase room, string leaveFlag)
    {
        if (isOpen) Leave(leaveFlag);
        else Open(door, room);
    }

    /// <summary>An endless linear yoyo of the image's alpha to <paramref name="alpha"/>.</summary>
    public static void Pulse(Image? image, float alpha, float seconds) => UiFade.To(image, alpha, seconds)?.Eased(Ease.Linear).Looped(-1, LoopKind.Yoyo);
}
