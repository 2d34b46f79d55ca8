namespace Scrpts.Game01;

/// <summary>The sub-game's scenes, numbered from 0 in this order; each value's name is its template in "px_prefabs".</summary>
public enum MissionName { Mission1, Mission2, Mission3, Mission4, Mission5, Mission6, Mission7, Mission8, Mission9 }
