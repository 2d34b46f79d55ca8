namespace Game02;

/// <summary>The sub-game's scenes, numbered from 0 in this order; each value's name is its template in "wd_prefabs" and, after "Game2", its save file.</summary>
public enum MissionName
{
    G2_Mission1, G2_Mission2, G2_Mission3, G2_Mission4, G2_Mission5, G2_Mission6, G2_Mission7, G2_Mission8, G2_Mission9,
    G2_Mission10, G2_Mission11, G2_Mission12, G2_Mission13, G2_Mission14, G2_Mission15, G2_Mission16, G2_Mission17, G2_Mission18,
}
