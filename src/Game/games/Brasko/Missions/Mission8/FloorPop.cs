namespace Game02;

/// <summary>The floor's close-up: it saves "M8LookFloor" the first time it opens.</summary>
public class FloorPop : BagPopBase
{
    public const string Looked = "M8LookFloor";

    [Engine.Bindable]
    public override void Btn_Open()
    {
        if (!GameDataManager.GetOpreationData(Looked)) GameDataManager.SaveOperationData(Looked);
        base.Btn_Open();
    }
}
