/// <summary>Gallery fixtures of the oldest copies' questions: KWPT's canvas asks whether to leave the room; ZFQ7's message box says the gold is not enough.</summary>
public sealed class OldGenTalkSpot : Engine.Behaviour
{
    [Engine.Bindable]
    public void Btn_KwptCloseConfirm()
    {
        var canvas = KWPT.CopyServices.Shared.Root;
        if (canvas != null) canvas.Btn_ShowCloseConfirm();
    }

    [Engine.Bindable]
    public void Btn_ZfqGoldNotEnough()
    {
        var box = ZFQ7.Window_CW.OpenWindow();
        if (box != null) box.ShowGoldNotEnough();
    }
}
