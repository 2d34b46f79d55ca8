/// <summary>The sub-games; <see cref="None"/> is the hub itself.</summary>
public enum GameName
{
    None = 0,
    Quellin = 1,
    Brasko = 2,
    Tolvann = 3,
    KWPT = 4,
    Zefran = 5,
    OV = 6,
    VSK = 7,
    Mir = 8,
}
