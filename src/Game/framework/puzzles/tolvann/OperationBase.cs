namespace tolvann;

/// <summary>A Tolvann scene operation (minimal: its state under its name in the mission values; the scene-spot issue brings the spots).</summary>
public class OperationBase : SceneOperation
{
    /// <summary>The mission value under <see cref="SceneOperation.m_OperationName"/>; 0 while absent.</summary>
    public override int m_Value
    {
        get
        {
            var data = CopyServices.Shared.SaveData;
            return data != null ? data.GetMissionData(m_OperationName, 0) : 0;
        }
        set
        {
            var data = CopyServices.Shared.SaveData;
            if (data != null) data.SaveMissionData(m_OperationName, value);
        }
    }

    public override void Init() { }
}
