/// <summary>The ids of the game engine's own advert network for the channel: the text resource "CSDK/Android/{channel}/EngineAdAsset".</summary>
public sealed class EngineAdAsset
{
    public string AdId = "";
}
