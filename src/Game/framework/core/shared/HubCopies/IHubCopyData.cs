/// <summary>A copy of <see cref="HubCopyData{TSelf, TName, TTip, TItem}"/> names its setup.</summary>
public interface IHubCopyData<TItem>
{
    static abstract HubDataSetup<TItem> Setup { get; }
}
