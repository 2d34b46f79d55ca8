using Engine;

/// <summary>
/// A middle copy's bag (<see cref="IMiddleBag"/>) as the item puzzles see it; once its window is
/// destroyed it holds nothing and takes nothing.
/// </summary>
public sealed class MiddleLockBag(Behaviour window, IMiddleBag bag) : ILockBag
{
    private bool Gone => window == null;

    public string? SelectedName => Gone ? null : bag.SelectedName;

    public bool IsSelect(string name) => !Gone && bag.IsSelect(name);

    public void UseItem(bool destroy)
    {
        if (!Gone) bag.UseItem(destroy);
    }

    public void GiveBack(string name)
    {
        if (!Gone) bag.Give(name);
    }

    public void DeleteItem(string name)
    {
        if (!Gone) bag.DeleteItem(name);
    }
}
