namespace Game.Tests.Framework.Core;

/// <summary>A Quellin controller that only hosts the sub-game's services: it becomes the instance without booting.</summary>
public sealed class QuellinHost : Scrpts.Game01.GameManager
{
    protected override void Awake() => BecomeInstance();
}

/// <summary>A Brasko controller that only hosts the sub-game's services: it becomes the instance without booting.</summary>
public sealed class BraskoHost : Game02.GameManager
{
    protected override void Awake() => BecomeInstance();
}
