using Engine;

namespace Game02;

/// <summary>Mission 12's star close-up: top text "21202", then the usual opening.</summary>
public class StarPop : PopBase
{
    public const string OpenText = "21202";

    [Bindable]
    public override void Btn_Open()
    {
        ShowTip(OpenText);
        base.Btn_Open();
    }
}
