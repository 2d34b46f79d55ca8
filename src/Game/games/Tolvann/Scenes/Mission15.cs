using Engine;

namespace tolvann;

/// <summary>
/// The sliding-block scene of the extra panel: a board alone, without HUD, bag or story check.
/// A new scene object starts with only the two middle cells of the bottom row free; once the block
/// stands over the exit every piece stops taking touches. Nothing is saved; the back button leaves.
/// </summary>
public class Mission15 : MissionBase, IHeroHost
{
    /// <summary>[column, row], true = free.</summary>
    [NonSerialized] public bool[,] m_Checkerboard = HeroBoard.New((1, 4), (2, 4));
    public HeroChessExtra? m_KestorHero;
    public Image?[] m_Triggers = [];
    public Transform? m_BgTrans;

    bool[,] IHeroHost.Board => m_Checkerboard;

    public override void Init(MissionManager manager, MissionName name) => Bind(manager, name);

    /// <summary>The background covers the screen when the canvas matches height; then in front and shown.</summary>
    public override void Open()
    {
        var root = CopyServices.Shared.Root;
        if (root != null && root.m_MatchHeight && m_BgTrans != null) m_BgTrans.SizeDelta = root.m_FullScreenSize;
        Transform.SetAsLastSibling();
        GameObject.SetActive(true);
    }

    /// <summary>The block over the exit: the board is won and frozen.</summary>
    public void ChargeKestorEscape()
    {
        if (m_KestorHero == null || !HeroBoard.IsGoal(m_KestorHero.m_PosX, m_KestorHero.m_PosY)) return;
        foreach (var trigger in m_Triggers)
            if (trigger != null) trigger.RaycastTarget = false;
    }

    [Bindable]
    public void Btn_BackToStart() => BackToTitle();

    /// <summary>The extra scenes' back button: <c>effect_button</c>, then the title.</summary>
    internal static void BackToTitle()
    {
        var services = CopyServices.Shared;
        services.PlayEffect(SoundName.effect_button);
        var game = services.Controller;
        if (game != null) game.BackToStart();
    }
}
