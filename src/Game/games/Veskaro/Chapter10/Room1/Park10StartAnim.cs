namespace Veskaro;

/// <summary>Room 1's opening: the opening switch cut-scene's component without its newspapers (the finger, the switch, the lift and phone sounds).</summary>
public class Park10StartAnim : ParkStartAnim;
