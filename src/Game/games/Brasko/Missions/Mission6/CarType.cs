namespace Game02;

/// <summary>The phase of the braking game's car; only <see cref="CarTypeMotion"/> (on its way in) and <see cref="CarTypeOut"/> (past the zone) are used.</summary>
public enum CarType { CarTypeNomal, CarTypeMotion, CarTypeEnter, CarTypeOut, CarTypeEnd }
