namespace Veskaro;

/// <summary>
/// One guide step of the police station: the scene operation that shows it, its target, the
/// step's name (the setting the guide saves) and what its completion starts, in order: the
/// touches freed (unless <see cref="KeepsBlocked"/>), then the saved dialogue <see cref="Chat"/>
/// when there is one, and after it the analytics level <see cref="Level"/> and the step of the
/// operation <see cref="Next"/>.
/// </summary>
public sealed record PoliceGuideStep(string Operation, PoliceGuideTarget Target, string Step,
    string Chat = "", string Level = "", string Next = "", bool KeepsBlocked = false);
