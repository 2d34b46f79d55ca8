using Engine;

namespace tolvann;

/// <summary>
/// What the Tolvann close-ups share: the bag's selection, items given with their floating picture
/// and saved, the hint step, the HUD's floating text, the mission values and flags, and the
/// standard second-long fades (in and taking touches, out and untouchable).
/// </summary>
public static class CloseUpKit
{
    public static Window_Bag? Bag => CopyServices.Shared.Existing<Window_Bag>(WindowName.Window_Bag);

    /// <summary>The name of the bag's selected item; null with none.</summary>
    public static string? SelectedName => Bag is IBagSelection bag ? bag.SelectedItemName : null;

    public static bool Selected(string item) => SelectedName == item;

    /// <summary>The selected item is used up (taken out of the bag and the save).</summary>
    public static void UseSelected()
    {
        var bag = Bag;
        if (bag != null) bag.UseItem(true);
    }

    /// <summary>The item flies into the bag and is saved; false (nothing given) when the item table lacks it.</summary>
    public static bool Give(string item)
    {
        var bag = Bag;
        if (bag == null || !Exists(item)) return false;
        bag.GetItemId(item, true, true);
        return true;
    }

    /// <summary>The item leaves the bag and the save, when it is there.</summary>
    public static void Delete(string item)
    {
        var bag = Bag;
        if (bag != null) bag.DeleteItem(item);
    }

    public static bool Exists(string item) => CopyServices.Shared.ItemInfo(item) != null;

    public static void Step(int step)
    {
        var data = CopyServices.Shared.SaveData;
        if (data != null) data.StepNow = step;
    }

    public static void Float(string textId)
    {
        var hud = CopyServices.Shared.Existing<Window_Common>(WindowName.Window_Common);
        if (hud != null) hud.ShowFloatingText(textId);
    }

    public static bool Done(string flag) => CopyServices.Shared.IsFlag(flag);

    public static void Save(string flag) => CopyServices.Shared.SaveFlag(flag);

    public static int Number(string key, int fallback)
    {
        var data = CopyServices.Shared.SaveData;
        return data == null ? fallback : data.GetMissionData(key, fallback);
    }

    public static void SaveNumber(string key, int value)
    {
        var data = CopyServices.Shared.SaveData;
        if (data != null) data.SaveMissionData(key, value);
    }

    public static void Sound(SoundName name) => CopyServices.Shared.PlayEffect(name);

    /// <summary>Fades in over 1 s and takes touches.</summary>
    public static ValueTween<float>? FadeIn(Image? image) => image.Show(true);

    /// <summary>Fades out over 1 s, untouchable from the start.</summary>
    public static ValueTween<float>? FadeOut(Image? image) => image.Hide(false);
}
