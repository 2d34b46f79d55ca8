using Engine;

/// <summary>A debug button that grants the bag item <see cref="m_ItemName"/> through <see cref="OnClickAction"/>.</summary>
public sealed class DebugGetBagItem : Behaviour
{
    /// <summary>The item key.</summary>
    public string m_ItemName = "";

    public Action<string>? OnClickAction;

    [Bindable]
    public void Btn_OnClick() => OnClickAction?.Invoke(m_ItemName);
}
