using Engine;

namespace tolvann;

/// <summary>A Tolvann hint row (see <see cref="TipItemBase"/>): a thumbnail without a name, in four forms.</summary>
public sealed class TipItem : TipItemBase
{
    private protected override string NameText(string id) => CopyServices.Shared.Text(id);

    /// <summary>The hint of the current step: clickable, no price.</summary>
    public void InitPendect(Sprite? picture) => Present(picture, clickable: true, price: null);

    /// <summary>For sale: clickable, the price on its badge.</summary>
    public void InitTip(Sprite? picture, int price) => Present(picture, clickable: true, price);

    /// <summary>Bought: clickable, no price.</summary>
    public void InitTip(Sprite? picture) => Present(picture, clickable: true, price: null);

    /// <summary>Not yet reachable: not clickable, no price.</summary>
    public void Lock(Sprite? picture) => Present(picture, clickable: false, price: null);
}
