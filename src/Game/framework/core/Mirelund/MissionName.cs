namespace Mirelund;

/// <summary>The Mirelund missions: one per chapter, built from the chapter's packages ("dv_prefabchapter" + the value).</summary>
public enum MissionName
{
    Mission0,
    Mission1,
}
