namespace tolvann;

/// <summary>The title figures in the order the story unlocks them; each name is its template in "tv_prefabs".</summary>
public enum ChacaterName
{
    XXYNormal,
    XXYDemon,
    BaiHu,
}
