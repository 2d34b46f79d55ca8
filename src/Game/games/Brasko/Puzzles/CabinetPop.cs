using Engine;

namespace Game02;

/// <summary>The kitchen's cabinet: its cups button switches the water cups (<see cref="Game02.GetWater"/>) on; closing switches them off.</summary>
public class CabinetPop : PopBase
{
    /// <summary>The water cups' object, shown inside the cabinet.</summary>
    public SceneObject? GetWater;

    [Bindable]
    public void GetWaterFuction()
    {
        if (GetWater != null) GetWater.SetActive(true);
    }

    public override void Close()
    {
        if (GetWater != null) GetWater.SetActive(false);
        base.Close();
    }
}
