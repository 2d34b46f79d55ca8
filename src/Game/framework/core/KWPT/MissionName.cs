namespace KWPT;

/// <summary>The ten rooms, played in a row, numbered from 0; each value's name is its template in "kwpt_prefabs".</summary>
public enum MissionName
{
    Mission1,
    Mission2,
    Mission3,
    Mission4,
    Mission5,
    Mission6,
    Mission7,
    Mission8,
    Mission9,
    Mission10,
}
