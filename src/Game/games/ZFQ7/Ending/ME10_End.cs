using Engine;

namespace ZFQ7;

/// <summary>The ending (minimal: its pictures and last dialogue come with the ending's issue); once shown it leads on past the last room.</summary>
public class ME10_End : MissionExtendsBase
{
    [NonSerialized] private Mission10? m_Mission;

    [NonSerialized] private bool _started;

    public override void Init(object? o) => m_Mission = o as Mission10;

    protected override void Start()
    {
        if (_started) return;
        _started = true;
        var game = GameManager.Instance;
        if (game != null) game.GoNext();
    }
}
