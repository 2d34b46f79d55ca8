namespace tolvann;

/// <summary>A Tolvann scene operation: its state is the mission value under its name (0 while absent); <c>Init</c> does nothing and there are no completion steps.</summary>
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
