using Engine;
using Ov = global::Ostrevik;
using I = GameContent.OstrevikStory.Inlet;

namespace Game.Tests.Games.Ostrevik;

public abstract partial class OstrevikRoute
{
    /// <summary>"Pool": in the hall with the clinic's model parts and cloth: each part soaked, the cloth washed clean.</summary>
    protected StepScript PlayPool(StepScript script) => script
        .Step("Pool: open the pool", () => OpenCloseUpAt(InHall(I.Pool), I.PoolPop))
        .Step("Pool: soak the head and both hands, one selection each", () =>
        {
            foreach (var soak in Ov.OsInletPool.Soaks)
            {
                SelectBagItem(soak.Part);
                Tap(Pop(I.PoolPop) + "/Water");
                // The bag closes up over the used part before the next slot is tapped.
                Play.Ui.Hold(30);
            }
        })
        .Check("Pool: the soaked parts in the bag, the plain ones gone", () => Ov.OsInletPool.Soaks.All(s => Bagged(s.Soaked) && !Bagged(s.Part) && Done(s.Flag))
            ? null : string.Join(",", Ov.GameDataManager.m_BagData))
        .Step("Pool: wash the clinic's cloth", () =>
        {
            SelectBagItem(Ov.OsKeys.ClinicCloth);
            Tap(Pop(I.PoolPop) + "/" + I.PoolCloth);
        })
        .Check("Pool: the clean cloth", () => Bagged(Ov.OsKeys.CleanCloth) && !Bagged(Ov.OsKeys.ClinicCloth) && Done(Ov.OsKeys.PoolCleanCloth))
        .Step("Pool: close it", () => CloseCloseUp(I.PoolPop));
}
