/// <summary>The effects a bag plays, by the copy's own <c>SoundName</c> member of that name.</summary>
public enum BagSound { Button, Pickup, CompoundSucceed }
