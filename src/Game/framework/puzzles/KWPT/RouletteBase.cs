namespace KWPT;

/// <summary>A KWPT roulette (see <see cref="OldGenRoulette"/>), as every copy has it.</summary>
public class RouletteBase : OldGenRoulette;
