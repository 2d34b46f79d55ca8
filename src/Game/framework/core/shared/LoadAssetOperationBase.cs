/// <summary>A waitable load that ends with an asset.</summary>
public abstract class LoadAssetOperationBase : LoadOperationBase
{
    public abstract T? GetAsset<T>() where T : class;
}
