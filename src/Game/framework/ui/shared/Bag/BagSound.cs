/// <summary>The effects a bag plays, mapped by each copy to its own <c>SoundName</c>; the start of a combination is played only where a copy's compound profile asks for it.</summary>
public enum BagSound { Button, Pickup, CompoundSucceed, CompoundStart }
