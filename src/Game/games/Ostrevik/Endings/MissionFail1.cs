using Engine;

namespace Ostrevik;

/// <summary>The first failure scene: its skip goes back to the hall and gives the warden's key strings again (floating, saved), so the player can try again.</summary>
public class MissionFail1 : MissionBase
{
    /// <summary>The item the skip gives.</summary>
    public const string KeyStrings = OsKeys.Keystrings;

    [Bindable]
    public void OnClickSkip()
    {
        Btn_OnClickBack(nameof(MissionName.MissionInlet));
        var bag = Window_Bag.GetWindow();
        var info = GameDataManager.GetItemInfo(KeyStrings);
        if (bag != null && info != null) bag.GetItem(info, true, true);
    }
}
