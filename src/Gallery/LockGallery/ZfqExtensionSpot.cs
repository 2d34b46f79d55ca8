using Engine;

/// <summary>A gallery spot of the ZFQ7 bag's fixture room that opens its mission extension for the room, as a room's button does.</summary>
public sealed class ZfqExtensionSpot : Behaviour
{
    /// <summary>The extension's template.</summary>
    public SceneObject? m_Extension;

    [Bindable]
    public void Btn_Open()
    {
        var services = ZFQ7.CopyServices.Shared;
        var canvas = services.Root;
        if (m_Extension == null || canvas == null) return;
        canvas.OpenMissionExtends<ZFQ7.MissionExtendsBase>(m_Extension, services.Room, false, null);
    }
}
