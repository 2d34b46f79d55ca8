namespace Veskaro;

public enum VkP8LRLRShipIn { VkP8LRLRShipOut = 0, VkP8LRLRShipInLeft = 1, VkP8LRLRShipInRight = 2 }

public enum VkP8LRLRManType { ManTypeAngell = 0, ManTypeDemon = 1 }

public enum VkP8LRLRManLocation { VkP8LRLRManLocationRight = 0, VkP8LRLRManLocationShip = 1, VkP8LRLRManLocationLeft = 2 }

public enum VkP8LRLRShipLocation { VkP8LRLRShipLocationRight = 0, VkP8LRLRShipLocationLeft = 1 }

/// <summary>
/// The river's rules over the six persons: the counts on a bank (the boat's passengers counted at the
/// bank it lies at), the loss test, the angels that die, and the solved test.
/// </summary>
public static class RiverBanks
{
    public readonly record struct Person(VkP8LRLRManType Type, VkP8LRLRManLocation Location);

    public static VkP8LRLRManLocation BankOf(VkP8LRLRShipLocation boat) =>
        boat == VkP8LRLRShipLocation.VkP8LRLRShipLocationLeft ? VkP8LRLRManLocation.VkP8LRLRManLocationLeft : VkP8LRLRManLocation.VkP8LRLRManLocationRight;

    private static bool OnBank(Person p, VkP8LRLRManLocation bank, VkP8LRLRShipLocation boat) =>
        p.Location == bank || (p.Location == VkP8LRLRManLocation.VkP8LRLRManLocationShip && BankOf(boat) == bank);

    /// <summary>Angels and demons on <paramref name="bank"/>, the boat's passengers counted where the boat lies.</summary>
    public static (int Angels, int Demons) Count(IReadOnlyList<Person> people, VkP8LRLRManLocation bank, VkP8LRLRShipLocation boat)
    {
        int angels = 0, demons = 0;
        foreach (var p in people)
        {
            if (!OnBank(p, bank, boat)) continue;
            if (p.Type == VkP8LRLRManType.ManTypeAngell) angels++;
            else demons++;
        }
        return (angels, demons);
    }

    private static readonly VkP8LRLRManLocation[] Banks = [VkP8LRLRManLocation.VkP8LRLRManLocationRight, VkP8LRLRManLocation.VkP8LRLRManLocationLeft];

    /// <summary>Lost when on either bank some angels are outnumbered by the demons there.</summary>
    public static bool Lost(IReadOnlyList<Person> people, VkP8LRLRShipLocation boat) =>
        Banks.Any(bank => Count(people, bank, boat) is var (a, d) && a > 0 && a < d);

    /// <summary>The indexes of the angels that die: those on a bank where the demons outnumber them, the boat's at its bank.</summary>
    public static int[] Dying(IReadOnlyList<Person> people, VkP8LRLRShipLocation boat)
    {
        var dying = new List<int>();
        foreach (var bank in Banks)
        {
            var (a, d) = Count(people, bank, boat);
            if (a >= d) continue;
            for (int i = 0; i < people.Count; i++)
                if (people[i].Type == VkP8LRLRManType.ManTypeAngell && OnBank(people[i], bank, boat)) dying.Add(i);
        }
        return [.. dying];
    }

    /// <summary>Solved when three demons and as many angels stand on the left bank, passengers not counted.</summary>
    public static bool Solved(IReadOnlyList<Person> people)
    {
        int angels = people.Count(p => p.Location == VkP8LRLRManLocation.VkP8LRLRManLocationLeft && p.Type == VkP8LRLRManType.ManTypeAngell);
        int demons = people.Count(p => p.Location == VkP8LRLRManLocation.VkP8LRLRManLocationLeft && p.Type == VkP8LRLRManType.ManTypeDemon);
        return demons == 3 && angels == demons;
    }
}
