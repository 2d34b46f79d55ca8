/// <summary>A room of an oldest copy as its mission manager sets it up once it is built.</summary>
public interface IOldGenRoom<in TManager, in TName> : IShownScene where TName : struct, Enum
{
    /// <summary>Once, right after the room was built: its manager and its member.</summary>
    void Init(TManager manager, TName name);
}
