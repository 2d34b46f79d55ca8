/// <summary>What an unpacking worker reports: nothing yet, every entry written, a failure, or a failure for a full disk (two bits of <see cref="UnpackSignal"/>).</summary>
public enum UnpackState
{
    None = 0,
    Ok = 1,
    Failed = 2,
    DiskFull = 3,
}
