namespace Veskaro;

/// <summary>The roller-coaster hall's iron box: digit wheels, all the text-wheel lock's own.</summary>
public class VkRollerCoasterIronBox : LockTextBase;
