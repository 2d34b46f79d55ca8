namespace Engine;

/// <summary>
/// Base of typed data assets that content packages carry (configuration, keyframe clips,
/// animator graphs). Their saved fields are their data, written and read by the template format.
/// </summary>
public abstract class DataAsset : Asset
{
}
