namespace Engine;

/// <summary>Base of loadable assets (sprites, textures, clips, texts, materials, templates).</summary>
public abstract class Asset : EngineObject
{
    private string _name = "";

    public override string Name { get => _name; set => _name = value ?? ""; }
}
