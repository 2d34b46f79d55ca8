/// <summary>What an unpacking worker reports: nothing yet, every entry written, or a failure.</summary>
public enum UnpackState
{
    None = 0,
    Ok = 1,
    Failed = 2,
}
