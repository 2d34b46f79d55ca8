using Engine;

/// <summary>The copies' <c>ChacaterBase</c>: an animated character's clock, counting the seconds it has run in every frame; Tolvann's characters replace the step with their idle animations.</summary>
public abstract class CharacterTimer : Behaviour
{
    /// <summary>Set in templates; not read by code.</summary>
    public string m_ChacaterName = "";

    public float m_timer;

    protected override void Update() => m_timer += Time.DeltaTime;
}
