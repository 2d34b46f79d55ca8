namespace tolvann;

/// <summary>
/// The sub-game's scenes; each value's name is its template in "tv_prefabs". Values 2k and 2k + 1
/// are the two versions of place k (first, then the rainy second one) for k from 0 to 4; 10 to 15
/// are single scenes.
/// </summary>
public enum MissionName
{
    Mission1,
    Mission6,
    Mission2,
    Mission7,
    Mission3,
    Mission8,
    Mission5,
    Mission10,
    Mission4,
    Mission9,
    Mission11,
    Mission12,
    Mission13,
    Mission14,
    Mission15,
    Mission16,
}
