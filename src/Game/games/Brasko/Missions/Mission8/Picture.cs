namespace Game02;

/// <summary>The reference painting's close-up behind the door: it saves "M8LookPicture" the first time it opens.</summary>
public class Picture : BagPopBase
{
    public const string Looked = "M8LookPicture";

    [Engine.Bindable]
    public override void Btn_Open()
    {
        if (!GameDataManager.GetOpreationData(Looked)) GameDataManager.SaveOperationData(Looked);
        base.Btn_Open();
    }
}
