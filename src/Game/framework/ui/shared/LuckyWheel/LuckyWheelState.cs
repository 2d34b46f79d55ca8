/// <summary>The lucky wheel's turning: idle, speeding up, turning towards its drawn angle, slowing down.</summary>
public enum LuckyWheelState
{
    None = 0,
    Start = 1,
    Prepared = 2,
    End = 3,
}
