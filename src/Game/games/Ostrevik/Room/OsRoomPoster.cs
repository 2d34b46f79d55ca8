using Engine;

namespace Ostrevik;

/// <summary>The poster's close-up: nothing left to do once the four wood chips behind it are taken.</summary>
public class OsRoomPoster : BagPopBase
{
    [Bindable]
    public override void Btn_Open()
    {
        if (StoryFlags.Saved.All(OsKeys.ChipsTaken))
        {
            ShowTop(NothingLeftText);
            return;
        }
        base.Btn_Open();
    }
}
