using Engine;

/// <summary>Keeps its object active only in developer mode ("--dev"): titles put their developer controls under one such row.</summary>
public sealed class DeveloperOnly : Behaviour
{
    protected override void OnEnable()
    {
        if (!Application.IsDeveloperMode) GameObject.SetActive(false);
    }
}
