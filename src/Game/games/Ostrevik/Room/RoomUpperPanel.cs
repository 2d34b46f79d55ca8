using Engine;

namespace Ostrevik;

/// <summary>The upper bunk's close-up: nothing left to do once the notebook's star was used.</summary>
public class RoomUpperPanel : BagPopBase
{
    [Bindable]
    public override void Btn_Open()
    {
        if (GameDataManager.GetOpreationData(OsKeys.Star))
        {
            ShowTop(NothingLeftText);
            return;
        }
        base.Btn_Open();
    }
}
