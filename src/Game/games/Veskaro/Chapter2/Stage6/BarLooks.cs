namespace Veskaro;

/// <summary>A bar's look cycle: the next look, where 0 (the start look) is passed over.</summary>
public static class BarLooks
{
    public static int Next(int look, int looks)
    {
        int next = (look + 1) % looks;
        return next == 0 && looks > 1 ? 1 : next;
    }
}
