namespace Veskaro;

/// <summary>The fan switches, a ring: switching one on flips its two neighbours; one already on changes nothing.</summary>
public static class FanRing
{
    public static void SwitchOn(int[] switches, int index)
    {
        if (index < 0 || index >= switches.Length || switches[index] != 0) return;
        switches[index] = 1;
        int n = switches.Length;
        Flip(switches, (index + n - 1) % n);
        Flip(switches, (index + 1) % n);
    }

    private static void Flip(int[] switches, int i) => switches[i] = switches[i] == 1 ? 0 : 1;
}
