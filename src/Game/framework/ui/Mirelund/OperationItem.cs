using Engine;

namespace Mirelund;

/// <summary>
/// An item operation on a scene (minimal: a tap saves <see cref="m_OperationName"/> as done and
/// gives the items of <see cref="m_GetItemNames"/>; once done, the images of
/// <see cref="m_RayCastFalseImages"/> stop taking taps).
/// </summary>
public class OperationItem : GameBase
{
    public string m_OperationName = "";
    public string[] m_GetItemNames = [];

    /// <summary>The images that stop taking taps once the operation is done.</summary>
    public Image?[] m_RayCastFalseImages = [];

    /// <summary>A spot already done takes no taps.</summary>
    protected override void Start()
    {
        if (m_OperationName.Length > 0 && IsDo(m_OperationName)) StopTaking();
    }

    private void StopTaking()
    {
        foreach (var image in m_RayCastFalseImages)
            if (image != null) image.RaycastTarget = false;
    }

    [Bindable]
    public void OnPointerClick() => OnPointerClickSave(true);

    /// <summary>Runs the operation when it is not done yet.</summary>
    public void OnPointerClickOne(bool isSave)
    {
        if (m_OperationName.Length > 0 && IsDo(m_OperationName)) return;
        OnPointerClickSave(isSave);
    }

    /// <summary>Runs the operation: saved as done when asked, the items given.</summary>
    public void OnPointerClickSave(bool isSave)
    {
        if (isSave && m_OperationName.Length > 0) SaveDo(m_OperationName);
        if (isSave) StopTaking();
        var bag = GameDataManager.BagData;
        if (bag == null) return;
        foreach (var item in m_GetItemNames) bag.AddBagData(item);
    }
}
