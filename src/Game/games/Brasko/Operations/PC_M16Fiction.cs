namespace Game02;

/// <summary>An item close-up of mission 16; it adds nothing to its base.</summary>
public class PC_M16Fiction : BagPopBase { }
