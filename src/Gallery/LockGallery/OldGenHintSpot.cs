using Engine;

/// <summary>
/// Gallery fixtures of the oldest copies' hint lists, which nothing in play opens: KWPT's list
/// with its choice, or on its free or every picture of this room; ZFQ7's free pager on this room's steps.
/// </summary>
public sealed class OldGenHintSpot : Behaviour
{
    private static KWPT.Window_Tips? KwptList() => KWPT.CopyServices.Shared.OpenWindow<KWPT.Window_Tips>(KWPT.WindowName.Window_Tips);

    [Bindable]
    public void Btn_KwptChoice()
    {
        var list = KwptList();
        if (list != null) list.OpenSelectionPanel();
    }

    [Bindable]
    public void Btn_KwptFree()
    {
        var list = KwptList();
        if (list != null) list.OpenFreeTip(GetComponent<KWPT.MissionBase>());
    }

    [Bindable]
    public void Btn_KwptFull()
    {
        var list = KwptList();
        if (list != null) list.OpenFullTip(GetComponent<KWPT.MissionBase>());
    }

    [Bindable]
    public void Btn_ZfqPager()
    {
        var pager = ZFQ7.CopyServices.Shared.OpenWindow<ZFQ7.Window_Tips>(ZFQ7.WindowName.Window_Tips);
        if (pager != null) pager.ShowRoom(GetComponent<ZFQ7.MissionBase>());
    }
}
