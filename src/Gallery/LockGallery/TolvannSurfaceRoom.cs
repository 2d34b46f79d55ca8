/// <summary>The gallery room "tolvann.UIDETB", a Tolvann scene that sets up its draw surfaces as it is built.</summary>
public sealed class TolvannSurfaceRoom : tolvann.MissionBase
{
    public tolvann.UIDETB?[] m_Surfaces = [];

    public override void Init(tolvann.MissionManager manager, tolvann.MissionName name)
    {
        base.Init(manager, name);
        foreach (var surface in m_Surfaces)
            if (surface != null) surface.Init();
    }
}
