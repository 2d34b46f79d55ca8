namespace KWPT;

/// <summary>Room 2's violet buttons (minimal: a close-up the cabinet opens; its buttons come with the sequence locks).</summary>
public class Pop2_Cab : PopBase
{
}
