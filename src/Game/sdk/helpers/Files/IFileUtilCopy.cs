namespace Game.Sdk.Helpers;

/// <summary>A copy of the file helpers names the store (and with it the options) it works with.</summary>
public interface IFileUtilCopy
{
    static abstract FileStore Store { get; }
}
