namespace Game02;

/// <summary>A rotary safe; it adds nothing to its base.</summary>
public class SafePop : LockRotateBase { }
