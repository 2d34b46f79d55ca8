/// <summary>
/// The step types a copy's timeline knows: Veskaro 0-8 (move, punch rotation, added rotation,
/// jump, fade, scale, size, colour, fill); Ostrevik 0-4, with a log line at each step end; Brasko
/// as Ostrevik but rotating to the angles the shortest way; Quellin 0-3 (move, punch rotation,
/// rotation the shortest way, fade to the step's alpha), without step-end callbacks; Veskaro's
/// stage kit 0-4 as Ostrevik but rotating to the angles the whole way (beyond 360°).
/// </summary>
public enum StepRules
{
    Veskaro,
    Ostrevik,
    Brasko,
    Quellin,
    VeskaroStage,
}
