namespace Game02;

/// <summary>One guard of the stealth board: its point, its watched point, its light angle and what it heard.</summary>
public sealed class StealthGuard
{
    public int Pos, CanSee, Light, WantTo;
    public bool Hear, Arrived;

    public StealthGuard(int pos, int canSee, int light) => (Pos, CanSee, Light) = (pos, canSee, light);
}
