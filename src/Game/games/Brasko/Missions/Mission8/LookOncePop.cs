using Engine;

namespace Game02;

/// <summary>A close-up that saves its own "looked" flag the first time it opens.</summary>
public abstract class LookOncePop : BagPopBase
{
    protected abstract string Looked { get; }

    [Bindable]
    public override void Btn_Open()
    {
        if (!GameDataManager.GetOpreationData(Looked)) GameDataManager.SaveOperationData(Looked);
        base.Btn_Open();
    }
}
