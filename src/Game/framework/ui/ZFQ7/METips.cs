namespace ZFQ7;

/// <summary>The tip close-up of the mission extensions (minimal: its picture comes with the hint viewer).</summary>
public class METips : MissionExtendsBase;
