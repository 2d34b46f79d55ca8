using GameContent;

namespace Game.Tests.Games.Mirelund.Chapter1;

using global::Mirelund;

/// <summary>What a player works out from the dial close-ups, shared by the gallery tests and the road's legs.</summary>
public static class DialReading
{
    /// <summary>The distinct cabinet pushes that bring every plunger up from the steps the heads show.</summary>
    public static int[] PushesToAllUp(int[] start)
    {
        int links = DialLocks.CabinetLinks.Length;
        for (int set = 0; set < 1 << links; set++)
        {
            var steps = (int[])start.Clone();
            for (int p = 0; p < links; p++)
                if ((set & (1 << p)) != 0) SpringPushes.Push(steps, DialLocks.CabinetLinks[p], 2);
            if (steps.All(s => s == 0)) return [.. Enumerable.Range(0, links).Where(p => (set & (1 << p)) != 0)];
        }
        throw new InvalidOperationException("no pushes bring the plungers up");
    }

    /// <summary>The finger hole that dials a digit.</summary>
    public static int Hole(char digit) => digit == '0' ? PhoneDial.Holes - 1 : digit - '1';

    /// <summary>An angle in (−180, 180].</summary>
    public static float Angle180(float z) => ((z % 360f) + 540f) % 360f - 180f;

    /// <summary>A ballet joint's step from its angle.</summary>
    public static int JointStep(float z, int joint) => (int)MathF.Round(Angle180(z) / DialLocks.BalletPowers[joint]);

    /// <summary>The painting a tile shows, from its picture's name.</summary>
    public static int Painting(string sprite) => DialLocks.Paintings.IndexOf(sprite["Gallery_Painting".Length..]);
}
