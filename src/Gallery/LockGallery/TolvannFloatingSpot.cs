using Engine;

/// <summary>A gallery spot that shows the Tolvann root canvas's floating message of its text id, risen from the start.</summary>
public sealed class TolvannFloatingSpot : Behaviour
{
    public int m_TextId;

    [Bindable]
    public void Btn_Show()
    {
        var canvas = tolvann.CopyServices.Shared.Root;
        if (canvas != null) canvas.ShowFloatingText(m_TextId, true);
    }
}
