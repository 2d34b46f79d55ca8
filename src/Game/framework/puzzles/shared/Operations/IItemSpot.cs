/// <summary>
/// What the toggle and the animation operation read of their operation, whichever base it has
/// (the contract, or Brasko's newer base): the state, the needed item, the failure text, the
/// items given and taken, and the completion and reverse looks.
/// </summary>
public interface IItemSpot
{
    string OperationName { get; }
    int m_Value { get; set; }
    string NeedItem { get; }
    string FailedTop { get; }
    IReadOnlyList<string> GetItems { get; }
    IReadOnlyList<string> DeleteItems { get; }
    void CompleteTween();
    void FlipTween();
}
